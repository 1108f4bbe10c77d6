using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level16;

/// <summary>
/// The attackers' long weapons, drawn from the fist along the arm with their heads
/// <see cref="AttackerTemplate.HeadBelowFist"/> beyond it, and their headgear, drawn on the head.
/// A side-specific part sits on the side that leads a downward blow.
/// </summary>
public static class AttackerGear
{
    private const float Grip = 0.2f;
    private const float Head = -AttackerTemplate.HeadBelowFist;

    public static void Axe(SceneObject fist, float facing, int order)
    {
        Handle(fist, Head - 0.2f, 0.16f, Palette.Earth, order);
        Rig.Part(fist, "bit", new Vector2(-0.3f * facing, Head + 0.05f), SpriteShape.Circle, new Vector2(0.62f, 0.78f), Palette.Stone, order + 1);
        Rig.Part(fist, "eye", new Vector2(-0.04f * facing, Head + 0.05f), SpriteShape.Box, new Vector2(0.26f, 0.4f), Palette.StoneDark, order + 2);
    }

    public static void Pitchfork(SceneObject fist, float facing, int order)
    {
        Handle(fist, Head + 0.3f, 0.15f, Palette.Earth.Mix(Palette.Sun, 0.35f), order);
        Rig.Part(fist, "crossbar", new Vector2(0, Head + 0.3f), SpriteShape.RoundedBox, new Vector2(0.66f, 0.13f), Palette.StoneDark, order + 1);
        foreach (float x in new[] { -0.27f, 0, 0.27f })
            Rig.Part(fist, "tine", new Vector2(x, Head - 0.02f), SpriteShape.Capsule, new Vector2(0.1f, 0.62f), Palette.StoneDark, order + 1);
    }

    public static void Club(SceneObject fist, float facing, int order)
    {
        Handle(fist, Head + 0.7f, 0.16f, Palette.Earth, order);
        Rig.Part(fist, "club", new Vector2(0, Head + 0.15f), SpriteShape.Capsule, new Vector2(0.6f, 1.2f), Palette.EarthDark, order + 1);
        foreach (var (x, y) in new[] { (-0.2f, 0.45f), (0.2f, 0.2f), (-0.2f, -0.05f), (0.2f, -0.3f) })
            Rig.Part(fist, "stud", new Vector2(x * facing, Head + y), SpriteShape.Circle, new Vector2(0.16f, 0.16f), Palette.Stone, order + 2);
    }

    /// <summary>A knitted cap with a bobble.</summary>
    public static void Cap(SceneObject head, float facing, int order)
    {
        Rig.Part(head, "cap", new Vector2(0, 0.19f), SpriteShape.RoundedBox, new Vector2(0.6f, 0.26f), Palette.Crimson, order);
        Rig.Part(head, "bobble", new Vector2(0, 0.37f), SpriteShape.Circle, new Vector2(0.15f, 0.15f), Palette.Paper, order);
    }

    /// <summary>A wide straw hat with a red band.</summary>
    public static void StrawHat(SceneObject head, float facing, int order)
    {
        Rig.Part(head, "brim", new Vector2(0, 0.2f), SpriteShape.Capsule, new Vector2(1.05f, 0.11f), Palette.Sun, order);
        Rig.Part(head, "crown", new Vector2(0, 0.33f), SpriteShape.RoundedBox, new Vector2(0.46f, 0.24f), Palette.Sun, order);
        Rig.Part(head, "hatBand", new Vector2(0, 0.25f), SpriteShape.Box, new Vector2(0.47f, 0.07f), Palette.Red, order);
    }

    /// <summary>A thick black beard, jutting forwards.</summary>
    public static void Beard(SceneObject head, float facing, int order) =>
        Rig.Part(head, "beard", new Vector2(0.07f * facing, -0.17f), SpriteShape.Circle, new Vector2(0.44f, 0.32f), Palette.Ink, order);

    /// <summary>A handle from just behind the fist to <paramref name="end"/>.</summary>
    private static void Handle(SceneObject fist, float end, float width, Color wood, int order) =>
        Rig.Part(fist, "handle", new Vector2(0, (Grip + end) / 2), SpriteShape.Capsule, new Vector2(width, Grip - end), wood, order);
}
