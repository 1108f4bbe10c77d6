namespace LittleLevels.Desktop.Reporting;

/// <summary>Mean, 99th percentile and maximum of per-frame times in milliseconds.</summary>
public readonly record struct FrameStats(double Mean, double P99, double Max)
{
    public static FrameStats Of(IReadOnlyList<double> ms)
    {
        if (ms.Count == 0) return default;
        var sorted = ms.Order().ToArray();
        int p99 = Math.Clamp((int)Math.Ceiling(sorted.Length * 0.99) - 1, 0, sorted.Length - 1);
        return new FrameStats(sorted.Average(), sorted[p99], sorted[^1]);
    }
}
