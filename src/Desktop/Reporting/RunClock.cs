using System.Diagnostics;

namespace LittleLevels.Desktop.Reporting;

/// <summary>
/// Times a run of frames. Processor time sits beside wall time because under a software renderer
/// the drawing is work on the processor, which a busy machine's other programs do not change the
/// way they change the wall clock.
/// </summary>
public readonly struct RunClock
{
    private readonly long started;
    private readonly TimeSpan cpuAtStart;

    private RunClock(long started, TimeSpan cpuAtStart)
    {
        this.started = started;
        this.cpuAtStart = cpuAtStart;
    }

    public static RunClock Start() => new(Stopwatch.GetTimestamp(), Process.GetCurrentProcess().TotalProcessorTime);

    public RunTime Stop() => new(Stopwatch.GetElapsedTime(started).TotalSeconds,
        (Process.GetCurrentProcess().TotalProcessorTime - cpuAtStart).TotalSeconds);
}
