using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level06;

/// <summary>
/// The club-carrying raider of level 6 (<see cref="düşman6"/>), drawn looking left at full size
/// and shown at scale 0.615. It floats on a weightless body with a trigger volume, so it meets
/// the horse "at" and the fighter without pushing them; "muck" swings its club down.
/// </summary>
public static class RaiderTemplate
{
    public const float Scale = 0.6150281f;
    private const float Left = -1;

    private static readonly RigLook Look = new(Palette.Skin.Mix(Palette.Orange, 0.2f), Palette.Crimson,
        Palette.EarthDark, Palette.Ink, Palette.Ink);

    public static readonly ControllerDefinition Controller = new ControllerDefinition("raider")
        .Bool("muck")
        .Layer("base", 1, layer => layer
            .State("run", Run())
            .State("muck", Smash())
            .Transition("run", "muck", Condition.IsTrue("muck")));

    public static Template Make(float speed) => new("düşman6", root => Build(root, speed));

    private static void Build(SceneObject root, float speed)
    {
        var scene = root.Scene;
        root.Layer = PhysicsLayers.Enemy;
        root.Transform.LocalScale = new Vector3(Scale, Scale, 0);
        root.Add(new RigidBody2D { Type = BodyType.Dynamic, GravityScale = 0, FreezeRotation = true });
        root.Add(new BoxCollider2D { Size = new Vector2(0.9f, 2f), IsTrigger = true });
        root.Add(new AnimationController { Definition = Controller });
        root.Add(new AudioSource());
        var body = Rig.Add(root, Look, Left, 10);
        var club = Rig.Part(body.FindDescendant("armF")!.FindDescendant("fist")!, "club", new Vector2(-0.15f, -0.2f), SpriteShape.Capsule,
            new Vector2(0.22f, 0.9f), Palette.EarthDark, 18);
        club.Transform.LocalEulerAngles = new Vector3(0, 0, 70);
        root.Add(new düşman6 { speed = speed, muck = FightSounds.Muck });
    }

    private static RigAnimation Clip(string name, float length, bool loop) => new(name, length, loop, Left);

    private static AnimationClip Run() => Clip("run", 0.5f, true)
        .Turn(Rig.LegFront, (0, 32), (0.25f, -32), (0.5f, 32))
        .Turn(Rig.LegBack, (0, -32), (0.25f, 32), (0.5f, -32))
        .Turn(Rig.ArmFront, (0, 130), (0.25f, 150), (0.5f, 130))
        .Turn(Rig.ArmBack, (0, 30), (0.25f, -30), (0.5f, 30))
        .Turn(Rig.Body, (0, -8))
        .Build();

    /// <summary>The club comes down again and again on what the raider reached.</summary>
    private static AnimationClip Smash() => Clip("muck", 0.4f, true)
        .Turn(Rig.ArmFront, (0, 170), (0.2f, 40), (0.4f, 170))
        .Turn(Rig.Body, (0, 10), (0.2f, -20), (0.4f, 10))
        .Build();
}
