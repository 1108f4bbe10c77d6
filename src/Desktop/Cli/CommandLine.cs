using System.Globalization;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Desktop.Cli;

public static class CommandLine
{
    /// <summary>An hour of game time: every run ends, and a headless one within minutes.</summary>
    public const double MaxSeconds = 3600;
    public const int MaxFps = 240;

    public static readonly string Usage = $"""
        usage: LittleLevels [options]
          (no options)        open the window on the menu
          --scene N           start on scene N instead of the menu (no lock check)
          --headless          no window, no sound device: a simulated clock drives the frames
          --seconds S         stop after S seconds of game time (0 to {MaxSeconds}) and print the
                              report (headless), or save the screenshot and exit (window)
          --fps F             frames per simulated second, headless (1 to {MaxFps}, default 60)
          --input FILE        play an input script (a regular file of at most {InputScript.MaxBytes >> 20} MiB),
                              or a recording made with --record, which starts the run as it began
          --record FILE       write the run's input to FILE as it happens, to play it again
                              exactly with --input FILE, headless or in the window
          --audio-out FILE    write the game's sound as it is played, in game time, to FILE as a
                              16-bit mono WAV ({Mixer.Rate} Hz), headless or in the window
          --seed K            seed of the random numbers (headless default 1)
          --data-dir DIR      folder of settings.json (progress) and preferences.json (window, sound)
          --dump              add the scene hierarchy to the report
          --screenshot FILE   window: save a PNG of the last frame before exiting
          --uncapped          window: draw as fast as it can instead of 60 frames a second
          --help              show this help
        """;

    public static Options Parse(IReadOnlyList<string> args)
    {
        var o = new Options();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string Value() => i + 1 < args.Count && args[i + 1].Length > 0 && !args[i + 1].StartsWith("--", StringComparison.Ordinal)
                ? args[++i]
                : throw new UsageException($"{arg} needs a value");
            o = arg switch
            {
                "--scene" => o with { Scene = Integer(arg, Value(), min: 0) },
                "--headless" => o with { Headless = true },
                "--seconds" => o with { Seconds = Seconds(arg, Value()) },
                "--fps" => o with { Fps = Integer(arg, Value(), min: 1, max: MaxFps) },
                "--input" => o with { InputPath = PathValue(arg, Value()) },
                "--record" => o with { RecordPath = PathValue(arg, Value()) },
                "--audio-out" => o with { AudioOutPath = PathValue(arg, Value()) },
                "--seed" => o with { Seed = Integer(arg, Value(), min: int.MinValue) },
                "--data-dir" => o with { DataDir = PathValue(arg, Value()) },
                "--dump" => o with { Dump = true },
                "--screenshot" => o with { ScreenshotPath = PathValue(arg, Value()) },
                "--uncapped" => o with { Uncapped = true },
                "--help" or "-h" => o with { Help = true },
                _ => throw new UsageException($"unknown argument '{arg}' (see --help)"),
            };
        }
        if (o.Headless && o.Seconds is null) throw new UsageException("--headless needs --seconds S");
        if (o.Headless && o.ScreenshotPath is not null) throw new UsageException("--screenshot needs the window: drop --headless");
        if (o.ScreenshotPath is not null && o.Seconds is null) throw new UsageException("--screenshot needs --seconds S");
        if (o.AudioOutPath is { } wav && ((o.InputPath is { } played && SamePath(played, wav)) || (o.RecordPath is { } kept && SamePath(kept, wav))))
            throw new UsageException($"--audio-out '{wav}' would overwrite the run's input script or recording");
        if (o.Headless && o.Uncapped) throw new UsageException("--uncapped needs the window: drop --headless");
        return o;
    }

    private static int Integer(string option, string text, int min, int max = int.MaxValue)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) || v < min || v > max)
            throw new UsageException((min, max) switch
            {
                (int.MinValue, _) => $"{option} needs a whole number, not '{text}'",
                (_, int.MaxValue) => $"{option} needs a whole number of at least {min}, not '{text}'",
                _ => $"{option} needs a whole number from {min} to {max}, not '{text}'",
            });
        return v;
    }

    private static double Seconds(string option, string text)
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double v)
            || !double.IsFinite(v) || v < 0 || v > MaxSeconds)
            throw new UsageException($"{option} needs a number of seconds from 0 to {MaxSeconds}, not '{text}'");
        return v;
    }

    private static bool SamePath(string a, string b)
    {
        try
        {
            return Path.GetFullPath(a) == Path.GetFullPath(b);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }

    /// <summary>A file or folder name: a blank one names nothing the system can open.</summary>
    private static string PathValue(string option, string text) =>
        string.IsNullOrWhiteSpace(text) ? throw new UsageException($"{option} needs a file or folder name, not '{text}'") : text;
}
