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
        GameRuntime runtime, SceneLoads loads, double seconds, int fps, InputScript? script, HostKeys keys, InputRecorder? recorder = null)
    {
        var runner = new HeadlessRunner(runtime, fps, script, keys.Handle, recorder);
        var times = new FrameTimes();
        if (loads.Take() is { } first) times.Begin(first);
        var clock = RunClock.Start();
        if (seconds <= 0) return (times, runner.Misses, clock.Stop());
        do
        {
            double at = runner.Elapsed;
            var timer = FrameTimer.Start();
            runner.Step();
            times.Add(at, timer.Stop(), loads.Take());
        }
        while (!RunLength.IsOver(runner.Elapsed, seconds, runner.LastFrameTime) && !runtime.QuitRequested);
        return (times, runner.Misses, clock.Stop());
    }
}
