using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>A level's counter: a small caption over a large value, on a badge in the top left corner.</summary>
public static class HudBadge
{
    public static readonly Vector2 Size = new(220, 110);

    /// <summary>
    /// The top left corner, where every level keeps its count, level with the fights' kill count:
    /// clear of the banner and of the weapon buttons in the top right.
    /// </summary>
    public static readonly Vector2 Corner = new(20 + Size.X / 2, Screen.Height - 20 - Size.Y / 2);

    /// <summary>The badge centred at <paramref name="at"/>; returns the object whose label shows the value.</summary>
    public static SceneObject Add(Scene scene, SceneObject canvas, string name, Vector2 at, string caption, Color valueColor)
    {
        var badge = Ui.Panel(scene, name + "Badge", canvas, at, Size, Palette.Paper.WithAlpha(230), outline: 4);
        Ui.Text(scene, name + "Caption", badge, new Vector2(0, 32), new Vector2(Size.X - 20, 34), caption, 24, Palette.Ink);
        return Ui.Text(scene, name, badge, new Vector2(0, -14), new Vector2(Size.X - 20, 64), "", 54, valueColor, bold: true);
    }
}
