using System.Diagnostics;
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
    public static (IReadOnlyList<double> FrameMs, IReadOnlyList<InputMiss> Misses) Run(
        GameRuntime runtime, double seconds, int fps, InputScript? script, HostKeys keys, InputRecorder? recorder = null)
    {
        var runner = new HeadlessRunner(runtime, fps, script, keys.Handle, recorder);
        var frameMs = new List<double>((int)Math.Min(seconds * fps + 1, 1_000_000));
        if (seconds <= 0) return (frameMs, runner.Misses);
        do
        {
            long start = Stopwatch.GetTimestamp();
            runner.Step();
            frameMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        while (!RunLength.IsOver(runner.Elapsed, seconds, runner.LastFrameTime) && !runtime.QuitRequested);
        return (frameMs, runner.Misses);
    }
}
