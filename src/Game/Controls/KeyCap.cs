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
        Ui.Text(scene, "keyCaption", cap, Vector2.Zero, size, caption, ArrowsOnly(caption) ? 30 : 24, Palette.Paper, bold: true);
        return cap;
    }

    // The arrow glyphs are drawn thin and low in the font; a size up makes them read as boldly as a letter.
    private static bool ArrowsOnly(string caption) => caption.All(c => c is ' ' or (>= '←' and <= '↓'));
}
