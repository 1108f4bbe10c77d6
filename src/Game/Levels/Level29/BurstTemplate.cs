using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level29;

/// <summary>A shattered cube: a bright flash that swells and a ring of pieces flying out, over in half a second.</summary>
public static class BurstTemplate
{
    public const float Seconds = 0.5f;
    private const int Pieces = 10;
    private const float Spread = 12;

    public static readonly Template Template = new("burst", Build);

    private static readonly ControllerDefinition Controller = new ControllerDefinition("burst")
        .Layer("base", 1, layer => layer.State("burst", Clip()));

    private static Vector3 Way(int i)
    {
        float turn = i * MathF.Tau / Pieces;
        return Vector3.Normalize(new Vector3(MathF.Cos(turn), MathF.Sin(turn), i % 2 == 0 ? 0.6f : -0.6f));
    }

    private static void Build(SceneObject root)
    {
        Shape(root, "flash", Vector3.Zero, Primitive.Sphere, new Vector3(4), Flashes.Faint(root.Scene, Palette.Sun.WithAlpha(200))).Get<Shape3D>()!.Wireframe = false;
        for (int i = 0; i < Pieces; i++)
            Shape(root, "piece" + i, Vector3.Zero, Primitive.Cube, new Vector3(1.6f), i % 3 == 0 ? Palette.Sun : Palette.Orange);
        root.Add(new AnimationController { Definition = Controller });
        root.Add(new AudioSource { Clip = LaserSounds.Shatter, Volume = 0.55f });
        root.Add(new SoundOnStart());
    }

    private static AnimationClip Clip()
    {
        var clip = new AnimationClip("burst", Seconds, loop: false)
            .Scale("flash", (0, new Vector3(0.6f)), (Seconds * 0.3f, new Vector3(2.4f)), (Seconds, new Vector3(0.01f)));
        for (int i = 0; i < Pieces; i++)
            clip.Position("piece" + i, (0, Vector3.Zero), (Seconds, Way(i) * Spread))
                .Euler("piece" + i, (0, Vector3.Zero), (Seconds, new Vector3(200 + 40 * i, 90 * i, 0)))
                .Scale("piece" + i, (0, Vector3.One), (Seconds, new Vector3(0.2f)));
        return clip;
    }
}
