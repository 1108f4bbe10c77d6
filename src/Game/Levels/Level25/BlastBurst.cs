using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level25;

/// <summary>
/// The burst drawn where each blast goes off: a flash, a ring and rays that grow and fade within
/// a third of a second, started again by every new blast of the level's controller.
/// </summary>
public sealed class BlastBurst : Script
{
    private const float Seconds = 0.35f;
    private const int Rays = 8;

    public level25 blaster = null!;

    private readonly List<Sprite> sprites = [];
    private readonly List<(Color Fill, Color Outline)> colors = [];
    private int seen;
    private float age = Seconds;

    /// <summary>The burst, hidden until the first blast.</summary>
    public static BlastBurst Add(Scene scene, level25 blaster)
    {
        var burst = scene.Create("burst");
        Rig.Part(burst, "flash", Vector2.Zero, SpriteShape.Circle, new Vector2(1.2f), Flashes.Faint(scene, Palette.Sun.WithAlpha(200)), 30)
            .Get<Sprite>()!.OutlineWidth = 0;
        var ring = Rig.Part(burst, "ring", Vector2.Zero, SpriteShape.Circle, new Vector2(2.4f), Color.Clear, 31).Get<Sprite>()!;
        ring.Outline = Palette.Orange;
        ring.OutlineWidth = 0.12f;
        for (int i = 0; i < Rays; i++)
        {
            float angle = i * 360f / Rays;
            var direction = new Vector2(MathF.Cos(angle * Angles.Deg2Rad), MathF.Sin(angle * Angles.Deg2Rad));
            Rig.Part(burst, "ray", direction * 1.5f, SpriteShape.Capsule, new Vector2(0.55f, 0.16f), Palette.Paper, 32)
                .Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        }
        burst.Add(new AudioSource { Clip = BlastSounds.Blast, Volume = 0.8f });
        return burst.Add(new BlastBurst { blaster = blaster });
    }

    protected override void Awake()
    {
        Collect(Object);
        Show(0);
    }

    protected override void Tick()
    {
        if (blaster.blasts != seen)
        {
            seen = blaster.blasts;
            age = 0;
            Transform.Position = blaster.explosionPoint;
            Object.Get<AudioSource>()!.Play();
        }
        if (age >= Seconds) return;
        age += FrameTime;
        float k = MathF.Min(age / Seconds, 1);
        Transform.LocalScale = new Vector3(0.35f + 0.9f * k, 0.35f + 0.9f * k, 1);
        Show(1 - k * k);
    }

    private void Show(float alpha)
    {
        for (int i = 0; i < sprites.Count; i++)
        {
            sprites[i].Enabled = alpha > 0;
            sprites[i].Color = colors[i].Fill.WithAlpha((byte)(colors[i].Fill.A * alpha));
            sprites[i].Outline = colors[i].Outline.WithAlpha((byte)(colors[i].Outline.A * alpha));
        }
    }

    private void Collect(SceneObject o)
    {
        foreach (var sprite in o.GetAll<Sprite>())
        {
            sprites.Add(sprite);
            colors.Add((sprite.Color, sprite.Outline));
        }
        foreach (var child in o.Children) Collect(child);
    }
}
