using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Support.FirstTime;

/// <summary>
/// The hand of a person at the game: whatever a play decides to do on seeing a frame reaches the
/// game <see cref="ReactionSeconds"/> later, and every press and release misses that moment by up
/// to <see cref="TimingSlip"/> either way, drawn afresh from a seeded source. Events keep their
/// order, and a release never lands in the frame of its own press. While a hand is
/// <see cref="Current"/>, the test support's players send their input through it.
/// </summary>
public sealed class PlayerHand(GameRuntime runtime, int seed)
{
    public const double ReactionSeconds = 0.25;
    public const double TimingSlip = 0.08;

    [ThreadStatic] private static PlayerHand? current;

    private readonly Random random = new(seed);
    private readonly Queue<(double Due, InputEvent Event)> moving = new();
    private readonly Dictionary<Key, double> pressedAt = [];
    private double lastDue = double.NegativeInfinity;

    /// <summary>The hand the support's players go through on this thread, if any.</summary>
    public static PlayerHand? Current => current;

    /// <summary>
    /// How far ahead a play aims at what it sees moving: as late as the hand of the player is, none
    /// without one. A person who sees a car coming steers before it arrives, not when it does.
    /// </summary>
    public static double Lead => current is null ? 0 : ReactionSeconds;

    /// <summary>Frames that went through this hand.</summary>
    public long Frames { get; private set; }

    /// <summary>Called on every frame that goes through the hand, before the game runs it.</summary>
    public Action? EachFrame { get; init; }

    /// <summary>Runs <paramref name="play"/> with this hand as <see cref="Current"/>.</summary>
    public void Plays(Action play)
    {
        var before = current;
        current = this;
        try { play(); }
        finally { current = before; }
    }

    /// <summary>
    /// Takes the events the player decided on this frame out of <paramref name="frame"/>, and puts
    /// in their place those whose moment has come.
    /// </summary>
    public void Pass(InputFrame frame)
    {
        double now = runtime.Time;
        foreach (var e in frame.Events) moving.Enqueue((DueOf(e, now), e));
        frame.Clear();
        while (moving.TryPeek(out var next) && next.Due <= now + 1e-9)
        {
            moving.Dequeue();
            frame.Add(next.Event);
        }
        Frames++;
        EachFrame?.Invoke();
    }

    private double DueOf(InputEvent e, double now)
    {
        double due = now + ReactionSeconds;
        if (e.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp or InputEventKind.PointerDown or InputEventKind.PointerUp)
            due += (random.NextDouble() * 2 - 1) * TimingSlip;
        due = Math.Max(due, lastDue);
        var key = e.Kind is InputEventKind.PointerDown or InputEventKind.PointerUp ? Key.None : e.Key;
        if (e.Kind is InputEventKind.KeyUp or InputEventKind.PointerUp && pressedAt.TryGetValue(key, out double down))
            due = Math.Max(due, down + 1.0 / GamePlay.Fps + 1e-6);
        if (e.Kind is InputEventKind.KeyDown or InputEventKind.PointerDown) pressedAt[key] = due;
        lastDue = due;
        return due;
    }
}
