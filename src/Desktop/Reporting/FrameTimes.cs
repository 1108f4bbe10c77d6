namespace LittleLevels.Desktop.Reporting;

/// <summary>
/// The runtime's work per frame over a run, in fixed memory however long the run (a little more for
/// each scene it visits): the whole run, and the run from <see cref="WarmUpSeconds"/> of game time
/// on, so that warm-up and the steady state are seen apart, with the bytes the frames' thread
/// allocated in the steady state; each on the wall clock and in processor time of the frames'
/// thread; and every scene visited, in order, with its load.
/// </summary>
public sealed class FrameTimes
{
    public const double WarmUpSeconds = 2;

    private readonly List<SceneTimes> scenes = [];
    private long allocatedAtSteady;
    private long allocatedLately;
    private int gen0AtSteady;
    private int gen0Lately;

    public FrameHistogram All { get; } = new();
    public FrameHistogram AllCpu { get; } = new();
    public FrameHistogram Steady { get; } = new();
    public FrameHistogram SteadyCpu { get; } = new();

    /// <summary>The first frame, which meets every script and the scene for the first time.</summary>
    public FrameSample First { get; private set; }

    public FrameSample MaxAfterFirst { get; private set; }

    /// <summary>The scenes in the order they were visited, each with its load.</summary>
    public IReadOnlyList<SceneTimes> Scenes => scenes;

    /// <summary>Bytes allocated on the frames' thread per steady frame, counted from the end of the first.</summary>
    public double AllocatedPerSteadyFrame =>
        Steady.Count < 2 ? 0 : (allocatedLately - allocatedAtSteady) / (double)(Steady.Count - 1);

    /// <summary>The collections of the youngest generation in the steady state, counted from the end of its first frame: each is a pause some frame paid for.</summary>
    public int SteadyGen0Collections => gen0Lately - gen0AtSteady;

    /// <summary>A scene built before the first frame (the one the run starts on).</summary>
    public void Begin(SceneLoad load) => scenes.Add(new SceneTimes(load.Scene, load.Time));

    /// <summary>
    /// Adds one frame that began at <paramref name="gameSeconds"/> into the run and took
    /// <paramref name="frame"/>; <paramref name="load"/> is the scene load it ended with, if any,
    /// which is counted to the new scene and not to the frame of the old.
    /// </summary>
    public void Add(double gameSeconds, FrameSample frame, SceneLoad? load = null)
    {
        if (All.Count == 0) First = frame;
        else MaxAfterFirst = FrameSample.Max(MaxAfterFirst, frame);
        All.Add(frame.WallMs);
        AllCpu.Add(frame.CpuMs);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        if (scenes.Count > 0) scenes[^1].Add(gameSeconds, load is { } l ? frame - l.Time : frame, allocated);
        if (load is { } next) Begin(next);
        if (!IsSteady(gameSeconds)) return;
        Steady.Add(frame.WallMs);
        SteadyCpu.Add(frame.CpuMs);
        allocatedLately = allocated;
        gen0Lately = GC.CollectionCount(0);
        if (Steady.Count == 1)
        {
            allocatedAtSteady = allocatedLately;
            gen0AtSteady = gen0Lately;
        }
    }

    /// <summary>Whether a frame that begins this far into the run belongs to the steady state (a clock summed frame by frame may fall short by a rounding error).</summary>
    public static bool IsSteady(double gameSeconds) => gameSeconds >= WarmUpSeconds - 1e-9;
}
