namespace LittleLevels.Desktop.Window;

/// <summary>What a window run did: game seconds, frames, and the wall time of the runtime's work per frame.</summary>
public sealed record WindowResult(double Seconds, long Frames, IReadOnlyList<double> RuntimeFrameMs);
