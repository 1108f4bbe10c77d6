using System.Globalization;
using System.Text;
using LittleLevels.Desktop.Audio;
using LittleLevels.Desktop.Cli;
using LittleLevels.Desktop.Files;
using LittleLevels.Desktop.Headless;
using LittleLevels.Desktop.Install;
using LittleLevels.Desktop.Reporting;
using LittleLevels.Desktop.WarmUp;
using LittleLevels.Desktop.Window;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Options;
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

        // A recording says how its run began; what the command line says wins.
        var begun = script?.Start ?? new RunStart();
        var log = new GameLog { Sink = line => Console.Error.WriteLine(line) };
        string? dataDir = DataDirectory(options);
        var settings = Progress(dataDir, begun, log);
        var preferences = HostPreferences.Open(dataDir, settings, log);
        // A replay plays with the player's preferences (the window's size, the mute) but keeps what it changes to itself.
        if (begun.Progress is not null || begun.Preferences is not null || script is { IsRecording: true })
            preferences = preferences.InMemoryCopy();
        // ...and with the keys, access options and volumes it was recorded with, when it says them.
        if (begun.Preferences is { } recorded) Preferences.PlayAs(preferences, recorded);
        int start = options.Scene ?? begun.Scene ?? 0;
        int seed = options.Seed ?? begun.Seed ?? (options.Headless ? 1 : Environment.TickCount);
        if (LevelRegistry.Scenes.All(s => s.Index != start))
            return Fail($"there is no scene {start} (scenes: {string.Join(", ", LevelRegistry.Scenes.Select(s => s.Index))})");

        InputRecorder? recorder = null;
        WavWriter? wav = null;
        try
        {
            recorder = options.RecordPath is { } record
                ? OpenRecording(record, new RunStart(seed, start, settings.GetInt(GameSettings.ProgressKey), Preferences.ShapingPlay(preferences)),
                    Kept(options.InputPath, settings, preferences))
                : null;
            wav = options.AudioOutPath is { } audioOut ? OpenWav(audioOut) : null;
        }
        catch (UsageException e)
        {
            recorder?.Dispose();
            return Fail(e.Message);
        }

        int code;
        using var signals = StopSignals.Register();
        try
        {
            code = Run(options, script, settings, preferences, start, seed, log, recorder, wav, signals);
        }
        finally
        {
            recorder?.Dispose();
            wav?.Dispose();
        }
        bool whole = RecordingWhole(recorder, options.RecordPath);
        if (!(SoundWhole(wav, options.AudioOutPath) && whole)) return 1;
        if (signals.StoppedBy is not { } signal) return code;
        Console.Error.WriteLine($"LittleLevels: stopped by {signal}; everything is saved as on a normal exit");
        return signals.ExitCode;
    }

    /// <summary>The run itself, headless or in the window; its exit code.</summary>
    private static int Run(Options options, InputScript? script, StoredSettings settings, StoredSettings preferences,
        int start, int seed, GameLog log, InputRecorder? recorder, WavWriter? wav, StopSignals signals)
    {
        var scenes = LevelRegistry.Scenes;
        if (options.Headless)
        {
            // On the simulated clock a run reaches its first result panel in a fraction of a second of
            // real time, which no player can: it waits for the sounds rather than making one in a frame.
            StartWarmUp(scenes).Wait();
            // Nobody hears a headless run: it mixes only to write the sound down.
            Mixer? mixer = null;
            if (wav is not null)
            {
                mixer = new Mixer();
                mixer.AddSink(wav);
            }
            var runtime = new GameRuntime(scenes, settings, new AdClient(houseAd: GameSettings.HouseAd), seed, mixer, log, preferences);
            Preferences.Restore(runtime);
            var keys = new HostKeys(preferences, runtime.Keys, mixer);
            keys.Apply();
            signals.Stops(runtime);
            var loads = new SceneLoads(runtime);
            runtime.Start(start);
            var (frameMs, misses, time) = HeadlessHost.Run(runtime, loads, options.Seconds!.Value, options.Fps, script, keys, recorder);
            Console.WriteLine(ReportWriter.Write(new RunReport(start, runtime.Time, runtime.FrameCount, frameMs, time,
                misses, runtime, options.Dump)));
            return 0;
        }

        // Asked before the drawing library is first called, which a missing display or a damaged install crashes.
        if (InstallCheck.Problem(AppContext.BaseDirectory) is { } damaged)
        {
            Console.Error.WriteLine($"LittleLevels: the game's install is damaged: {damaged}");
            return 1;
        }
        if (DisplayCheck.Problem() is { } noDisplay)
        {
            Console.Error.WriteLine($"LittleLevels: could not open the window: {noDisplay}");
            return 1;
        }
        NativeHeap.FixThresholds();
        using var device = AudioDevice.Open();
        var windowMixer = new Mixer();
        windowMixer.AddSink(device);
        if (wav is not null) windowMixer.AddSink(wav);
        var windowRuntime = new GameRuntime(scenes, settings, new AdClient(houseAd: GameSettings.HouseAd), seed, windowMixer, log, preferences);
        Preferences.Restore(windowRuntime);
        signals.Stops(windowRuntime);
        var windowLoads = new SceneLoads(windowRuntime);
        windowRuntime.Start(start);
        var scripted = script is null ? null : new ScriptedInput(script);
        var result = WindowHost.Run(windowRuntime, windowLoads, preferences,
            new WindowOptions(options.Seconds, options.ScreenshotPath, scripted)
            {
                Mixer = windowMixer, Recorder = recorder, Uncapped = options.Uncapped,
                // Not before: the compiling workers would slow the window's opening.
                AfterFirstFrame = () => StartWarmUp(scenes),
            });
        if (!result.Opened) return 1;
        if (options.Seconds is not null)
            Console.WriteLine(ReportWriter.Write(new RunReport(start, result.Seconds, result.Frames, result.RuntimeFrameMs,
                result.Time, scripted?.Misses ?? [], windowRuntime, options.Dump)));
        return result.ScreenshotFailed ? 1 : 0;
    }

    /// <summary>Makes ahead of need, on workers, what a level would otherwise make or compile as it is played; the task ends when the sounds are made.</summary>
    private static Task StartWarmUp(IReadOnlyList<SceneDefinition> scenes)
    {
        var sounds = StartUpThread.Run(() =>
        {
            GameSounds.MakeAll();
            return true;
        });
        // The game's own code, the physics libraries' (whose generic code over the game's shapes and bodies is compiled at run time too)
        // and the drawing library's (its calls' marshalling, which a level's first drawn frame would otherwise compile).
        CodeWarmUp.Start(scenes, [typeof(GameRuntime).Assembly, typeof(GameSounds).Assembly, typeof(GameProgram).Assembly,
            typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly, typeof(Jitter2.World).Assembly, typeof(Raylib_cs.Raylib).Assembly]);
        return sounds;
    }

    private static InputScript LoadScript(string path)
    {
        try
        {
            var script = InputScript.Load(path);
            if (script.CutAfter is { } frames)
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"LittleLevels: warning: the recording '{path}' is cut short (it lacks its closing line, as after a crash); " +
                    $"it plays up to its last whole frame, frame {frames} at {script.FrameTimes.Sum(t => (double)t):0.###} s"));
            return script;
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

    /// <summary>The stored progress; a replay of a recording starts from the progress it recorded and never writes a player's.</summary>
    private static StoredSettings Progress(string? dataDir, RunStart begun, GameLog log)
    {
        // Progress from a recording wins even over --data-dir, and is kept in memory only.
        if (begun.Progress is not { } level)
            return dataDir is null ? StoredSettings.InMemory() : StoredSettings.Open(dataDir, log);
        var settings = StoredSettings.InMemory();
        settings.SetInt(GameSettings.ProgressKey, level);
        return settings;
    }

    /// <summary>The files a recording must never be written over: the script it plays, and the progress and preferences with their backups.</summary>
    private static IEnumerable<(string Path, string What)> Kept(string? input, StoredSettings progress, StoredSettings preferences)
    {
        if (input is not null) yield return (input, "the input script it plays");
        foreach (var kept in new[] { progress, preferences })
        {
            if (kept.FilePath is not { } file) continue;
            yield return (file, "the game's own " + Path.GetFileName(file));
            yield return (file + ".bak", "the game's own " + Path.GetFileName(file) + ".bak");
        }
    }

    private static InputRecorder OpenRecording(string path, RunStart begun, IEnumerable<(string Path, string What)> kept)
    {
        // A pipe or a device would hang the start or swallow the run; only a file that plays again will do.
        if (!Directory.Exists(path) && FileIdentity.IsOtherThanRegularFile(path))
            throw new UsageException($"cannot write the recording '{path}': it is not a regular file");
        foreach (var (file, what) in kept)
            if (FileIdentity.Same(path, file)) throw new UsageException($"--record '{path}' would overwrite {what}");
        try
        {
            return new InputRecorder(new StreamWriter(path, append: false, new UTF8Encoding(false)), begun,
                $"A recorded run of {GameSettings.Name}; play it again with --input FILE.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new UsageException($"cannot write the recording '{path}': {e.Message}");
        }
    }

    private static WavWriter OpenWav(string path)
    {
        try
        {
            return new WavWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), Mixer.Rate);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new UsageException($"cannot write the sound to '{path}': {e.Message}");
        }
    }

    /// <summary>False, with a line on stderr, when the sound could not be written whole.</summary>
    private static bool SoundWhole(WavWriter? wav, string? path)
    {
        if (wav?.Problem is not { } problem) return true;
        Console.Error.WriteLine($"LittleLevels: the sound file '{path}' is incomplete: {problem}");
        return false;
    }

    /// <summary>False, with a line on stderr, when the recording could not be written whole.</summary>
    private static bool RecordingWhole(InputRecorder? recorder, string? path)
    {
        if (recorder?.Problem is not { } problem) return true;
        Console.Error.WriteLine($"LittleLevels: the recording '{path}' is incomplete: {problem}");
        return false;
    }

    /// <summary>Where progress and preferences live; none (memory only) for a headless run without a data folder, so tools never touch a player's progress.</summary>
    private static string? DataDirectory(Options options) =>
        options.DataDir ?? (options.Headless ? null : StoredSettings.DefaultDirectory());

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"LittleLevels: {message}");
        return 2;
    }
}
