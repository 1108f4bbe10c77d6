using System.Diagnostics;
using System.Globalization;
using LittleLevels.Bare;
using LittleLevels.Desktop.Rendering;
using LittleLevels.Desktop.Window;
using Raylib_cs;

// The drawing library alone, in a window of the game's size built the same way as the game:
//   first-frame [--msaa]            shows one frame with a line of text in the game's face, as the game's first frame
//                                   has, reports when (the start-up benchmark) and its peak memory, closes
//   replay FILE SECONDS [--msaa] [--library-end]
//                                   draws recorded frames over and over, uncapped, and prints the frame rate;
//                                   frames end as the game ends them, or by the library's own end of frame
switch (args)
{
    case ["first-frame", .. var flags]:
        // The face rasterises while the window opens, as the game's do.
        var face = Task.Factory.StartNew(() => FontRecipe.Rasterise(FontPath("DejaVuSans-Bold.ttf")), TaskCreationOptions.LongRunning);
        Open(flags);
        var title = face.Result.Upload();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        Raylib.DrawTextEx(title, "Little Levels", new System.Numerics.Vector2(500, 60), 56, 0, Color.White);
        Raylib.EndDrawing();
        // The same line the game prints, so the benchmark reads both alike.
        Console.Error.WriteLine($"first frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms "
            + $"after the process started, at clock {(DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds:F1} ms");
        Console.WriteLine($"peak resident {PeakResidentMB():F1} MB");
        Raylib.CloseWindow();
        return 0;
    case ["replay", var path, var secondsText, .. var flags]:
        var replay = DrawReplay.Load(path);
        double seconds = double.Parse(secondsText, CultureInfo.InvariantCulture);
        Open(flags);
        var (regular, bold) = (Font("DejaVuSans.ttf"), Font("DejaVuSans-Bold.ttf"));
        var presenter = flags.Contains("--library-end") ? null : new FramePresenter();
        long frames = 0;
        var cpuAtStart = Process.GetCurrentProcess().TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds && !Raylib.WindowShouldClose())
        {
            replay.DrawAll(regular, bold, presenter);
            frames += replay.Frames;
        }
        presenter?.ShowPending();
        double elapsed = clock.Elapsed.TotalSeconds;
        double cpuMs = (Process.GetCurrentProcess().TotalProcessorTime - cpuAtStart).TotalMilliseconds;
        Console.WriteLine($"replayed {frames} frames in {elapsed:F2} s: {frames / elapsed:F1} fps, {cpuMs / frames:F3} cpu ms a frame "
            + $"({replay.Frames} recorded, {replay.PerspectiveFrames} of them with a perspective view), "
            + $"peak resident {PeakResidentMB():F1} MB");
        replay.Dispose();
        Raylib.CloseWindow();
        return 0;
    default:
        Console.Error.WriteLine("usage: LittleLevels.Bare first-frame [--msaa] | replay FILE SECONDS [--msaa] [--library-end]");
        return 2;
}

static double PeakResidentMB() => Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);

static void Open(string[] flags)
{
    var config = ConfigFlags.ResizableWindow;
    if (flags.Contains("--msaa")) config |= ConfigFlags.Msaa4xHint;
    Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    Raylib.SetConfigFlags(config);
    Raylib.InitWindow(1280, 720, "Bare window");
}

static Font Font(string file) => FontRecipe.Rasterise(FontPath(file)).Upload();

static string FontPath(string file) => Path.Combine(AppContext.BaseDirectory, "fonts", file);
