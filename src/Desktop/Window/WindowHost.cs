using System.Diagnostics;
using LittleLevels.Desktop.Rendering;
using LittleLevels.Desktop.Reporting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;
using Raylib_cs;

namespace LittleLevels.Desktop.Window;

/// <summary>The game in a real window: real input in, one runtime frame and one drawn frame per display frame.</summary>
public static class WindowHost
{
    public const string Title = GameSettings.Name;
    private const int TargetFps = 60;

    /// <summary>Opens the window and runs frames until it is closed, or until <see cref="WindowOptions.Seconds"/> of game time have passed (then saves the screenshot if asked).</summary>
    /// <param name="loads">Times the runtime's scene loads, the first one (already made) included.</param>
    public static WindowResult Run(GameRuntime runtime, SceneLoads loads, StoredSettings preferences, WindowOptions options)
    {
        var size = new WindowSize(preferences);
        var (width, height) = size.Remembered();
        DeviceLog.ToStandardError();
        // The fonts rasterise while the window opens.
        var fonts = FontSet.Rasterise(FontSet.DefaultDirectory);
        if (!WindowOpener.Open(preferences, width, height, Title))
        {
            fonts.Dispose();
            Console.Error.WriteLine("LittleLevels: could not open the window (is there a display, and an OpenGL 3.3 driver?)");
            return WindowResult.Unopened;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.MinWidth, WindowSize.MinHeight);
        try
        {
            using var renderer = new SceneRenderer(fonts);
            return Loop(runtime, loads, preferences, options, fonts, renderer, size);
        }
        finally
        {
            fonts.Dispose();
            size.Save();
            Raylib.CloseWindow();
        }
    }

    private static WindowResult Loop(GameRuntime runtime, SceneLoads loads, StoredSettings preferences, WindowOptions options,
        FontSet fonts, SceneRenderer renderer, WindowSize size)
    {
        var frame = new InputFrame();
        // While a recording plays, the device's keys reach the host only, never the game.
        var hostOnly = new InputFrame();
        using var device = new DeviceInput();
        var keys = new HostKeys(preferences, runtime.Keys, options.Mixer,
            new FullscreenSwitch(() => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode), Raylib.ToggleBorderlessWindowed));
        var notice = new SaveNotice(runtime.Settings);
        keys.Apply();
        var frameMs = new FrameTimes();
        if (loads.Take() is { } first) frameMs.Begin(first);
        var pacer = FramePacer.OnStopwatch(options.Uncapped ? null : TargetFps);
        var clock = RunClock.Start();
        double elapsed = 0;
        long frames = 0;
        bool screenshotFailed = false;
        var presenter = new FramePresenter();
        while (true)
        {
            float deviceDt = Math.Clamp(pacer.BeginFrame(), 0f, GameRuntime.MaxFrameTime);
            Raylib.PollInputEvents();
            if (Raylib.WindowShouldClose()) break;
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var script = options.Script;
            float dt = script?.NextFrameTime ?? deviceDt;
            var fromDevice = script is { Replaying: true } ? hostOnly : frame;
            frame.Clear();
            hostOnly.Clear();
            device.Collect(fromDevice, box);
            script?.AddDue(runtime, elapsed + dt, frame);
            keys.Handle(hostOnly);
            keys.Handle(frame);
            options.Recorder?.Frame(dt, frame);

            var timer = FrameTimer.Start();
            runtime.Frame(dt, frame);
            frameMs.Add(elapsed, timer.Stop(), loads.Take());
            elapsed += dt;
            frames++;

            bool timeUp = options.Seconds is { } seconds && RunLength.IsOver(elapsed, seconds, dt);
            // Before the last frame is shown, which may wait for the rasteriser still drawing it.
            renderer.Prepare(runtime.Scene, box);
            presenter.ShowPending();
            Raylib.BeginDrawing();
            renderer.Draw(runtime.Scene, box);
            notice.Draw(fonts, box, elapsed);
            if (timeUp && options.ScreenshotPath is { } path && !Screenshot.Save(path))
            {
                Console.Error.WriteLine($"LittleLevels: could not save the screenshot to '{path}'");
                screenshotFailed = true;
            }
            // Uncapped, a frame is shown once the next is prepared; capped there is time to spare,
            // so it is shown at once (sooner after its input), as is the first, which start-up is timed by.
            presenter.End(showNow: !options.Uncapped || frames == 1);
            if (frames == 1 && options.Seconds is not null) ReportFirstFrame();
            if (frames == 1) options.AfterFirstFrame?.Invoke();
            size.Track();
            if (timeUp || runtime.QuitRequested) break;
        }
        presenter.ShowPending();
        return new WindowResult(elapsed, frames, frameMs, clock.Stop(), screenshotFailed);
    }

    /// <summary>For the start-up benchmark: how long the process took to show its first frame.</summary>
    private static void ReportFirstFrame()
    {
        // The process's start time is known only roughly (kernel ticks since a boot time in whole seconds);
        // the wall clock lets the benchmark time the first frame from the launch itself.
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.Error.WriteLine($"LittleLevels: first frame drawn {sinceStart.TotalMilliseconds:F0} ms after the process started, "
            + $"at clock {(DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds:F1} ms");
    }
}
