using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level21;

/// <summary>
/// A playground seesaw running along x: a stand on the ground and, on its axle, the plank that
/// tilts. The plank's object is turned 90 degrees about y, so its own z axis runs along world +x
/// and a tilt about its x axis lifts one end and drops the other.
/// </summary>
public static class SeesawFigure
{
    public const float AxleHeight = 1.55f;
    public const float HalfLength = 6;
    /// <summary>Where the riders sit, along the plank from the axle, and the plank's top under them.</summary>
    public const float SeatAlong = 5.4f;
    public const float PlankTop = 0.1f;

    private const float PlankWidth = 0.55f;

    /// <summary>The stand at <paramref name="at"/> on the ground; returns the plank, named <paramref name="name"/>, tilted to <paramref name="tilt"/>.</summary>
    public static SceneObject Add(Scene scene, string name, Vector3 at, float tilt, Color paint)
    {
        var stand = Root(scene, name + "Stand", null);
        stand.Transform.LocalPosition = at;
        var steel = Palette.StoneDark;
        Shape(stand, "foot", new Vector3(0, 0.1f, 0), Primitive.Cube, new Vector3(1.6f, 0.2f, 1.1f), steel);
        foreach (float x in (ReadOnlySpan<float>)[-0.45f, 0.45f])
            Shape(stand, "post", new Vector3(x, AxleHeight / 2, 0), Primitive.Cube, new Vector3(0.16f, AxleHeight, 0.7f), steel)
                .Transform.LocalEulerAngles = new Vector3(0, 0, -14 * MathF.Sign(x));
        Shape(stand, "axle", new Vector3(0, AxleHeight, 0), Primitive.Cylinder, new Vector3(0.26f, 1.1f, 0.26f), Palette.Sun)
            .Transform.LocalEulerAngles = new Vector3(90, 0, 0);

        var plank = Root(scene, name, null);
        plank.Transform.LocalPosition = at + new Vector3(0, AxleHeight, 0);
        plank.Transform.EulerAngles = new Vector3(tilt, 90, 0);
        Shape(plank, "plank", Vector3.Zero, Primitive.Cube, new Vector3(PlankWidth, 0.2f, 2 * HalfLength), paint);
        foreach (float end in (ReadOnlySpan<float>)[-1, 1])
        {
            Shape(plank, "seat", new Vector3(0, PlankTop + 0.04f, end * SeatAlong), Primitive.Cube, new Vector3(PlankWidth + 0.1f, 0.08f, 0.9f),
                paint.Mix(Palette.Paper, 0.35f));
            var handle = new Vector3(0, PlankTop + 0.35f, end * (SeatAlong - 0.75f));
            Shape(plank, "handle", handle, Primitive.Cylinder, new Vector3(0.08f, 0.7f, 0.08f), steel);
            Shape(plank, "grip", handle + new Vector3(0, 0.35f, 0), Primitive.Cylinder, new Vector3(0.1f, 0.6f, 0.1f), Palette.Red)
                .Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        }
        return plank;
    }
}
