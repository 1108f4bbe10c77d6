using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using static LittleLevels.Game.Levels.Level13.Pieces;

namespace LittleLevels.Game.Levels.Level13;

/// <summary>
/// The kid in the back seat with a game console. Its head "kafa" has the open eye as child 0 and
/// the shut eye as child 1; "z2" holds the head bent over the game, "z1" the head thrown back
/// asleep. The marks are the "Z"s that float up while it pretends to sleep.
/// </summary>
internal static class Sleeper
{
    public static readonly Vector3 HeadAt = new(-41.4f, -8.6f, 0);
    private static readonly Vector3 Playing = new(0, 0, -10);
    private static readonly Vector3 Asleep = new(0, 0, 22);
    private const float MarkOutline = 0.18f;
    private static readonly Color Hair = Palette.Orange.Mix(Palette.EarthDark, 0.3f);

    public static readonly Template BigMark = new("zBig", root => Mark(root, 1.5f, 8));
    public static readonly Template SmallMark = new("zSmall", root => Mark(root, 1.1f, -14));

    /// <summary>The kid; returns its head, and the poses the head takes when the control goes down (z1) and up (z2).</summary>
    public static (SceneObject Body, SceneObject Head, Transform Down, Transform Up) Add(Scene scene)
    {
        var body = Root(scene, "kid", new Vector3(-42, -13.5f, 0));
        Draw(body, SpriteShape.RoundedBox, new Vector2(6, 7), Palette.Teal, 16);
        Part(body, "console", new Vector3(5.4f, 2.8f, 0), SpriteShape.RoundedBox, new Vector2(4.6f, 2.8f), Palette.Ink.Mix(Palette.Stone, 0.3f), 18);
        Part(body, "screen", new Vector3(5.4f, 2.9f, 0), SpriteShape.Box, new Vector2(2.6f, 1.6f), Palette.Grass.Mix(Palette.Paper, 0.3f), 19, 0);
        Part(body, "handBack", new Vector3(3.3f, 2.4f, 0), SpriteShape.Circle, new Vector2(1.4f, 1.4f), Palette.Skin, 20);
        Part(body, "handFront", new Vector3(7.5f, 2.4f, 0), SpriteShape.Circle, new Vector2(1.4f, 1.4f), Palette.Skin, 20);

        var head = Root(scene, "kafa", HeadAt);
        Draw(head, SpriteShape.Circle, new Vector2(6, 6), Palette.Skin, 21);
        Part(head, "eyeOpen", new Vector3(1.5f, 0.3f, 0), SpriteShape.Circle, new Vector2(0.95f, 0.95f), Palette.Ink, 23, 0);
        Part(head, "eyeShut", new Vector3(1.5f, 0.2f, 0), SpriteShape.Capsule, new Vector2(1.4f, 0.36f), Palette.Ink, 23, 0).Get<Sprite>()!.Enabled = false;
        Part(head, "hair", new Vector3(-0.7f, 2.1f, 0), SpriteShape.Circle, new Vector2(6.2f, 3.4f), Hair, 22);
        Part(head, "ear", new Vector3(-0.6f, -0.1f, 0), SpriteShape.Circle, new Vector2(1.2f, 1.5f), Palette.Skin.Mix(Palette.Red, 0.1f), 22);
        Part(head, "cheek", new Vector3(1.7f, -1, 0), SpriteShape.Circle, new Vector2(1, 0.7f), Palette.Pink, 22, 0);
        Part(head, "mouth", new Vector3(1.8f, -1.6f, 0), SpriteShape.Capsule, new Vector2(1, 0.32f), Palette.Crimson, 23, 0);
        head.Transform.LocalEulerAngles = Playing;

        return (body, head, Pose(scene, "z1", Asleep), Pose(scene, "z2", Playing));
    }

    private static Transform Pose(Scene scene, string name, Vector3 euler)
    {
        var o = scene.Create(name);
        o.Transform.LocalEulerAngles = euler;
        return o.Transform;
    }

    /// <summary>A "Z" drawn from three bars, as the first child "level_13_z" of a mark.</summary>
    private static void Mark(SceneObject root, float size, float tilt)
    {
        var scene = root.Scene;
        var glyph = scene.Create("level_13_z", root);
        glyph.Transform.LocalEulerAngles = new Vector3(0, 0, tilt);
        glyph.Transform.LocalScale = new Vector3(size, size, 1);
        Part(glyph, "top", new Vector3(0, 1.3f, 0), SpriteShape.Box, new Vector2(3.2f, 0.9f), Palette.Paper, 40, MarkOutline);
        Part(glyph, "bottom", new Vector3(0, -1.3f, 0), SpriteShape.Box, new Vector2(3.2f, 0.9f), Palette.Paper, 40, MarkOutline);
        Part(glyph, "slash", Vector3.Zero, SpriteShape.Box, new Vector2(0.9f, 3.4f), Palette.Paper, 41, MarkOutline)
            .Transform.LocalEulerAngles = new Vector3(0, 0, -42);
        root.Add(new level13());
    }
}
