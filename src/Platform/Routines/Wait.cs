namespace LittleLevels.Platform;

/// <summary>What a stepped routine waits for before its next step.</summary>
public readonly record struct Wait
{
    private Wait(float seconds, bool nextFrame)
    {
        Duration = seconds;
        IsNextFrame = nextFrame;
    }

    public float Duration { get; }
    public bool IsNextFrame { get; }

    /// <summary>Resume once this much game time has passed (never in the same frame).</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);

    /// <summary>Resume on the next frame.</summary>
    public static Wait NextFrame { get; } = new(0, true);
}
