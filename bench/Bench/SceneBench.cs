using System.Diagnostics;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Bench;

public static class SceneBench
{
    private const int Fps = 60;
    private const int WarmUpFrames = 120;

    public static Result Run(BenchCase c, double seconds)
    {
        var settings = StoredSettings.InMemory();
        settings.SetInt("level", c.Progress);
        var runtime = new GameRuntime(c.Scenes, settings, new AdClient(), 1);
        runtime.Start(c.Scene);
        var runner = new HeadlessRunner(runtime, Fps, InputScript.Parse(c.Input));
        for (int i = 0; i < WarmUpFrames; i++) runner.Step();

        int frames = (int)((c.Seconds ?? seconds) * Fps);
        var ms = new double[frames];
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            runner.Step();
            ms[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(ms);
        return new Result(c.Name, frames, ms.Average(), ms[Math.Max(0, (int)Math.Ceiling(frames * 0.99) - 1)], ms[^1],
            allocated / (double)frames, runtime.Scene.ObjectCount);
    }

    public sealed record Result(string Name, int Frames, double Mean, double P99, double Max, double AllocPerFrame, int Objects)
    {
        public string Format() =>
            $"{Name,-28} {Frames,7} {Mean,9:F4} {P99,9:F4} {Max,9:F4} {AllocPerFrame,14:F1}   ({Objects} objects at end)";
    }
}
