using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using static LittleLevels.Game.Levels.Level13.Pieces;

namespace LittleLevels.Game.Levels.Level13;

/// <summary>
/// Dad at the wheel, the watcher: his head "adam_vucut" and his shoulders "vucutt", both drawn at
/// ten times their size. Facing the road he is seen in profile; his face parts sit to the front
/// of his head and towards the viewer, so as he turns his head towards the back seat they slide
/// round to face the player, and when he looks (his head mirrored) they face the kid.
/// </summary>
internal static class Driver
{
    public const float Scale = 10.02916f;
    private static readonly Color Skin = Palette.Skin.Mix(Palette.Earth, 0.25f);
    private static readonly Color Hair = Palette.EarthDark;

    public static void Add(Scene scene, level13 watcherScript)
    {
        var body = Root(scene, "vucutt", new Vector3(-10, -11.5f, 0));
        body.Transform.LocalScale = new Vector3(Scale, Scale, Scale);
        Part(body, "neck", new Vector3(0, 0.35f, 0), SpriteShape.Box, new Vector2(0.22f, 0.25f), Skin, 14);
        Part(body, "torso", new Vector3(0, -0.1f, 0), SpriteShape.RoundedBox, new Vector2(0.75f, 0.8f), Palette.Purple, 15);
        Part(body, "arm", new Vector3(0.3f, -0.05f, -0.15f), SpriteShape.Capsule, new Vector2(0.18f, 0.6f), Palette.Purple.Mix(Palette.Ink, 0.2f), 17)
            .Transform.LocalEulerAngles = new Vector3(0, 0, -65);
        Part(body, "hand", new Vector3(0.55f, 0.08f, -0.25f), SpriteShape.Circle, new Vector2(0.17f, 0.17f), Skin, 18);

        var head = Root(scene, "adam_vucut", new Vector3(-10, -4.5f, 0));
        head.Transform.LocalScale = new Vector3(Scale, Scale, Scale);
        Draw(head, SpriteShape.Circle, new Vector2(0.6f, 0.62f), Skin, 20);
        // Face parts lie at (a, y, -a): in profile at yaw 0, facing the viewer at yaw 45.
        Part(head, "hair", new Vector3(-0.2f, 0.02f, 0.2f), SpriteShape.Circle, new Vector2(0.32f, 0.36f), Hair, 19);
        Part(head, "ear", new Vector3(0, 0, 0.28f), SpriteShape.Circle, new Vector2(0.12f, 0.16f), Skin.Mix(Palette.Ink, 0.1f), 21);
        Part(head, "cap", new Vector3(0, 0.3f, 0), SpriteShape.RoundedBox, new Vector2(0.66f, 0.2f), Palette.Blue, 22);
        Part(head, "brim", new Vector3(0.24f, 0.23f, -0.24f), SpriteShape.Capsule, new Vector2(0.34f, 0.09f), Palette.Blue.Mix(Palette.Ink, 0.2f), 23);
        Part(head, "eye", new Vector3(0.17f, 0.06f, -0.17f), SpriteShape.Circle, new Vector2(0.1f, 0.1f), Palette.Ink, 24, 0);
        Part(head, "brow", new Vector3(0.17f, 0.14f, -0.17f), SpriteShape.Box, new Vector2(0.15f, 0.035f), Hair, 24, 0);
        Part(head, "mustache", new Vector3(0.21f, -0.12f, -0.21f), SpriteShape.Capsule, new Vector2(0.22f, 0.08f), Hair, 25);
        Part(head, "nose", new Vector3(0.28f, -0.03f, -0.28f), SpriteShape.Circle, new Vector2(0.13f, 0.12f), Skin.Mix(Palette.Red, 0.15f), 26);
        head.Add(new AudioSource { Clip = WatcherSounds.Turn, Volume = 0.8f });
        head.Add(watcherScript);

        // The "!" over his head: a red mark on a white bubble, shown by the cue as he is about to look.
        var cue = Root(scene, "lookCue", new Vector3(-10, 8.5f, 0));
        var sign = Part(cue, "sign", Vector3.Zero, SpriteShape.Circle, new Vector2(7, 7), Palette.Paper, 40);
        Part(sign, "bar", new Vector3(0, 0.9f, 0), SpriteShape.Capsule, new Vector2(1.3f, 3.6f), Palette.Red, 41, 0);
        Part(sign, "dot", new Vector3(0, -2, 0), SpriteShape.Circle, new Vector2(1.4f, 1.4f), Palette.Red, 41, 0);
        sign.SetActive(false);
        cue.Add(new LookCue { Watcher = watcherScript });
    }
}
