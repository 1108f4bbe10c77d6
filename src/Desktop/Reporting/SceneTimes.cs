namespace LittleLevels.Desktop.Reporting;

/// <summary>
/// One scene's visit in a run: its build, its first frame, the worst after it, and its frames'
/// spread, whole and from <see cref="FrameTimes.WarmUpSeconds"/> of its own game time on; each on
/// the wall clock and in processor time of the frames' thread.
/// </summary>
public sealed class SceneTimes(int scene, FrameSample load)
{
    private double startedAt = double.NaN;
    private long allocatedAtSteady;
    private long allocatedLately;

    public int Scene { get; } = scene;
    public FrameSample Load { get; } = load;
    public long Frames => All.Count;
    public FrameSample First { get; private set; }
    public FrameSample MaxAfterFirst { get; private set; }
    public FrameHistogram All { get; } = new();
    public FrameHistogram AllCpu { get; } = new();
    public FrameHistogram Steady { get; } = new();
    public FrameHistogram SteadyCpu { get; } = new();

    /// <summary>Bytes allocated on the frames' thread per steady frame of this scene, counted from the end of its first.</summary>
    public double AllocatedPerSteadyFrame =>
        Steady.Count < 2 ? 0 : (allocatedLately - allocatedAtSteady) / (double)(Steady.Count - 1);

    /// <summary>
    /// Adds one of the scene's frames, which began <paramref name="gameSeconds"/> into the run; the
    /// frames' thread had allocated <paramref name="allocated"/> bytes in all by its end.
    /// </summary>
    public void Add(double gameSeconds, FrameSample frame, long allocated)
    {
        if (All.Count == 0)
        {
            startedAt = gameSeconds;
            First = frame;
        }
        else MaxAfterFirst = FrameSample.Max(MaxAfterFirst, frame);
        All.Add(frame.WallMs);
        AllCpu.Add(frame.CpuMs);
        if (!FrameTimes.IsSteady(gameSeconds - startedAt)) return;
        Steady.Add(frame.WallMs);
        SteadyCpu.Add(frame.CpuMs);
        allocatedLately = allocated;
        if (Steady.Count == 1) allocatedAtSteady = allocated;
    }
}
