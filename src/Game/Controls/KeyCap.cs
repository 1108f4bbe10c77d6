using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// The key that works an on-screen control, printed on a small key cap sitting on its top edge,
/// so a player with a keyboard sees at a glance which key presses which control.
/// </summary>
public static class KeyCap
{
    private const float Height = 40;

    /// <summary>Binds <paramref name="key"/> to the control (holding it holds the control) and prints it.</summary>
    public static void Bind(Button control, Key key)
    {
        control.Object.Get<UiRect>()!.BoundKey = key;
        Print(control, KeyCaption.Of(key));
    }

    /// <summary>Prints a key the level's scripts read themselves, without binding it.</summary>
    public static void Print(Button control, string key)
    {
        var size = control.Object.Get<UiRect>()!.Size;
        var capSize = new Vector2(MathF.Max(Height, 22 * key.Length + 18), Height);
        var at = new Vector2(0, size.Y / 2);
        var cap = Ui.Panel(control.Scene, "keyCap", control.Object, at, capSize, Palette.Paper, outline: 3);
        Ui.Text(control.Scene, "key", cap, Vector2.Zero, capSize, key, 26, Palette.Ink, bold: true);
    }

}
