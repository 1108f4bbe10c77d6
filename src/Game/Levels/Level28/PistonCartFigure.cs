using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level28;

/// <summary>
/// The piston cart, hung under a cart object whose middle sits <see cref="HalfHeight"/> above the
/// wheels' bottom and which faces +x: a low deck on four wheels (child 0, at the cart's origin),
/// a cab the given height above it (child 1), and on the cab's front a hammer on a piston
/// rod that points up at rest and swings forwards and down as its z angle falls to -180.
/// </summary>
public static class PistonCartFigure
{
    public const float HalfHeight = 0.5f;
    public const float Length = 2.4f;
    public const float Width = 1.6f;

    /// <summary>The rod's length from its pivot to the middle of the hammer.</summary>
    public const float Reach = 1.65f;

    public static readonly Vector3 HammerSize = new(0.8f, 0.7f, 1.2f);

    public static (SceneObject Deck, SceneObject Cab, SceneObject Piston) Add(SceneObject cart, Color paint, float cabHeight)
    {
        var deck = Pivot(cart, "deck", Vector3.Zero);
        Shape(deck, "bed", new Vector3(0, 0.15f, 0), Primitive.Cube, new Vector3(Length + 0.2f, 0.5f, Width - 0.1f), paint);
        Shape(deck, "bumper", new Vector3(Length / 2 + 0.15f, 0.05f, 0), Primitive.Cube, new Vector3(0.12f, 0.3f, Width), Palette.StoneDark);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.8f, -1), (0.8f, -1), (-0.8f, 1), (0.8f, 1)])
        {
            var wheel = Shape(deck, "wheel", new Vector3(x, -0.1f, z * (Width / 2 - 0.05f)), Primitive.Cylinder,
                new Vector3(0.8f, 0.25f, 0.8f), Palette.Ink);
            wheel.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
            Shape(wheel, "hub", new Vector3(0, 0.13f * z, 0), Primitive.Cylinder, new Vector3(0.34f, 0.04f, 0.34f), Palette.Stone);
        }

        var cab = Pivot(cart, "body", new Vector3(0, cabHeight, 0));
        Shape(cab, "cab", new Vector3(-0.4f, -0.8f, 0), Primitive.Cube, new Vector3(1.4f, 2f, 1.3f), paint.Mix(Palette.Paper, 0.25f));
        Shape(cab, "roof", new Vector3(-0.4f, 0.25f, 0), Primitive.Cube, new Vector3(1.6f, 0.12f, 1.45f), paint.Mix(Palette.Ink, 0.25f));
        Shape(cab, "window", new Vector3(-0.4f, -0.45f, -0.66f), Primitive.Cube, new Vector3(0.9f, 0.6f, 0.04f), Palette.Sky);
        Shape(cab, "mount", new Vector3(0.45f, 0.35f, 0), Primitive.Cube, new Vector3(0.4f, 0.4f, 0.5f), Palette.StoneDark);

        var piston = Pivot(cab, "piston", new Vector3(0.55f, 0.35f, 0));
        Shape(piston, "cylinder", new Vector3(0, 0.45f, 0), Primitive.Cylinder, new Vector3(0.36f, 0.9f, 0.36f), Palette.StoneDark);
        Shape(piston, "rod", new Vector3(0, 1.1f, 0), Primitive.Cylinder, new Vector3(0.2f, 1.1f, 0.2f), Palette.Paper);
        Shape(piston, "hammer", new Vector3(0, Reach, 0), Primitive.Cube, HammerSize, Palette.Red);
        Shape(piston, "face", new Vector3(0, Reach, 0), Primitive.Cube, HammerSize with { X = HammerSize.X + 0.06f, Y = 0.2f, Z = HammerSize.Z + 0.06f },
            Palette.Sun);
        return (deck, cab, piston);
    }
}
