using System.Numerics;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Window;

/// <summary>Turns this frame's real keyboard and mouse edges into game input, with the pointer in logical pixels, and the window losing the keyboard.</summary>
public sealed class DeviceInput
{
    private readonly KeyEdges keys = new();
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
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) frame.PointerDown(at);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) frame.PointerUp(at);
    }
}
