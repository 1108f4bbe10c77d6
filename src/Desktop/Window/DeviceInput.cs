using System.Numerics;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Window;

/// <summary>Turns this frame's real keyboard and mouse edges into game input, with the pointer in logical pixels.</summary>
public sealed class DeviceInput
{
    private Vector2? lastPointer;

    public void Collect(InputFrame frame, Letterbox letterbox)
    {
        foreach (var (device, game) in KeyMap.Pairs)
        {
            if (Raylib.IsKeyPressed(device)) frame.KeyDown(game);
            if (Raylib.IsKeyReleased(device)) frame.KeyUp(game);
        }

        var at = letterbox.ToLogical(Raylib.GetMousePosition());
        if (lastPointer != at) frame.PointerMove(at);
        lastPointer = at;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) frame.PointerDown(at);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) frame.PointerUp(at);
    }
}
