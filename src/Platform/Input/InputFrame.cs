using System.Numerics;

namespace LittleLevels.Platform;

public enum InputEventKind { KeyDown, KeyUp, PointerDown, PointerUp, PointerMove, FocusLost }

/// <summary>One input event; pointer positions are logical screen pixels, origin bottom left, y up.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Key Key, Vector2 Position);

/// <summary>The input events of one frame, in the order they happened. The host refills it each frame.</summary>
public sealed class InputFrame
{
    private readonly List<InputEvent> events = [];

    public IReadOnlyList<InputEvent> Events => events;

    /// <summary>Adds an event as it was taken from another frame.</summary>
    public void Add(InputEvent e) => events.Add(e);

    public void KeyDown(Key key) => events.Add(new InputEvent(InputEventKind.KeyDown, key, default));
    public void KeyUp(Key key) => events.Add(new InputEvent(InputEventKind.KeyUp, key, default));
    public void PointerDown(Vector2 at) => events.Add(new InputEvent(InputEventKind.PointerDown, Key.None, at));
    public void PointerUp(Vector2 at) => events.Add(new InputEvent(InputEventKind.PointerUp, Key.None, at));
    public void PointerMove(Vector2 at) => events.Add(new InputEvent(InputEventKind.PointerMove, Key.None, at));

    /// <summary>The window stopped getting the keyboard: the player has turned to something else.</summary>
    public void FocusLost() => events.Add(new InputEvent(InputEventKind.FocusLost, Key.None, default));
    public void Clear() => events.Clear();
}
