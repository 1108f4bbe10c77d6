namespace LittleLevels.Platform;

/// <summary>The time of one loaded scene, advanced by the runtime; never the wall clock.</summary>
public sealed class SceneClock
{
    public const float FixedStep = 0.02f;

    /// <summary>Seconds since the previous frame, or the fixed step inside a physics tick.</summary>
    public float Delta { get; internal set; }

    /// <summary>Seconds of game time since the scene loaded.</summary>
    public double Time { get; internal set; }

    /// <summary>Frames run since the scene loaded.</summary>
    public long Frame { get; internal set; }
}
