using LittleLevels.Desktop.Reporting;

namespace LittleLevels.Desktop.Window;

/// <summary>What a window run did: game seconds, frames, the wall time of the runtime's work per frame, the time of the whole run, and whether a screenshot asked for failed.</summary>
public sealed record WindowResult(double Seconds, long Frames, FrameTimes RuntimeFrameMs, RunTime Time, bool ScreenshotFailed = false)
{
    /// <summary>No window could be opened: nothing ran.</summary>
    public static WindowResult Unopened { get; } = new(0, 0, new FrameTimes(), default) { Opened = false };

    public bool Opened { get; private init; } = true;
}
