using System.Diagnostics;
using LittleLevels.Desktop.Reporting;
using LittleLevels.Desktop.Window;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Desktop.Headless;

/// <summary>
/// Runs the game for a span of game time with no window, timing the runtime's work per frame.
/// The host's keys act as in the window; the game quitting (from the menu) ends the run early.
/// </summary>
public static class HeadlessHost
{
    public static (FrameTimes FrameMs, IReadOnlyList<InputMiss> Misses, RunTime Time) Run(
        GameRuntime runtime, double seconds, int fps, InputScript? script, HostKeys keys, InputRecorder? recorder = null)
    {
        var runner = new HeadlessRunner(runtime, fps, script, keys.Handle, recorder);
        var times = new FrameTimes();
        var clock = RunClock.Start();
        if (seconds <= 0) return (times, runner.Misses, clock.Stop());
        do
        {
            double at = runner.Elapsed;
            long start = Stopwatch.GetTimestamp();
            runner.Step();
            times.Add(at, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        while (!RunLength.IsOver(runner.Elapsed, seconds, runner.LastFrameTime) && !runtime.QuitRequested);
        return (times, runner.Misses, clock.Stop());
    }
}
