namespace LittleLevels.Desktop.Reporting;

/// <summary>
/// The runtime's work per frame over a run, in fixed memory: the whole run, and the run from
/// <see cref="WarmUpSeconds"/> of game time on, so that warm-up and the steady state are seen apart,
/// with the bytes the frames' thread allocated in the steady state.
/// </summary>
public sealed class FrameTimes
{
    public const double WarmUpSeconds = 2;

    private long allocatedAtSteady;
    private long allocatedLately;

    public FrameHistogram All { get; } = new();
    public FrameHistogram Steady { get; } = new();

    /// <summary>The first frame, which meets every script and the scene for the first time.</summary>
    public double First { get; private set; }

    public double MaxAfterFirst { get; private set; }

    /// <summary>Bytes allocated on the frames' thread per steady frame, counted from the end of the first.</summary>
    public double AllocatedPerSteadyFrame =>
        Steady.Count < 2 ? 0 : (allocatedLately - allocatedAtSteady) / (double)(Steady.Count - 1);

    /// <summary>Adds one frame that began at <paramref name="gameSeconds"/> into the run and took <paramref name="ms"/>.</summary>
    public void Add(double gameSeconds, double ms)
    {
        if (All.Count == 0) First = ms;
        else MaxAfterFirst = Math.Max(MaxAfterFirst, ms);
        All.Add(ms);
        if (!IsSteady(gameSeconds)) return;
        Steady.Add(ms);
        allocatedLately = GC.GetAllocatedBytesForCurrentThread();
        if (Steady.Count == 1) allocatedAtSteady = allocatedLately;
    }

    /// <summary>Whether a frame that begins this far into the run belongs to the steady state (a clock summed frame by frame may fall short by a rounding error).</summary>
    public static bool IsSteady(double gameSeconds) => gameSeconds >= WarmUpSeconds - 1e-9;
}
