namespace LittleLevels.Platform;

/// <summary>A running stepped routine: a sequence of steps separated by waits, owned by one script.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private long resumeAfterFrame;
    private double resumeAtTime;

    internal Routine(Script owner, IEnumerator<Wait> steps, string name)
    {
        Owner = owner;
        this.steps = steps;
        Name = name;
    }

    /// <summary>A routine of one wait and one call, which the scene keeps and starts again (<see cref="Script.After"/>).</summary>
    internal Routine(DelayedCall call) : this(null!, call, "After") => Call = call;

    public Script Owner { get; private set; }
    public string Name { get; }
    public bool Finished { get; private set; }

    /// <summary>The steps when this is a delayed call, else null.</summary>
    internal DelayedCall? Call { get; }

    public void Stop() => Finished = true;

    /// <summary>Makes a finished delayed call wait again, for another owner and call.</summary>
    internal void Restart(Script owner, float seconds, Action then)
    {
        Owner = owner;
        Call!.Set(seconds, then);
        Finished = false;
    }

    /// <summary>Runs steps until the next wait; returns false once the routine has ended.</summary>
    internal bool Advance(long frame, double time)
    {
        if (Finished) return false;
        if (!steps.MoveNext())
        {
            Finished = true;
            return false;
        }
        var wait = steps.Current;
        resumeAfterFrame = frame;
        resumeAtTime = wait.IsNextFrame ? 0 : time + wait.Duration;
        return true;
    }

    internal bool IsDue(long frame, double time) => frame > resumeAfterFrame && time >= resumeAtTime - 1e-9;
}
