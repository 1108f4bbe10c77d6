using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>A key printed as a small dark key cap, wide enough for its caption.</summary>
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
}
