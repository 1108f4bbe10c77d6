using System.Diagnostics;
using LittleLevels.Desktop.Window;

namespace LittleLevels.Desktop.Tests;

/// <summary>The window's frame pacing on a clock the test moves: how long each frame works, and what the pacer waits.</summary>
public class FramePacerTests
{
    private long now;
    private readonly List<double> waitedMs = [];

    private FramePacer Pacer(int? fps) => new(fps, () => now, span =>
    {
        waitedMs.Add(span.TotalMilliseconds);
        now += (long)(span.TotalSeconds * Stopwatch.Frequency);
    });

    /// <summary>Runs frames that each work the given milliseconds; returns each frame's length as the pacer gives it.</summary>
    private List<double> Run(FramePacer pacer, params double[] workMs)
    {
        var lengths = new List<double>();
        foreach (double ms in workMs)
        {
            lengths.Add(pacer.BeginFrame() * 1000.0);
            now += (long)(ms / 1000 * Stopwatch.Frequency);
        }
        return lengths;
    }

    [Fact]
    public void Capped_frames_wait_out_their_share_of_a_second_and_a_late_one_is_not_made_up_for()
    {
        var lengths = Run(Pacer(50), 5, 5, 35, 5, 5);

        Assert.Equal([0, 20, 20, 35, 20], lengths, new ToleranceComparer(0.01));
        // The first frame starts at once; after the late one, the next starts without waiting and then no sooner than its own share.
        Assert.Equal([15, 15, 15], waitedMs, new ToleranceComparer(0.01));
    }

    [Fact]
    public void Uncapped_frames_never_wait_and_are_as_long_as_their_work()
    {
        var lengths = Run(Pacer(null), 3, 0.5, 9, 1);

        Assert.Equal([0, 3, 0.5, 9], lengths, new ToleranceComparer(0.01));
        Assert.Empty(waitedMs);
    }

    private sealed class ToleranceComparer(double tolerance) : IEqualityComparer<double>
    {
        public bool Equals(double a, double b) => Math.Abs(a - b) <= tolerance;
        public int GetHashCode(double value) => 0;
    }
}
