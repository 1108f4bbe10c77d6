using System.Diagnostics;
using System.Runtime.InteropServices;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Desktop.Tests;

/// <summary>The game stopped by the signals a terminal, a session's end or a service manager sends, in a process of its own.</summary>
public sealed class StopSignalTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ll-signal-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// SIGTERM, SIGINT and SIGHUP; SIGINT only where this process takes it, since a shell starts its
    /// background jobs with SIGINT ignored, and the game, like any program, keeps it so.
    /// </summary>
    public static TheoryData<string, int> Signals()
    {
        var signals = new TheoryData<string, int> { { "SIGTERM", 15 }, { "SIGHUP", 1 } };
        if (!Ignored(2)) signals.Add("SIGINT", 2);
        return signals;
    }

    [Theory]
    [MemberData(nameof(Signals))]
    public async Task A_signal_ends_the_run_as_a_quit_does_with_the_recording_closed_and_the_win_saved(string name, int signal)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{\"level\": 30}");
        string record = Path.Combine(folder, "run.txt");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in (string[])[typeof(GameProgram).Assembly.Location, "--headless", "--scene", "30", "--seconds", "3600",
            "--input", HoldOut.WriteInput(), "--data-dir", folder, "--record", record])
            start.ArgumentList.Add(a);
        using var game = Process.Start(start)!;
        var stdout = game.StandardOutput.ReadToEndAsync();
        var stderr = game.StandardError.ReadToEndAsync();

        // Once the recording on disk has passed the win, the run is well under way.
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (RecordedSeconds(record) < 25)
        {
            if (game.HasExited) Assert.Fail($"the game ended by itself: {await stderr}");
            Assert.True(DateTime.UtcNow < deadline, "the recording never reached the disk");
            await Task.Delay(20);
        }
        Assert.True(kill(game.Id, signal) == 0, $"kill failed with error {Marshal.GetLastPInvokeError()}");
        await game.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(60));

        Assert.Equal(128 + signal, game.ExitCode);
        Assert.Contains($"stopped by {name}", await stderr);
        Assert.Contains("\"won\": true", await stdout);
        Assert.Contains("\"level\": 31", File.ReadAllText(Path.Combine(folder, "settings.json")));
        var recording = InputScript.Load(record);
        Assert.Null(recording.CutAfter);
        Assert.True(recording.FrameTimes.Sum(t => (double)t) < 3600);
    }

    /// <summary>The game time the recording on disk holds so far.</summary>
    private static double RecordedSeconds(string path)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return InputScript.Parse(reader.ReadToEnd()).FrameTimes.Sum(t => (double)t);
        }
        catch (Exception e) when (e is IOException or InputScriptException)
        {
            return 0;
        }
    }

    /// <summary>Whether this process ignores a signal, from the mask the kernel shows of it.</summary>
    private static bool Ignored(int signal)
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status)) return false;
        string? line = File.ReadLines(status).FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        return line is not null && (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & (1UL << (signal - 1))) != 0;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
