using System.Numerics;

namespace LittleLevels.Platform.Hosting;

public enum ScriptedAction
{
    KeyDown, KeyUp, TapKey,
    PointerDown, PointerUp, Drag, DragBy,
    Press, Release, Click, TapObject,
}

/// <summary>One line of an input script: at a game time, an action on a key, a point or a named thing.</summary>
public sealed record ScriptedEvent(double Time, int Line, ScriptedAction Action, Key Key = Key.None,
    Vector2 Point = default, string Name = "");
