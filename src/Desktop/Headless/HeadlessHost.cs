using System.Diagnostics;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Desktop.Headless;

/// <summary>Runs the game for a span of game time with no window, timing the runtime's work per frame.</summary>
public static class HeadlessHost
{
    public static (IReadOnlyList<double> FrameMs, IReadOnlyList<InputMiss> Misses) Run(
        GameRuntime runtime, double seconds, int fps, InputScript? script)
    {
        var runner = new HeadlessRunner(runtime, fps, script);
        var frameMs = new List<double>((int)Math.Min(seconds * fps + 1, 1_000_000));
        double end = seconds - runner.FrameTime / 2;
        while (runner.Elapsed < end)
        {
            long start = Stopwatch.GetTimestamp();
            runner.Step();
            frameMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return (frameMs, runner.Misses);
    }
}
