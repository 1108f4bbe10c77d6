namespace LittleLevels.Desktop.Reporting;

/// <summary>
/// Frame times in fixed memory however long a run lasts: a count per bucket on a logarithmic scale,
/// each bucket one percent wider than the last, so percentiles come back within half a percent.
/// The count, mean and maximum are exact.
/// </summary>
public sealed class FrameHistogram
{
    /// <summary>Times at or below this many milliseconds share the first bucket; times above the last bucket's bound share it.</summary>
    public const double Smallest = 1e-4;
    public const double Growth = 1.01;
    /// <summary>Enough for 0.1 microseconds to two minutes.</summary>
    public const int Buckets = 2100;

    private static readonly double LogGrowth = Math.Log(Growth);
    private readonly long[] counts = new long[Buckets];
    private double sum;

    public long Count { get; private set; }
    public double Max { get; private set; }
    public double Mean => Count == 0 ? 0 : sum / Count;

    public void Add(double ms)
    {
        ms = Math.Max(ms, 0);
        counts[BucketOf(ms)]++;
        Count++;
        sum += ms;
        Max = Math.Max(Max, ms);
    }

    /// <summary>The time that <paramref name="share"/> of the frames took at most (nearest rank), 0 with no frames.</summary>
    public double Percentile(double share)
    {
        if (Count == 0) return 0;
        long rank = Math.Clamp((long)Math.Ceiling(Count * share), 1, Count);
        long seen = 0;
        int bucket = 0;
        while ((seen += counts[bucket]) < rank) bucket++;
        // The bucket's geometric middle, never beyond the largest time seen; the last bucket has no upper bound but that.
        if (bucket == Buckets - 1) return Max;
        double middle = bucket == 0 ? Smallest : Smallest * Math.Pow(Growth, bucket - 0.5);
        return Math.Min(middle, Max);
    }

    public FrameStats Stats => new(Mean, Percentile(0.99), Max);

    private static int BucketOf(double ms) =>
        ms <= Smallest ? 0 : (int)Math.Min(Buckets - 1, 1 + Math.Floor(Math.Log(ms / Smallest) / LogGrowth));
}
