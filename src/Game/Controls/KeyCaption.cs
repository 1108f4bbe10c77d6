using System.Globalization;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>How a key is printed on the face of a control.</summary>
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
        _ => key.ToString(),
    };

    /// <summary>The key sets of a joystick: "← ↑ ↓ →" for the arrows, the four letters for a set of letters.</summary>
    public static string Of(IEnumerable<DirectionKeys> sets) => string.Join(" / ", sets.Select(Of));

    private static string Of(DirectionKeys set) => set == DirectionKeys.Arrows
        ? "← ↑ ↓ →"
        : Of(set.Up) + Of(set.Left) + Of(set.Down) + Of(set.Right);
}
