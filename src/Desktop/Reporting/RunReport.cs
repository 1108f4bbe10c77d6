using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Desktop.Reporting;

/// <summary>The facts of one run that the report prints: <paramref name="LoadMs"/> is the wall time of building the first scene.</summary>
public sealed record RunReport(int StartScene, double Seconds, long Frames, FrameTimes FrameMs, double LoadMs, RunTime Time,
    IReadOnlyList<InputMiss> Misses, GameRuntime Runtime, bool Dump);
