using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level16;

/// <summary>
/// The rifle round the fighter throws: root "rifleRound" (removed as a whole; the crack of the shot
/// is on it), its child 0 "rifleİcon", by which attackers know what hit them, standing at the
/// muzzle with the animation, and under that the muzzle flash, the smoke and "slug", the trigger
/// volume with <see cref="silah"/>. Layer 0 flashes and puffs smoke at the muzzle; layer 1, which
/// <see cref="silah"/> turns on in this level, carries the slug straight on, past the walls.
/// </summary>
public static class RifleRound
{
    public const float Speed = 26;
    // Just past the screen's edge: further on, a round would fell attackers still running in unseen.
    public const float FlightSeconds = 0.5f;

    /// <summary>The levelled rifle's muzzle, from where the fighter throws (a unit above its middle).</summary>
    public static readonly Vector2 Muzzle = new(1.67f, -0.46f);

    // Over every figure: the tracer is seen to pass through them.
    private const int Order = 80;
    private static readonly Color Smoke = Palette.Paper.Mix(Palette.Stone, 0.4f);

    private static readonly ControllerDefinition Flight = new ControllerDefinition("rifleRound")
        .Layer("flash", 1, layer => layer.State("flash", Flash()))
        .Layer("shot", 0, layer => layer.State("shot", Shot()));

    public static readonly Template Template = new("rifleRound", Build);

    private static void Build(SceneObject root)
    {
        var scene = root.Scene;
        root.Add(new AudioSource { Clip = RifleSounds.Shot, Volume = 0.8f });
        root.Add(new SoundOnStart());

        var mark = scene.Create(level16.RoundMark, root);
        mark.Transform.LocalPosition = new Vector3(Muzzle, 0);
        mark.Add(new AnimationController { Definition = Flight });

        Glow(mark, "smoke", new Vector2(0.6f, 0.6f), Smoke, Order);
        Glow(mark, "flash", new Vector2(0.75f, 0.5f), Flashes.Faint(scene, Palette.Sun), Order + 1);

        var slug = scene.Create("slug", mark);
        slug.Layer = PhysicsLayers.Fighter;
        slug.Add(new RigidBody2D { Type = BodyType.Dynamic, GravityScale = 0 });
        slug.Add(new BoxCollider2D { Size = new Vector2(0.7f, 0.4f), IsTrigger = true });
        slug.Add(new silah());
        Glow(slug, "tracer", new Vector2(1.4f, 0.1f), Palette.Sun.Mix(Palette.Paper, 0.5f).WithAlpha(190), Order).Transform.LocalPosition =
            new Vector3(-0.65f, 0, 0);
        Rig.Part(slug, "bullet", Vector2.Zero, SpriteShape.Capsule, new Vector2(0.34f, 0.15f), Palette.Sun.Mix(Palette.Orange, 0.4f), Order + 1);
    }

    /// <summary>A soft shape without an outline.</summary>
    private static SceneObject Glow(SceneObject parent, string name, Vector2 size, Color color, int order)
    {
        var o = parent.Scene.Create(name, parent);
        o.Add(new Sprite { Shape = SpriteShape.Circle, Size = size, Color = color, OutlineWidth = 0, Order = order });
        return o;
    }

    /// <summary>A burst of flame at the muzzle, then a puff of smoke that swells, drifts up and fades.</summary>
    private static AnimationClip Flash() => new AnimationClip("flash", 0.6f, false)
        .Scale("flash", (0, new Vector3(0.4f, 0.4f, 1)), (0.04f, new Vector3(1.3f, 1.3f, 1)), (0.1f, new Vector3(0.2f, 0.2f, 1)))
        .Visible("flash", (0, true), (0.1f, false))
        .Scale("smoke", (0, new Vector3(0.3f, 0.3f, 1)), (0.6f, new Vector3(1.5f, 1.5f, 1)))
        .Position("smoke", (0, new Vector3(0.1f, 0, 0)), (0.6f, new Vector3(0.45f, 0.5f, 0)))
        .Tint("smoke", (0, Smoke.WithAlpha(210)), (0.6f, Smoke.WithAlpha(0)));

    private static AnimationClip Shot() => new AnimationClip("shot", FlightSeconds, false)
        .Position("slug", (0, Vector3.Zero), (FlightSeconds, new Vector3(Speed * FlightSeconds, 0, 0)));
}
