using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>
/// The street brawlers of the wave levels, drawn in green and purple and looking left: the
/// full-size <see cref="düşman1"/> and the small, quick <see cref="dusman2"/> (scale 0.59).
/// Each carries a punch volume, tagged "düşman1punch", that its punch switches on.
/// </summary>
public static class BrawlerTemplates
{
    public const float SmallScale = 0.59f;
    private const float Left = -1;
    private const string Punch = "punch";

    // A pale yellow shirt: the fights' hills are dark, and the brawlers must stand out against them.
    private static readonly RigLook Look = new(Palette.Skin.Mix(Palette.EarthDark, 0.35f), Palette.Sun.Mix(Palette.Paper, 0.25f),
        Palette.Purple, Palette.Teal, Palette.EarthDark);

    public static readonly ControllerDefinition Controller = new ControllerDefinition("brawler")
        .Bool("run").Bool(Punch).Bool("v1_dead").Bool("v2_dead").Bool("getHit").Bool("dead")
        .Layer("base", 1, layer =>
        {
            layer.State("idle", Idle())
                .State("run", Run())
                .State(Punch, PunchClip())
                .State("getHit", GetHit())
                .State("v1_dead", Tumble("v1_dead", 0.5f))
                .State("v2_dead", Tumble("v2_dead", 0.8f))
                .State("dead", Fall());
            // One knock-out state wins, so an enemy hit by both attacks does not swap between them.
            layer.Transition(LayerBuilder.AnyState, "v2_dead", Condition.IsTrue("v2_dead"))
                .Transition(LayerBuilder.AnyState, "v1_dead", Condition.IsTrue("v1_dead"), Condition.IsFalse("v2_dead"))
                .Transition(LayerBuilder.AnyState, "dead", Condition.IsTrue("dead"), Condition.IsFalse("v1_dead"),
                    Condition.IsFalse("v2_dead"));
            layer.Transition("idle", "run", Condition.IsTrue("run"))
                .Transition("idle", Punch, Condition.IsTrue(Punch))
                .Transition("run", Punch, Condition.IsTrue(Punch))
                .Transition("run", "idle", Condition.IsFalse("run"))
                .Transition(Punch, "run", Condition.IsTrue("run"))
                .Transition(Punch, "idle", Condition.IsFalse(Punch))
                .Transition("idle", "getHit", Condition.IsTrue("getHit"))
                .Transition("run", "getHit", Condition.IsTrue("getHit"))
                .TransitionAtEnd("getHit", "idle");
        });

    public static readonly Template Brawler = new("düşman1", root => Build<düşman1>(root, 1, reach: 1));

    // The small one's punch volume reaches further in its own units, so it still lands from where it stops.
    public static readonly Template SmallBrawler = new("dusman2", root => Build<dusman2>(root, SmallScale, reach: 1.9f));

    private static void Build<T>(SceneObject root, float scale, float reach) where T : MeleeEnemy, new()
    {
        var scene = root.Scene;
        root.Tag = "düşman1";
        root.Layer = PhysicsLayers.BrawlerBody;
        root.Transform.LocalScale = new Vector3(scale, scale, scale);
        root.Add(new RigidBody2D { Type = BodyType.Dynamic, FreezeRotation = true });
        root.Add(new BoxCollider2D { Size = new Vector2(0.8f, 2f), Friction = 0 });
        root.Add(new AnimationController { Definition = Controller });
        root.Add(new AudioSource { Clip = FightSounds.Blow });
        Rig.Add(root, Look, Left, 10);

        var fist = scene.Create("punch", root);
        fist.Tag = "düşman1punch";
        fist.Layer = PhysicsLayers.Enemy;
        // From the brawler's own middle out to its reach: a fighter that comes down inside it is hit too.
        fist.Transform.LocalPosition = new Vector3(-0.725f * reach, 0.45f, 0);
        var volume = fist.Add(new BoxCollider2D { Size = new Vector2(1.45f * reach, 0.6f * reach), IsTrigger = true, Enabled = false });

        var script = root.Add(new T());
        script.punchCollider = volume;
    }

    private static RigAnimation Clip(string name, float length, bool loop) => new(name, length, loop, Left);

    private static AnimationClip Idle() => Clip("idle", 1f, true)
        .Turn(Rig.ArmFront, (0, 50), (0.5f, 55), (1f, 50))
        .Turn(Rig.ArmBack, (0, 35))
        .Build();

    private static AnimationClip Run() => Clip("run", 0.4f, true)
        .Turn(Rig.LegFront, (0, 38), (0.2f, -38), (0.4f, 38))
        .Turn(Rig.LegBack, (0, -38), (0.2f, 38), (0.4f, -38))
        .Turn(Rig.ArmFront, (0, -30), (0.2f, 45), (0.4f, -30))
        .Turn(Rig.ArmBack, (0, 45), (0.2f, -30), (0.4f, 45))
        .Turn(Rig.Body, (0, -10))
        .Shift((0, Vector3.Zero), (0.1f, new Vector3(0, 0.07f, 0)), (0.2f, Vector3.Zero),
            (0.3f, new Vector3(0, 0.07f, 0)), (0.4f, Vector3.Zero))
        .Build();

    /// <summary>A wound-up hook: the arm draws back, then lands at 0.8 s, when the punch volume goes live.</summary>
    private static AnimationClip PunchClip() => Clip(Punch, 1.1f, true)
        .Turn(Rig.ArmFront, (0, 50), (0.6f, -20), (0.8f, 95), (0.95f, 95), (1.1f, 50))
        .Turn(Rig.ArmBack, (0, 35))
        .Turn(Rig.Body, (0, 0), (0.6f, 12), (0.8f, -12), (1.1f, 0))
        .Shift((0, Vector3.Zero), (0.8f, new Vector3(0.15f, 0, 0)), (1.1f, Vector3.Zero))
        .Event(0.8f, nameof(MeleeEnemy.punchColliderr))
        .Build();

    private static AnimationClip GetHit() => Clip("getHit", 0.3f, false)
        .Turn(Rig.Body, (0, 0), (0.1f, 18), (0.3f, 0))
        .Turn(Rig.ArmFront, (0, 50), (0.1f, 120), (0.3f, 50))
        .Build();

    /// <summary>Thrown by a blow: the body tumbles backwards, limbs flung out.</summary>
    private static AnimationClip Tumble(string name, float turnSeconds) => Clip(name, turnSeconds, true)
        .Turn(Rig.Body, (0, 0), (turnSeconds / 4, 90), (turnSeconds / 2, 180), (turnSeconds * 3 / 4, 270), (turnSeconds, 360))
        .Turn(Rig.ArmFront, (0, 150)).Turn(Rig.ArmBack, (0, -150))
        .Turn(Rig.LegFront, (0, 40)).Turn(Rig.LegBack, (0, -40))
        .Build();

    private static AnimationClip Fall() => Clip("dead", 0.6f, false)
        .Turn(Rig.Body, (0, 0), (0.35f, 96), (0.6f, 90))
        .Turn(Rig.ArmFront, (0, 50), (0.35f, 160))
        .Turn(Rig.ArmBack, (0, 35), (0.35f, 140))
        .Shift((0, Vector3.Zero), (0.35f, new Vector3(-0.3f, -0.72f, 0)), (0.6f, new Vector3(-0.35f, -0.75f, 0)))
        .Build();
}
