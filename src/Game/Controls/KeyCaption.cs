using System.Globalization;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>How a key is printed on the face of a control, and in the texts that name a key.</summary>
public static class KeyCaption
{
    public static string Of(Key key) => key switch
    {
        Key.Left => "←",
        Key.Right => "→",
        Key.Up => "↑",
        Key.Down => "↓",
        >= Key.D0 and <= Key.D9 => (key - Key.D0).ToString(CultureInfo.InvariantCulture),
        Key.Escape => "Esc",
        Key.Backspace => "Back",
        Key.PageUp => "PgUp",
        Key.PageDown => "PgDn",
        _ => key.ToString(),
    };

    /// <summary>The key <paramref name="action"/> is bound to now.</summary>
    public static string Of(KeyBindings keys, KeyAction action) => Of(keys[action]);

    /// <summary>The keys of several actions, as "A / D".</summary>
    public static string Of(KeyBindings keys, IEnumerable<KeyAction> actions, string separator = " / ") =>
        string.Join(separator, actions.Select(a => Of(keys, a)));

    /// <summary>A joystick's keys, in the order left, up, down, right: "← ↑ ↓ →".</summary>
    public static string Of(KeyBindings keys, StickKeys stick) => Of(keys, [stick.Left, stick.Up, stick.Down, stick.Right], " ");

    /// <summary>
    /// A text that names keys by their actions (<c>$"Punch ({FighterKeys.Punch})"</c>), each printed
    /// as the key it is bound to now.
    /// </summary>
    public static string Fill(KeyBindings keys, FormattableString text) =>
        string.Format(CultureInfo.InvariantCulture, text.Format,
            text.GetArguments().Select(a => a is KeyAction action ? Of(keys, action) : a).ToArray());
}
