using System.Diagnostics;
using System.Runtime.Versioning;

namespace LittleLevels.Desktop.Tests;

/// <summary>
/// Runs the built game as a user that file modes apply to. Root reads and writes past any mode,
/// so under root the game runs as "nobody" through setpriv; elsewhere it runs as the current user.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal static class Unprivileged
{
    private const string SetPriv = "/usr/bin/setpriv";

    /// <summary>The built game where the user it runs as can reach it: the build itself, or a copy of the build folder when a folder above it is closed to others.</summary>
    private static readonly Lazy<string> Game = new(() =>
    {
        string built = typeof(GameProgram).Assembly.Location;
        if (!Environment.IsPrivilegedProcess || OpenToOthers(built)) return built;
        var copy = Directory.CreateTempSubdirectory("ll-game-");
        copy.UnixFileMode = (UnixFileMode)0b111_101_101;
        CopyFolder(Path.GetDirectoryName(built)!, copy.FullName);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => copy.Delete(recursive: true);
        return Path.Combine(copy.FullName, Path.GetFileName(built));
    });

    /// <summary>Why the game cannot be run that way here, or null when it can.</summary>
    public static string? Unavailable =>
        Environment.IsPrivilegedProcess && !File.Exists(SetPriv) ? $"running as root without {SetPriv} to drop to an ordinary user"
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
        start.ArgumentList.Add(Game.Value);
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

    private static bool OpenToOthers(string file)
    {
        for (var folder = new FileInfo(file).Directory; folder is not null; folder = folder.Parent)
            if ((folder.UnixFileMode & UnixFileMode.OtherExecute) == 0) return false;
        return (File.GetUnixFileMode(file) & UnixFileMode.OtherRead) != 0;
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (string folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            File.Copy(file, target);
            File.SetUnixFileMode(target, (UnixFileMode)0b110_100_100);
        }
    }
}

/// <summary>A theory that needs <see cref="Unprivileged"/>; skipped, with the reason, where that cannot run.</summary>
public sealed class UnprivilegedTheoryAttribute : TheoryAttribute
{
    public UnprivilegedTheoryAttribute()
    {
        if (OperatingSystem.IsWindows()) Skip = "file modes are a Unix matter";
        else if (Unprivileged.Unavailable is { } reason) Skip = reason;
    }
}
