using System.Runtime.InteropServices;
using LittleLevels.Platform;

namespace LittleLevels.Desktop;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP end the run as the game's own quit does, at the end of the frame
/// under way, so the recording is closed and everything is saved as on a normal exit.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private static readonly (PosixSignal Signal, string Name, int Number)[] Handled =
        [(PosixSignal.SIGTERM, "SIGTERM", 15), (PosixSignal.SIGINT, "SIGINT", 2), (PosixSignal.SIGHUP, "SIGHUP", 1)];

    private readonly List<PosixSignalRegistration> registrations = [];
    private readonly Lock gate = new();
    private GameRuntime? runtime;

    private StopSignals()
    {
        foreach (var (signal, name, number) in Handled)
            registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                Stop(name, number);
            }));
    }

    /// <summary>The signal that stopped the run, or null.</summary>
    public string? StoppedBy { get; private set; }

    /// <summary>The exit code of a run a signal stopped: 128 and its number, as the shell reports a signal.</summary>
    public int ExitCode { get; private set; }

    public static StopSignals Register() => new();

    /// <summary>The run to end when a signal comes (at once if one came already).</summary>
    public void Stops(GameRuntime run)
    {
        lock (gate)
        {
            runtime = run;
            if (StoppedBy is not null) run.Quit();
        }
    }

    private void Stop(string name, int number)
    {
        lock (gate)
        {
            StoppedBy ??= name;
            if (ExitCode == 0) ExitCode = 128 + number;
            runtime?.Quit();
        }
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
