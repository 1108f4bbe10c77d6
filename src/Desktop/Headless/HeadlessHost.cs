using System.Diagnostics;
using LittleLevels.Desktop.Window;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Desktop.Headless;

/// <summary>
/// Runs the game for a span of game time with no window, timing the runtime's work per frame.
/// The host's keys act as in the window; Esc on the menu ends the run early, as it would close the game.
/// </summary>
public static class HeadlessHost
{
    public static (IReadOnlyList<double> FrameMs, IReadOnlyList<InputMiss> Misses) Run(
        GameRuntime runtime, double seconds, int fps, InputScript? script, HostKeys keys)
    {
        var runner = new HeadlessRunner(runtime, fps, script, frame => keys.Handle(frame, runtime));
        var frameMs = new List<double>((int)Math.Min(seconds * fps + 1, 1_000_000));
        double end = seconds - runner.FrameTime / 2;
        while (runner.Elapsed < end && !keys.QuitRequested)
        {
            long start = Stopwatch.GetTimestamp();
            runner.Step();
            frameMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return (frameMs, runner.Misses);
    }
}
