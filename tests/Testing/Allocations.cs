namespace LittleLevels.Testing;

public static class Allocations
{
    /// <summary>
    /// The fewest bytes this thread allocated in any of <paramref name="windows"/> runs of
    /// <paramref name="run"/>, one after another. The runtime itself now and then allocates on a
    /// busy thread (its compiler tiering up, under a loaded machine), so one window of code that
    /// allocates nothing may show a few bytes; code that allocates every time shows in every window.
    /// </summary>
    public static long LeastOver(int windows, Action run)
    {
        long least = long.MaxValue;
        for (int i = 0; i < windows; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            run();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
