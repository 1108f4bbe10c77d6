using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level16;

/// <summary>
/// How an attacker moves: it charges with its weapon raised, and within reach swings it over its
/// head and down onto the fighter, again and again, until a round drops it on its back. The
/// parameters are those its script sets: "run", "attack" (never cleared) and "dead".
/// </summary>
public static class AttackerAnimation
{
    private const float Left = -1;

    /// <summary>The arm held up and forwards, the weapon's head high over the fighter's.</summary>
    private const float Raised = 140;
    private const float WoundUp = 178;
    private const float Struck = 95;

    /// <summary>Parts of a swing: wound up over the head, then down at the fighter, held a moment, and back up.</summary>
    private const float WindUpAt = 0.45f;
    private const float StrikeAt = 0.7f;
    private const float HoldUntil = 0.82f;

    public static ControllerDefinition Controller(string kind, float swingSeconds) => new ControllerDefinition(kind)
        .Bool("run").Bool("attack").Bool("dead")
        .Layer("base", 1, layer => layer
            .State("idle", Idle())
            .State("run", Run())
            .State("attack", Swing(swingSeconds))
            .State("dead", Fall())
            .Transition(LayerBuilder.AnyState, "dead", Condition.IsTrue("dead"))
            .Transition("idle", "run", Condition.IsTrue("run"))
            .Transition("idle", "attack", Condition.IsTrue("attack"), Condition.IsFalse("run"))
            .Transition("run", "attack", Condition.IsTrue("attack"), Condition.IsFalse("run"))
            .Transition("run", "idle", Condition.IsFalse("run"))
            .Transition("attack", "run", Condition.IsTrue("run")));

    private static RigAnimation Clip(string name, float length, bool loop) => new(name, length, loop, Left);

    private static AnimationClip Idle() => Clip("idle", 1, true)
        .Turn(Rig.ArmFront, (0, Raised), (0.5f, Raised + 5), (1, Raised))
        .Turn(Rig.ArmBack, (0, 30))
        .Build();

    /// <summary>A charge: long strides, the weapon bobbing high, leaning in.</summary>
    private static AnimationClip Run() => Clip("run", 0.36f, true)
        .Turn(Rig.LegFront, (0, 42), (0.18f, -42), (0.36f, 42))
        .Turn(Rig.LegBack, (0, -42), (0.18f, 42), (0.36f, -42))
        .Turn(Rig.ArmFront, (0, Raised - 5), (0.18f, Raised + 8), (0.36f, Raised - 5))
        .Turn(Rig.ArmBack, (0, 50), (0.18f, -35), (0.36f, 50))
        .Turn(Rig.Body, (0, -12))
        .Shift((0, Vector3.Zero), (0.09f, new Vector3(0, 0.08f, 0)), (0.18f, Vector3.Zero),
            (0.27f, new Vector3(0, 0.08f, 0)), (0.36f, Vector3.Zero))
        .Build();

    /// <summary>One overhead blow a loop: wound up, brought down with a step in, held, lifted clear.</summary>
    private static AnimationClip Swing(float length)
    {
        float windUp = WindUpAt * length, strike = StrikeAt * length, hold = HoldUntil * length;
        return Clip("attack", length, true)
            .Turn(Rig.ArmFront, (0, Raised), (windUp, WoundUp), (strike, Struck), (hold, Struck), (length, Raised))
            .Turn(Rig.ArmBack, (0, 30), (windUp, 160), (strike, 70), (length, 30))
            .Turn(Rig.Body, (0, 0), (windUp, 10), (strike, -14), (hold, -14), (length, 0))
            .Turn(Rig.LegFront, (0, 0), (strike, 28), (hold, 28), (length, 0))
            .Turn(Rig.LegBack, (0, 0), (strike, -14), (hold, -14), (length, 0))
            .Shift((0, Vector3.Zero), (windUp, new Vector3(-0.15f, 0, 0)), (strike, new Vector3(0.25f, 0, 0)),
                (hold, new Vector3(0.25f, 0, 0)), (length, Vector3.Zero))
            .Build();
    }

    /// <summary>Dropped: it topples onto its back, the weapon flung out over its head, and lies there.</summary>
    private static AnimationClip Fall() => Clip("dead", 0.6f, false)
        .Turn(Rig.Body, (0, 0), (0.35f, 96), (0.6f, 90))
        .Turn(Rig.ArmFront, (0, Raised), (0.35f, 175), (0.6f, 160))
        .Turn(Rig.ArmBack, (0, 30), (0.35f, 140))
        .Turn(Rig.LegFront, (0, 0), (0.35f, 35), (0.6f, 25))
        .Shift((0, Vector3.Zero), (0.35f, new Vector3(-0.3f, -0.72f, 0)), (0.6f, new Vector3(-0.35f, -0.75f, 0)))
        .Build();
}
