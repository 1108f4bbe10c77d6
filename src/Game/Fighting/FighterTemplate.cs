using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>
/// The player's fighter: a red-and-blue street fighter with a straight punch (attack 1), a high
/// kick (attack 2) and a pose that hits nothing (attack 3). The blows switch on the hit volumes in
/// front of it, "SpriteCollider1" low and straight, "SpriteCollider2" taller for the kick.
/// Three layers wait at weight 0 for the weapon levels: layer 1 holds the hammer pose, layer 2 the
/// overhand throw "ff" of the back arm, whose release throws <see cref="player.silah_Obj"/>, and
/// layer 3 both arms levelled forwards to hold a long gun in the front hand, until the fighter falls.
/// </summary>
public static class FighterTemplate
{
    public const float Speed = 5;
    public const float JumpForce = 8;
    private const float Right = 1;

    public const int HammerLayer = 1;
    public const int ThrowLayer = 2;
    public const int AimLayer = 3;

    /// <summary>The hand that holds a long gun on the aim layer, and how far forwards that arm is raised.</summary>
    public const string GunHand = Rig.ArmFront + "/fist";
    public const float GunArmDegrees = 84;

    /// <summary>The hand that throws; a weapon level may put the weapon in it, named <see cref="HeldWeapon"/>.</summary>
    public const string ThrowingHand = Rig.ArmBack + "/fist";
    public const string HeldWeapon = "held";

    private const float ThrowSeconds = 0.5f;
    private const float ReleaseAt = 0.25f;

    internal static readonly RigLook Look = new(Palette.Skin, Palette.Red, Palette.Navy, Palette.Sun, Palette.Ink);

    private static readonly string[] Attacks = ["v1", "v2", "v3"];

    public static readonly ControllerDefinition Controller = new ControllerDefinition("fighter")
        .Bool("walk").Bool("dead").Bool("v1").Bool("v2").Bool("v3").Bool("fırlat")
        .Layer("base", 1, layer =>
        {
            layer.State("idle", Idle())
                .State("walk", Walk())
                .State("v1", Punch(), () => new AnimatorStateExit())
                .State("v2", Kick(), () => new AnimatorStateExit())
                .State("v3", Sweep(), () => new AnimatorStateExit())
                .State("dead", Fall());
            foreach (var from in new[] { "idle", "walk", "v1", "v2", "v3" })
                layer.Transition(from, "dead", Condition.IsTrue("dead"));
            foreach (var from in new[] { "idle", "walk" })
                foreach (var attack in Attacks)
                    layer.Transition(from, attack, Condition.IsTrue(attack));
            layer.Transition("idle", "walk", Condition.IsTrue("walk"))
                .Transition("walk", "idle", Condition.IsFalse("walk"));
            foreach (var attack in Attacks) layer.TransitionAtEnd(attack, "idle");
        })
        .Layer("hammer", 0, layer => layer.State("hammer", HammerHold()))
        .Layer("throw", 0, layer => layer
            .State("ready", null)
            .State("ff", Throw())
            .Transition("ready", "ff", Condition.IsTrue("fırlat"))
            .TransitionAtEnd("ff", "ready"))
        .Layer("aim", 0, layer => layer
            .State("aim", Aim())
            .State("down", null)
            .Transition("aim", "down", Condition.IsTrue("dead")));

    public static readonly Template Template = new(SceneNames.PlayerTag, Build);

    public static player Add(Scene scene, Vector3 at)
    {
        var fighter = scene.Instantiate(Template, at).Get<player>()!;
        HitFlash.Add(scene, fighter);
        return fighter;
    }

    private static void Build(SceneObject root)
    {
        var scene = root.Scene;
        root.Tag = SceneNames.PlayerTag;
        root.Layer = PhysicsLayers.FighterBody;
        root.Add(new RigidBody2D { Type = BodyType.Dynamic, FreezeRotation = true });
        root.Add(new BoxCollider2D { Size = new Vector2(0.8f, 2f), Friction = 0 });
        root.Add(new AnimationController { Definition = Controller });
        root.Add(new AudioSource { Volume = 0.7f });

        var shadow = scene.Create("shadow", root);
        shadow.Transform.LocalPosition = new Vector3(0, -1, 0);
        shadow.Add(new Sprite { Shape = SpriteShape.Circle, Size = new Vector2(1.1f, 0.22f), Color = Palette.Shadow, OutlineWidth = 0, Order = 19 });
        Rig.Add(root, Look, Right, 20);

        var straight = HitVolume(root, "SpriteCollider1", new Vector2(0.95f, 0.35f), new Vector2(1.3f, 0.9f));
        var high = HitVolume(root, "SpriteCollider2", new Vector2(0.95f, 0.45f), new Vector2(1.3f, 1.6f));

        root.Add(new player
        {
            speed = Speed,
            jumpFoce = JumpForce,
            walkAudio = FightSounds.Footsteps,
            v1_collider = straight,
            v2_collider = high,
        });
    }

    private static Collider2D HitVolume(SceneObject root, string name, Vector2 at, Vector2 size)
    {
        var o = root.Scene.Create(name, root);
        o.Layer = PhysicsLayers.Fighter;
        o.Transform.LocalPosition = new Vector3(at, 0);
        return o.Add(new BoxCollider2D { Size = size, IsTrigger = true, Enabled = false });
    }

    private static RigAnimation Clip(string name, float length, bool loop) => new(name, length, loop, Right);

    private static AnimationClip Idle() => Clip("idle", 1.2f, true)
        .Turn(Rig.ArmFront, (0, 40), (0.6f, 46), (1.2f, 40))
        .Turn(Rig.ArmBack, (0, 25), (0.6f, 30), (1.2f, 25))
        .Turn(Rig.LegFront, (0, 8)).Turn(Rig.LegBack, (0, -8))
        .Shift((0, Vector3.Zero), (0.6f, new Vector3(0, -0.04f, 0)), (1.2f, Vector3.Zero))
        .Build();

    private static AnimationClip Walk() => Clip("walk", 0.5f, true)
        .Turn(Rig.LegFront, (0, 28), (0.25f, -28), (0.5f, 28))
        .Turn(Rig.LegBack, (0, -28), (0.25f, 28), (0.5f, -28))
        .Turn(Rig.ArmFront, (0, -22), (0.25f, 30), (0.5f, -22))
        .Turn(Rig.ArmBack, (0, 30), (0.25f, -22), (0.5f, 30))
        .Shift((0, Vector3.Zero), (0.125f, new Vector3(0, 0.06f, 0)), (0.25f, Vector3.Zero),
            (0.375f, new Vector3(0, 0.06f, 0)), (0.5f, Vector3.Zero))
        .Build();

    /// <summary>Attack 1: a straight punch thrown from the shoulder, the body leaning in.</summary>
    private static AnimationClip Punch() => Clip("v1", 0.34f, false)
        .Turn(Rig.ArmFront, (0, 40), (0.07f, 95), (0.22f, 95), (0.34f, 40))
        .Turn(Rig.ArmBack, (0, 25), (0.07f, 10), (0.34f, 25))
        .Turn(Rig.Body, (0, 0), (0.07f, -10), (0.22f, -10), (0.34f, 0))
        .Turn(Rig.LegFront, (0, 20)).Turn(Rig.LegBack, (0, -20))
        .Shift((0, Vector3.Zero), (0.07f, new Vector3(0.18f, 0, 0)), (0.34f, Vector3.Zero))
        .Event(0.07f, nameof(player.v1_vurus))
        .Build();

    /// <summary>Attack 2: a high kick, the body leaning back and the back arm thrown up.</summary>
    private static AnimationClip Kick() => Clip("v2", 0.4f, false)
        .Turn(Rig.LegFront, (0, 0), (0.1f, 120), (0.26f, 120), (0.4f, 0))
        .Turn(Rig.LegBack, (0, 0), (0.1f, -10), (0.4f, 0))
        .Turn(Rig.Body, (0, 0), (0.1f, 20), (0.26f, 20), (0.4f, 0))
        .Turn(Rig.ArmBack, (0, 25), (0.1f, 150), (0.4f, 25))
        .Turn(Rig.ArmFront, (0, 40), (0.1f, -30), (0.4f, 40))
        .Shift((0, Vector3.Zero), (0.1f, new Vector3(0, 0.15f, 0)), (0.4f, Vector3.Zero))
        .Event(0.1f, nameof(player.v2_vurus))
        .Build();

    /// <summary>
    /// Attack 3, which hits nothing: a pose, both arms flung up and the front foot out. The body stays
    /// upright, so a weapon held on a weapon level does not sweep round with it.
    /// </summary>
    private static AnimationClip Sweep() => Clip("v3", 0.5f, false)
        .Turn(Rig.LegFront, (0, 0), (0.08f, 35), (0.42f, 35), (0.5f, 0))
        .Turn(Rig.ArmFront, (0, 40), (0.08f, 160), (0.42f, 160), (0.5f, 40))
        .Turn(Rig.ArmBack, (0, 25), (0.08f, -160), (0.42f, -160), (0.5f, 25))
        .Shift((0, Vector3.Zero), (0.08f, new Vector3(0, -0.15f, 0)), (0.42f, new Vector3(0, -0.15f, 0)), (0.5f, Vector3.Zero))
        .Build();

    /// <summary>The hammer carries its own arm, so the front arm gives way to it.</summary>
    private static AnimationClip HammerHold() => new AnimationClip("hammer", 1, true)
        .Visible(Rig.ArmFront, (0, false))
        .Visible(Rig.ArmFront + "/fist", (0, false));

    /// <summary>
    /// An overhand throw with the back arm: drawn back, brought over the top, and let go just past
    /// upright, where the weapon leaves the hand; a fresh one is in the hand when the arm comes round.
    /// </summary>
    private static AnimationClip Throw() => Clip("ff", ThrowSeconds, false)
        .Turn(Rig.ArmBack, (0, 25), (0.12f, -60), (0.2f, -150), (ReleaseAt, -205), (0.36f, -285), (ThrowSeconds, -335))
        .Turn(Rig.Body, (0, 0), (0.15f, 14), (ReleaseAt, -14), (ThrowSeconds, 0))
        .Event(ReleaseAt, nameof(player.silah_fırlat))
        .BuildOverlay()
        .Visible(ThrowingHand + "/" + HeldWeapon, (0, true), (ReleaseAt, false), (ThrowSeconds, true));

    /// <summary>The front hand level with the shoulder, the back hand just behind it under the gun.</summary>
    private static AnimationClip Aim() => Clip("aim", 1, true)
        .Turn(Rig.ArmFront, (0, GunArmDegrees))
        .Turn(Rig.ArmBack, (0, 78))
        .BuildOverlay();

    /// <summary>Knocked down: the fighter topples backwards and lies on the ground.</summary>
    private static AnimationClip Fall() => Clip("dead", 0.6f, false)
        .Turn(Rig.Body, (0, 0), (0.35f, 96), (0.6f, 90))
        .Turn(Rig.ArmFront, (0, 40), (0.35f, 160), (0.6f, 150))
        .Turn(Rig.ArmBack, (0, 25), (0.35f, 140))
        .Turn(Rig.LegFront, (0, 0), (0.35f, 30), (0.6f, 20))
        .Shift((0, Vector3.Zero), (0.35f, new Vector3(-0.3f, -0.72f, 0)), (0.6f, new Vector3(-0.35f, -0.75f, 0)))
        .Build();
}
