using System.Diagnostics;

namespace LittleLevels.Desktop.Window;

/// <summary>
/// Starts the window's frames: measures how long the last one took and, when the rate is capped,
/// first waits out what is left of its share of a second. A frame that ran late is not made up
/// for by shorter ones after it.
/// </summary>
public sealed class FramePacer(int? framesPerSecond, Func<long> clock, Action<TimeSpan> wait)
{
    private readonly long period = framesPerSecond is { } fps ? Stopwatch.Frequency / fps : 0;
    private long? started;

    /// <summary>A pacer on the real clock, sleeping the thread.</summary>
    public static FramePacer OnStopwatch(int? framesPerSecond) =>
        new(framesPerSecond, Stopwatch.GetTimestamp, span => Raylib_cs.Raylib.WaitTime(span.TotalSeconds));

    /// <summary>Begins a frame; returns the seconds since the last one began (0 for the first).</summary>
    public float BeginFrame()
    {
        long now = clock();
        if (started is not { } last)
        {
            started = now;
            return 0;
        }
        if (now - last < period)
        {
            wait(Stopwatch.GetElapsedTime(now, last + period));
            now = clock();
        }
        started = now;
        return (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
    }
}
