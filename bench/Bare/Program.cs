using System.Diagnostics;
using Raylib_cs;

// A bare window of the game's size, built the same way as the game, for the start-up benchmark:
// it shows one cleared frame and reports when, then closes.
// usage: LittleLevels.Bare first-frame [--msaa]
if (args is not ["first-frame", .. var flags])
{
    Console.Error.WriteLine("usage: LittleLevels.Bare first-frame [--msaa]");
    return 2;
}
var config = ConfigFlags.ResizableWindow;
if (flags.Contains("--msaa")) config |= ConfigFlags.Msaa4xHint;
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(config);
Raylib.InitWindow(1280, 720, "Bare window");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.SkyBlue);
Raylib.EndDrawing();
// The same line the game prints, so the benchmark reads both alike.
Console.Error.WriteLine($"first frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms "
    + $"after the process started, at clock {(DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds:F1} ms");
Raylib.CloseWindow();
return 0;
