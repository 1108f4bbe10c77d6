using System.Diagnostics;

namespace LittleLevels.Desktop.Reporting;

/// <summary>How long a piece of work took on the wall clock and in processor time of the thread that did it, in milliseconds.</summary>
public readonly record struct FrameSample(double WallMs, double CpuMs)
{
    public static FrameSample operator -(FrameSample a, FrameSample b) => new(a.WallMs - b.WallMs, a.CpuMs - b.CpuMs);

    public static FrameSample Max(FrameSample a, FrameSample b) => new(Math.Max(a.WallMs, b.WallMs), Math.Max(a.CpuMs, b.CpuMs));
}

/// <summary>Times one piece of work on the calling thread: <see cref="Start"/> before it, <see cref="Stop"/> after.</summary>
public readonly struct FrameTimer
{
    private readonly long started;
    private readonly double cpuAtStart;

    private FrameTimer(long started, double cpuAtStart)
    {
        this.started = started;
        this.cpuAtStart = cpuAtStart;
    }

    public static FrameTimer Start() => new(Stopwatch.GetTimestamp(), ThreadCpu.Milliseconds());

    public FrameSample Stop() => new(Stopwatch.GetElapsedTime(started).TotalMilliseconds, ThreadCpu.Milliseconds() - cpuAtStart);
}
