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

    public Script Owner { get; }
    public string Name { get; }
    public bool Finished { get; private set; }

    public void Stop() => Finished = true;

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
