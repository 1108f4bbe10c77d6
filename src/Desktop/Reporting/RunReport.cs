using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Desktop.Reporting;

/// <summary>The facts of one run that the report prints.</summary>
public sealed record RunReport(int StartScene, double Seconds, long Frames, FrameTimes FrameMs, RunTime Time,
    IReadOnlyList<InputMiss> Misses, GameRuntime Runtime, bool Dump);
