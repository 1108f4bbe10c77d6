using System.Numerics;

namespace LittleLevels.Platform.Hosting;

public enum ScriptedAction
{
    KeyDown, KeyUp, TapKey,
    PointerDown, PointerUp, Drag, DragBy,
    Press, Release, Click, TapObject,
    LoseFocus,
}

/// <summary>
/// One line of an input script: at a game time, an action on a key, a point or a named thing.
/// In a recording, <paramref name="Frame"/> is the frame it happens in (1 for the first); 0 in a
/// script played by time.
/// </summary>
public sealed record ScriptedEvent(double Time, int Line, ScriptedAction Action, Key Key = Key.None,
    Vector2 Point = default, string Name = "", int Frame = 0);
