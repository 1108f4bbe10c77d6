using System.Diagnostics;

namespace LittleLevels.Desktop.Tests;

/// <summary>
/// Runs the built game as a user that file modes apply to. Root reads and writes past any mode,
/// so under root the game runs as "nobody" through setpriv; elsewhere it runs as the current user.
/// </summary>
internal static class Unprivileged
{
    private const string SetPriv = "/usr/bin/setpriv";

    /// <summary>Why the game cannot be run that way here, or null when it can.</summary>
    public static string? Unavailable =>
        OperatingSystem.IsWindows() ? "file modes are a Unix matter"
        : Environment.IsPrivilegedProcess && !File.Exists(SetPriv) ? $"running as root without {SetPriv} to drop to an ordinary user"
        : null;

    public static (int Code, string Stdout, string Stderr) RunGame(params string[] args)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Environment.IsPrivilegedProcess)
        {
            start.FileName = SetPriv;
            foreach (string a in (string[])["--reuid=65534", "--regid=65534", "--clear-groups", "dotnet"]) start.ArgumentList.Add(a);
        }
        else
        {
            start.FileName = "dotnet";
        }
        start.ArgumentList.Add(typeof(GameProgram).Assembly.Location);
        foreach (string a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill();
            throw new TimeoutException("the game did not end within 60 s");
        }
        return (process.ExitCode, stdout.Result, stderr.Result);
    }
}

/// <summary>A theory that needs <see cref="Unprivileged"/>; skipped, with the reason, where that cannot run.</summary>
public sealed class UnprivilegedTheoryAttribute : TheoryAttribute
{
    public UnprivilegedTheoryAttribute()
    {
        if (Unprivileged.Unavailable is { } reason) Skip = reason;
    }
}
