using LittleLevels.Desktop.Audio;
using LittleLevels.Desktop.Cli;
using LittleLevels.Desktop.Headless;
using LittleLevels.Desktop.Reporting;
using LittleLevels.Desktop.Window;
using LittleLevels.Game;
using LittleLevels.Game.Scenes;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Desktop;

/// <summary>The one executable: the window for players, the headless run for tests and tools.</summary>
public static class GameProgram
{
    public static int Main(string[] args)
    {
        Options options;
        InputScript? script;
        try
        {
            options = CommandLine.Parse(args);
            if (options.Help)
            {
                Console.WriteLine(CommandLine.Usage);
                return 0;
            }
            script = options.InputPath is { } path ? LoadScript(path) : null;
        }
        catch (UsageException e)
        {
            return Fail(e.Message);
        }

        var log = new GameLog { Sink = line => Console.Error.WriteLine(line) };
        var settings = OpenSettings(options, log);
        int start = options.Scene ?? 0;
        var scenes = GameScenes.All;
        if (scenes.All(s => s.Index != start))
            return Fail($"there is no scene {start} (scenes: {string.Join(", ", scenes.Select(s => s.Index))})");

        if (options.Headless)
        {
            var runtime = new GameRuntime(scenes, settings, new AdClient(), options.Seed ?? 1, log: log);
            double loadMs = TimeMs(() => runtime.Start(start));
            var (frameMs, misses, time) = HeadlessHost.Run(runtime, options.Seconds!.Value, options.Fps, script);
            Console.WriteLine(ReportWriter.Write(new RunReport(start, runtime.Time, runtime.FrameCount, frameMs, loadMs, time,
                misses, runtime, options.Dump)));
            return 0;
        }

        using var audio = RaylibAudio.Open();
        var windowRuntime = new GameRuntime(scenes, settings, new AdClient(), options.Seed ?? Environment.TickCount,
            audio, log);
        double windowLoadMs = TimeMs(() => windowRuntime.Start(start));
        var scripted = script is null ? null : new ScriptedInput(script);
        var result = WindowHost.Run(windowRuntime, settings,
            new WindowOptions(options.Seconds, options.ScreenshotPath, scripted) { Audio = audio, Uncapped = options.Uncapped });
        if (!result.Opened) return 1;
        if (options.Seconds is not null)
            Console.WriteLine(ReportWriter.Write(new RunReport(start, result.Seconds, result.Frames, result.RuntimeFrameMs, windowLoadMs,
                result.Time, scripted?.Misses ?? [], windowRuntime, options.Dump)));
        return result.ScreenshotFailed ? 1 : 0;
    }

    private static InputScript LoadScript(string path)
    {
        try
        {
            return InputScript.Load(path);
        }
        catch (InputScriptException e)
        {
            throw new UsageException($"{path}: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new UsageException($"cannot read the input script '{path}': {e.Message}");
        }
    }

    /// <summary>Headless runs keep progress in memory unless a data folder is named, so tools never touch a player's progress.</summary>
    private static StoredSettings OpenSettings(Options options, GameLog log) =>
        options.DataDir is { } dir ? StoredSettings.Open(dir, log)
        : options.Headless ? StoredSettings.InMemory()
        : StoredSettings.Open(StoredSettings.DefaultDirectory(), log);

    private static double TimeMs(Action work)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        work();
        return System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"LittleLevels: {message}");
        return 2;
    }
}
