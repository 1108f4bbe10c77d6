using System.Numerics;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level39;

/// <summary>
/// The clips of the kick fight, played on runner figures: a walk, and the kicker's kick. The kick
/// swings the right leg back and snaps it out straight at hip height; its events <c>down</c> and
/// <c>up</c> bracket the short moment the foot strikes, and the kicker then takes its time to find
/// its feet again. So a kick must be timed to the walker: kicking on and on leaves the foot out
/// only now and then, and a walker slips in between.
/// </summary>
public static class KickRig
{
    public const string KickParameter = "b";
    public const float KickLength = 0.8f;
    public const float FootOutAt = 0.14f;
    public const float FootInAt = 0.24f;

    /// <summary>How far ahead of the kicker the outstretched foot is.</summary>
    public const float FootReach = 0.83f;

    private const float Stride = 0.8f;

    /// <summary>The kicker: walking in its "idle" state, kicking while "b" is raised.</summary>
    public static readonly ControllerDefinition Kicker = new ControllerDefinition("kicker")
        .Bool(KickParameter)
        .Layer("base", 1, layer => layer
            .State("idle", Walk())
            .State("kick", Kick())
            .Transition("idle", "kick", Condition.IsTrue(KickParameter))
            .TransitionAtEnd("kick", "idle"));

    public static readonly ControllerDefinition Walker = new ControllerDefinition("walker")
        .Layer("base", 1, layer => layer.State("walk", Walk()));

    private static AnimationClip Walk() => new AnimationClip("walk", Stride, loop: true)
        .Euler("body", (0, new Vector3(3, 0, 0)))
        .Position("body", Bob(Stride, 0.95f, 0.99f))
        .Euler("body/legL", Swing(Stride, -25, 0, 25, 0))
        .Euler("body/legR", Swing(Stride, 25, 0, -25, 0))
        .Euler("body/legL/shin", Swing(Stride, 5, 10, 35, 10))
        .Euler("body/legR/shin", Swing(Stride, 35, 10, 5, 10))
        .Euler("body/armL", Swing(Stride, 22, 0, -22, 0))
        .Euler("body/armR", Swing(Stride, -22, 0, 22, 0));

    private static AnimationClip Kick()
    {
        const float back = 0.1f, kickOut = 0.2f, hold = FootInAt + 0.06f, end = KickLength;
        return new AnimationClip("kick", KickLength, loop: false)
            .Position("body", (0, new Vector3(0, 0.95f, 0)))
            .Euler("body", (0, Vector3.Zero), (back, new Vector3(4, 0, 0)), (kickOut, new Vector3(-14, 0, 0)), (hold, new Vector3(-14, 0, 0)),
                (end, Vector3.Zero))
            .Euler("body/legR", (0, Vector3.Zero), (back, new Vector3(30, 0, 0)), (kickOut, new Vector3(-95, 0, 0)),
                (hold, new Vector3(-95, 0, 0)), (end, Vector3.Zero))
            .Euler("body/legR/shin", (0, Vector3.Zero), (back, new Vector3(70, 0, 0)), (kickOut, Vector3.Zero), (end, Vector3.Zero))
            .Euler("body/legL", (0, Vector3.Zero), (kickOut, new Vector3(10, 0, 0)), (end, Vector3.Zero))
            .Euler("body/legL/shin", (0, Vector3.Zero), (kickOut, new Vector3(15, 0, 0)), (end, Vector3.Zero))
            .Euler("body/armL", (0, Vector3.Zero), (kickOut, new Vector3(-50, 0, -30)), (end, Vector3.Zero))
            .Euler("body/armR", (0, Vector3.Zero), (kickOut, new Vector3(40, 0, 30)), (end, Vector3.Zero))
            .Event(FootOutAt, nameof(yBot.down))
            .Event(FootInAt, nameof(yBot.up));
    }
}
