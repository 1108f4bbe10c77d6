namespace LittleLevels.Desktop.Window;

/// <summary>What a window run did: game seconds, frames, the wall time of the runtime's work per frame, and whether a screenshot asked for failed.</summary>
public sealed record WindowResult(double Seconds, long Frames, IReadOnlyList<double> RuntimeFrameMs, bool ScreenshotFailed = false);
