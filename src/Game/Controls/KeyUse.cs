using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>What some actions do in the level, and their keys as printed ("A / D", "walk").</summary>
public sealed record KeyUse(IReadOnlyList<KeyAction> Actions, string Keys, string Does)
{
    public static KeyUse Of(KeyBindings keys, string does, params KeyAction[] actions) =>
        new(actions, KeyCaption.Of(keys, actions), does);

    /// <summary>A joystick's four keys.</summary>
    public static KeyUse Of(KeyBindings keys, string does, StickKeys stick) =>
        new(stick.All, KeyCaption.Of(keys, stick), does);
}
