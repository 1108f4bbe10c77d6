using System.Diagnostics;
using LittleLevels.Desktop.Reporting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Bench;

/// <summary>
/// Runs one case headless from its scene's load for a span of game time, timing the runtime's work
/// per frame. The warm-up (the first two seconds, where code and caches meet the scene for the
/// first time) is reported apart from the steady state; allocations are counted in the steady state.
/// </summary>
public static class SceneBench
{
    private const int Fps = 60;

    public static Result Run(BenchCase c, double seconds)
    {
        var settings = StoredSettings.InMemory();
        settings.SetInt(GameSettings.ProgressKey, c.Progress);
        var runtime = new GameRuntime(c.Scenes, settings, new AdClient(houseAd: GameSettings.HouseAd), 1);
        long loadStart = Stopwatch.GetTimestamp();
        runtime.Start(c.Scene);
        double loadMs = Stopwatch.GetElapsedTime(loadStart).TotalMilliseconds;
        var runner = new HeadlessRunner(runtime, Fps, InputScript.Parse(c.Input));
        // A case that plays a while first (a scene built up over minutes) is timed from there on.
        if (c.WarmUpSeconds > 0) runner.RunFor(c.WarmUpSeconds);
        if (c.Plan is { } plan) runner = new HeadlessRunner(runtime, Fps, InputScript.Parse(plan(runtime)));

        var times = new FrameTimes();
        int frames = (int)(Math.Min(seconds, c.Seconds ?? seconds) * Fps);
        for (int i = 0; i < frames; i++)
        {
            double at = runner.Elapsed;
            var timer = FrameTimer.Start();
            runner.Step();
            times.Add(at, timer.Stop());
        }
        return new Result(c.Name, loadMs, times, runtime.Scene.ObjectCount);
    }

    public sealed record Result(string Name, double LoadMs, FrameTimes Times, int Objects)
    {
        public const string Header =
            "case                          load ms | whole p99 wall/cpu  max>1st cpu | steady frames  p99 wall  p99 cpu  max wall  max cpu  alloc B/frame  gen0";

        public string Format()
        {
            return $"{Name,-28} {LoadMs,8:F3} | {Times.All.Percentile(0.99),9:F4} {Times.AllCpu.Percentile(0.99),8:F4} {Times.MaxAfterFirst.CpuMs,12:F3} | "
                + $"{Times.Steady.Count,13} {Times.Steady.Percentile(0.99),9:F4} {Times.SteadyCpu.Percentile(0.99),8:F4} {Times.Steady.Max,9:F4} "
                + $"{Times.SteadyCpu.Max,8:F4} {Times.AllocatedPerSteadyFrame,14:F1} {Times.SteadyGen0Collections,5}   ({Objects} objects at end)";
        }
    }
}
