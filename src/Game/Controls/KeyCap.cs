using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// A key printed as a small dark key cap, wide enough for its caption, so a player with a keyboard
/// sees at a glance which key works which control.
/// </summary>
public static class KeyCap
{
    public const float Height = 38;

    public static SceneObject Add(Scene scene, SceneObject parent, Vector2 at, string caption)
    {
        var size = new Vector2(MathF.Max(46, 16 * caption.Length + 26), Height);
        var cap = Ui.Panel(scene, "key", parent, at, size, Palette.Navy, outline: 2);
        Ui.Text(scene, "keyCaption", cap, Vector2.Zero, size, caption, 24, Palette.Paper, bold: true);
        return cap;
    }

    /// <summary>Binds <paramref name="key"/> to the control (holding it holds the control) and prints it on its top edge.</summary>
    public static void Bind(Button control, Key key)
    {
        control.Object.Get<UiRect>()!.BoundKey = key;
        Print(control, KeyCaption.Of(key));
    }

    /// <summary>Prints a key the level's scripts read themselves on the control's top edge, without binding it.</summary>
    public static void Print(Button control, string key) =>
        Add(control.Scene, control.Object, new Vector2(0, control.Object.Get<UiRect>()!.Size.Y / 2), key);
}
