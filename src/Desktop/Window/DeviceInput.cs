using System.Numerics;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Window;

/// <summary>Turns this frame's real keyboard and mouse edges into game input, with the pointer in logical pixels, and the window losing the keyboard; no press is lost, however quick.</summary>
public sealed class DeviceInput : IDisposable
{
    private readonly KeyEdges keys = new();
    private readonly MouseEdges mouse = new();
    private readonly RawClicks? rawClicks = RawClicks.Open();
    private Vector2? lastPointer;
    private bool? focused;

    public void Collect(InputFrame frame, Letterbox letterbox)
    {
        bool nowFocused = Raylib.IsWindowFocused();
        if (focused == true && !nowFocused) frame.FocusLost();
        focused = nowFocused;
        keys.Collect(frame, Raylib.GetKeyPressed, key => Raylib.IsKeyDown(key));

        var at = letterbox.ToLogical(Raylib.GetMousePosition());
        if (lastPointer != at) frame.PointerMove(at);
        lastPointer = at;
        mouse.Collect(frame, at, Raylib.IsMouseButtonPressed(MouseButton.Left), Raylib.IsMouseButtonReleased(MouseButton.Left),
            Raylib.IsMouseButtonDown(MouseButton.Left), rawClicks?.Drain() ?? default, nowFocused && Raylib.IsCursorOnScreen());
    }

    public void Dispose() => rawClicks?.Dispose();
}
