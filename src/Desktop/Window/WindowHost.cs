using System.Diagnostics;
using LittleLevels.Desktop.Rendering;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;
using Raylib_cs;

namespace LittleLevels.Desktop.Window;

/// <summary>The game in a real window: real input in, one runtime frame and one drawn frame per display frame.</summary>
public static class WindowHost
{
    public const string Title = "Little Levels";
    private const int TargetFps = 60;

    /// <summary>Opens the window and runs frames until it is closed, or until <see cref="WindowOptions.Seconds"/> of game time have passed (then saves the screenshot if asked).</summary>
    public static WindowResult Run(GameRuntime runtime, StoredSettings preferences, WindowOptions options)
    {
        var size = new WindowSize(preferences);
        var (width, height) = size.Remembered();
        DeviceLog.ToStandardError();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.MinWidth, WindowSize.MinHeight);
        Raylib.SetTargetFPS(TargetFps);
        try
        {
            using var fonts = new FontSet(FontSet.DefaultDirectory);
            using var renderer = new SceneRenderer(fonts);
            return Loop(runtime, preferences, options, fonts, renderer, size);
        }
        finally
        {
            size.Save();
            Raylib.CloseWindow();
        }
    }

    private static WindowResult Loop(GameRuntime runtime, StoredSettings preferences, WindowOptions options,
        FontSet fonts, SceneRenderer renderer, WindowSize size)
    {
        var frame = new InputFrame();
        // While a recording plays, the device's keys reach the host only, never the game.
        var hostOnly = new InputFrame();
        var device = new DeviceInput();
        var keys = new HostKeys(preferences, options.Audio, Raylib.ToggleBorderlessWindowed);
        var notice = new SaveNotice(runtime.Settings);
        keys.RestoreMute();
        // Frame times feed the report of a timed run only; a player's session keeps none.
        bool timed = options.Seconds is not null;
        var frameMs = new List<double>(timed ? 4096 : 0);
        double elapsed = 0;
        long frames = 0;
        bool screenshotFailed = false;
        while (!Raylib.WindowShouldClose())
        {
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var script = options.Script;
            float dt = script?.NextFrameTime ?? Math.Clamp(Raylib.GetFrameTime(), 0f, GameRuntime.MaxFrameTime);
            var fromDevice = script is { Replaying: true } ? hostOnly : frame;
            frame.Clear();
            hostOnly.Clear();
            device.Collect(fromDevice, box);
            script?.AddDue(runtime, elapsed + dt, frame);
            keys.Handle(hostOnly);
            keys.Handle(frame);
            options.Recorder?.Frame(dt, frame);

            long start = Stopwatch.GetTimestamp();
            runtime.Frame(dt, frame);
            if (timed) frameMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            elapsed += dt;
            frames++;

            bool timeUp = options.Seconds is { } seconds && RunLength.IsOver(elapsed, seconds, dt);
            Raylib.BeginDrawing();
            renderer.Draw(runtime.Scene, box);
            notice.Draw(fonts, box);
            if (timeUp && options.ScreenshotPath is { } path && !Screenshot.Save(path))
            {
                Console.Error.WriteLine($"LittleLevels: could not save the screenshot to '{path}'");
                screenshotFailed = true;
            }
            Raylib.EndDrawing();
            if (frames == 1 && options.Seconds is not null) ReportFirstFrame();
            size.Track();
            if (timeUp || runtime.QuitRequested) break;
        }
        return new WindowResult(elapsed, frames, frameMs, screenshotFailed);
    }

    /// <summary>For the start-up benchmark: how long the process took to show its first frame.</summary>
    private static void ReportFirstFrame()
    {
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.Error.WriteLine($"LittleLevels: first frame drawn {sinceStart.TotalMilliseconds:F0} ms after the process started");
    }
}
