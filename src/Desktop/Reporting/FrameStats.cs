namespace LittleLevels.Desktop.Reporting;

/// <summary>Mean, 99th percentile and maximum of per-frame times in milliseconds.</summary>
public readonly record struct FrameStats(double Mean, double P99, double Max);
