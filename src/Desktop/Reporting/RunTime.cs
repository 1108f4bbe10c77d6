namespace LittleLevels.Desktop.Reporting;

/// <summary>How long a run of frames took on the wall clock, and how much processor time the whole process (every thread) spent in it.</summary>
public readonly record struct RunTime(double WallSeconds, double CpuSeconds);
