using System.Diagnostics;
using LittleLevels.Desktop.Reporting;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Desktop.Headless;

/// <summary>Runs the game for a span of game time with no window, timing the runtime's work per frame.</summary>
public static class HeadlessHost
{
    public static (FrameTimes FrameMs, IReadOnlyList<InputMiss> Misses, RunTime Time) Run(
        GameRuntime runtime, double seconds, int fps, InputScript? script)
    {
        var runner = new HeadlessRunner(runtime, fps, script);
        var times = new FrameTimes();
        double end = seconds - runner.FrameTime / 2;
        var clock = RunClock.Start();
        while (runner.Elapsed < end)
        {
            double at = runner.Elapsed;
            long start = Stopwatch.GetTimestamp();
            runner.Step();
            times.Add(at, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return (times, runner.Misses, clock.Stop());
    }
}
