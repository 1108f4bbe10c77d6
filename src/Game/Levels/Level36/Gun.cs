using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level36;

/// <summary>The shooter's gun, held low and to the right of the eye and turning with the aim; no collider, so shots pass it.</summary>
internal static class Gun
{
    /// <summary>The end of the barrel, in the shooter's own axes.</summary>
    public static readonly Vector3 Muzzle = new(0.26f, -0.25f, 1.25f);

    public static void Add(SceneObject shooter)
    {
        var gun = Pivot(shooter, "gun", Muzzle - new Vector3(0, 0.02f, 0.34f));
        Shape(gun, "stock", new Vector3(0, -0.01f, -0.02f), Primitive.Cube, new Vector3(0.08f, 0.08f, 0.16f), Palette.EarthDark);
        Shape(gun, "grip", new Vector3(0, -0.08f, -0.06f), Primitive.Cube, new Vector3(0.05f, 0.1f, 0.05f), Palette.Ink);
        Shape(gun, "sight", new Vector3(0, 0.06f, 0.02f), Primitive.Cube, new Vector3(0.015f, 0.03f, 0.03f), Palette.Red);
        var barrel = Shape(gun, "barrel", new Vector3(0, 0.02f, 0.17f), Primitive.Cylinder, new Vector3(0.045f, 0.34f, 0.045f),
            Palette.StoneDark);
        barrel.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        Shape(gun, "band", new Vector3(0, 0.02f, 0.3f), Primitive.Cube, new Vector3(0.06f, 0.06f, 0.03f), Palette.Sun);
    }
}
