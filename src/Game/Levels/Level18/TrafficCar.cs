using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level18;

/// <summary>
/// A car standing in one of level 18's lanes, three times the figure kit's size and turned
/// to face the runner. The root carries a solid box a little smaller than the
/// car, so that a near miss stays a miss; its first child is the car itself, "fuz". The paint
/// is picked at random from a few bright colours.
/// </summary>
public static class TrafficCar
{
    public const float Scale = 3;

    private static readonly Color[] Paints = [Palette.Red, Palette.Sun, Palette.Teal, Palette.Purple, Palette.Orange, Palette.Paper];

    public static readonly Template Template = new("car", Build);

    /// <summary>The car's wheels rest on the road: its root stands this far above the asphalt.</summary>
    private const float AboveRoad = level18.CarY - (level18.RoadY + RoadPiece.Bed);

    private static void Build(SceneObject root)
    {
        root.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        var paint = Paints[root.Scene.Runtime.Random.Range(0, Paints.Length)];
        var car = CarFigure.Add(root.Scene, "fuz", root, paint, Palette.SkyDeep);
        car.Transform.LocalPosition = new Vector3(0, -AboveRoad, 0);
        car.Transform.LocalScale = new Vector3(Scale);
        root.Add(new BoxCollider3D
        {
            Size = new Vector3(1.8f, 1.5f, 4) * Scale,
            Offset = new Vector3(0, -AboveRoad + 0.75f * Scale, 0),
        });
    }
}
