using LittleLevels.Desktop.Reporting;

namespace LittleLevels.Desktop.Tests;

public class FrameTimesTests
{
    public static TheoryData<string, double[]> Runs => new()
    {
        { "steady", Enumerable.Repeat(0.05, 3600).ToArray() },
        { "spread", Enumerable.Range(0, 10_000).Select(i => 0.001 + i * 0.0007).ToArray() },
        { "rare spikes", Enumerable.Range(0, 5000).Select(i => i % 97 == 0 ? 12.5 : 0.08 + i % 7 * 0.01).ToArray() },
        { "one frame", [3.25] },
        { "below and above the scale", [0, 1e-7, 2e-5, 0.3, 250_000, 900_000] },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Percentiles_come_within_half_a_percent_and_mean_and_max_are_exact(string run, double[] ms)
    {
        var histogram = new FrameHistogram();
        foreach (double t in ms) histogram.Add(t);

        var sorted = ms.Order().ToArray();
        foreach (double share in (double[])[0.5, 0.9, 0.99, 1])
        {
            double exact = sorted[(int)Math.Ceiling(sorted.Length * share) - 1];
            double got = histogram.Percentile(share);
            // Below the smallest bucket or above the largest, only the bound (or the exact maximum) is known.
            if (exact <= FrameHistogram.Smallest) Assert.Equal(FrameHistogram.Smallest, got, 1e-12);
            else Assert.True(Math.Abs(got - exact) <= exact * 0.005 || got == sorted[^1], $"{run}: p{share * 100} {got} for {exact}");
        }
        Assert.Equal(ms.Average(), histogram.Mean, 1e-9);
        Assert.Equal(sorted[^1], histogram.Max);
        Assert.Equal(ms.Length, histogram.Count);
    }

    [Fact]
    public void Counting_frames_takes_no_memory_however_long_the_run()
    {
        var times = new FrameTimes();
        times.Add(0, new FrameSample(1, 1));
        int i = 1;
        long allocated = Allocations.LeastOver(3, () =>
        {
            for (int end = i + 1_000_000; i < end; i++) times.Add(i / 60.0, new FrameSample(i % 500 * 0.01, i % 300 * 0.01));
        });

        Assert.Equal(0, allocated);
        Assert.Equal(3_000_001, times.All.Count);
    }

    [Fact]
    public void The_steady_state_leaves_out_the_warm_up_and_the_first_frame_is_kept_apart()
    {
        var times = new FrameTimes();
        for (int i = 0; i < 600; i++)
        {
            double at = i / 60.0;
            double ms = i == 0 ? 40 : at < 1 ? 6 : 0.2;
            times.Add(at, new FrameSample(ms, ms / 2));
        }

        Assert.Equal(new FrameSample(40, 20), times.First);
        Assert.Equal(new FrameSample(6, 3), times.MaxAfterFirst);
        Assert.Equal(600 - 120, times.Steady.Count);
        Assert.Equal(0.2, times.Steady.Stats.P99, 0.001);
        Assert.Equal(0.2, times.Steady.Max);
        Assert.True(times.All.Stats.P99 > 5, "the whole run's p99 shows the warm-up");
        Assert.Equal(0, times.AllocatedPerSteadyFrame);
    }

    [Fact]
    public void A_load_counts_to_the_scene_it_builds_and_each_scene_keeps_its_own_first_frame_and_steady_state()
    {
        var times = new FrameTimes();
        times.Begin(new SceneLoad(0, new FrameSample(5, 4)));
        // The menu for three seconds; its last frame ends in a 30 ms load of level 7.
        for (int i = 0; i < 180; i++)
            times.Add(i / 60.0, i == 0 ? new FrameSample(9, 8) : i < 179 ? new FrameSample(0.1, 0.1) : new FrameSample(31, 30.5),
                i == 179 ? new SceneLoad(7, new FrameSample(30, 30)) : null);
        // Level 7: a slow first frame, one hitch in its warm-up, then 0.3 ms frames for three seconds.
        for (int i = 0; i < 240; i++)
            times.Add(3 + i / 60.0, i == 0 ? new FrameSample(20, 19) : i == 10 ? new FrameSample(12, 2) : new FrameSample(0.3, 0.25));

        Assert.Equal([0, 7], times.Scenes.Select(s => s.Scene));
        var (menu, level) = (times.Scenes[0], times.Scenes[1]);
        Assert.Equal(new FrameSample(5, 4), menu.Load);
        Assert.Equal(180, menu.Frames);
        Assert.Equal(new FrameSample(9, 8), menu.First);
        // The frame that loaded the level did 1 ms of its own (0.5 of processor time) besides the load.
        Assert.Equal(1, menu.MaxAfterFirst.WallMs, 1e-9);
        Assert.Equal(0.5, menu.MaxAfterFirst.CpuMs, 1e-9);
        Assert.Equal(new FrameSample(30, 30), level.Load);
        Assert.Equal(new FrameSample(20, 19), level.First);
        Assert.Equal(new FrameSample(12, 2), level.MaxAfterFirst);
        Assert.Equal(240 - 120, level.Steady.Count);
        Assert.Equal(0.3, level.Steady.Max);
        Assert.Equal(0.25, level.SteadyCpu.Max);
        // The whole run sees the frame as it was, load and all.
        Assert.Equal(new FrameSample(31, 30.5), times.MaxAfterFirst);
    }

    [Fact]
    public void An_empty_run_reports_zeros()
    {
        var stats = new FrameHistogram().Stats;

        Assert.Equal(new FrameStats(0, 0, 0), stats);
    }
}
