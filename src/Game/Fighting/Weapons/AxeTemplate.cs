using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting.Weapons;

/// <summary>
/// The thrown axe: root "axe" (removed as a whole), its child "flight" whose animation carries it
/// forwards in a low, falling line while the blade spins end over end, and under it "blade", the
/// trigger volume with <see cref="silah"/>. The flight runs far past the walls at the screen's
/// edges, so every axe meets untagged scenery and is gone soon after.
/// </summary>
public static class AxeTemplate
{
    public const float FlightSeconds = 1.4f;
    private const int Order = 30;
    private const float ArtScale = 1.35f;

    private static readonly ControllerDefinition Flight = new ControllerDefinition("axeFlight")
        .Layer("flight", 1, layer => layer.State("fly", Fly()));

    public static readonly Template Template = new("axe", Build);

    /// <summary>Draws an axe on <paramref name="parent"/>: the handle along its y axis, the blade at the top facing +x.</summary>
    public static void Draw(SceneObject parent, int order)
    {
        Rig.Part(parent, "handle", new Vector2(0, -0.05f), SpriteShape.Capsule, new Vector2(0.13f, 0.95f), Palette.Earth, order);
        Rig.Part(parent, "bit", new Vector2(0.22f, 0.3f), SpriteShape.Circle, new Vector2(0.42f, 0.5f), Palette.Stone, order + 1);
        Rig.Part(parent, "eye", new Vector2(0.04f, 0.3f), SpriteShape.Box, new Vector2(0.2f, 0.22f), Palette.StoneDark, order + 2);
    }

    private static void Build(SceneObject root)
    {
        var scene = root.Scene;
        root.Add(new AudioSource { Clip = WeaponSounds.Whoosh, Volume = 0.7f });
        root.Add(new SoundOnStart());

        var flight = scene.Create("flight", root);
        flight.Add(new AnimationController { Definition = Flight });

        var blade = scene.Create("blade", flight);
        blade.Layer = PhysicsLayers.Fighter;
        blade.Add(new RigidBody2D { Type = BodyType.Dynamic, GravityScale = 0 });
        blade.Add(new BoxCollider2D { Size = new Vector2(0.95f, 0.95f), IsTrigger = true });
        blade.Add(new silah());

        var art = scene.Create("art", blade);
        art.Transform.LocalScale = new Vector3(ArtScale, ArtScale, 1);
        Draw(art, Order);
    }

    /// <summary>About 17 units a second, sinking from head height to the brawlers' middle; two and a half turns a second.</summary>
    private static AnimationClip Fly() => new AnimationClip("fly", FlightSeconds, false)
        .Position("", (0, Vector3.Zero), (0.35f, new Vector3(6, -0.6f, 0)), (0.8f, new Vector3(14, -1, 0)),
            (FlightSeconds, new Vector3(24, -1.3f, 0)))
        .Rotation("blade/art", (0, 0), (FlightSeconds, -360 * 2.5f * FlightSeconds));
}
