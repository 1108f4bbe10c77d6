using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>A counter in a top corner of the screen: a small caption over a large value.</summary>
public static class HudBadge
{
    public static readonly Vector2 Size = new(250, 110);

    /// <summary>The badge centred at <paramref name="at"/>; returns the object whose label shows the value.</summary>
    public static SceneObject Add(Scene scene, SceneObject canvas, string name, Vector2 at, string caption, Color valueColor)
    {
        var badge = Ui.Panel(scene, name + "Badge", canvas, at, Size, Palette.Paper.WithAlpha(230), outline: 4);
        Ui.Text(scene, name + "Caption", badge, new Vector2(0, 32), new Vector2(Size.X - 20, 34), caption, 24, Palette.Ink);
        return Ui.Text(scene, name, badge, new Vector2(0, -14), new Vector2(Size.X - 20, 64), "", 54, valueColor, bold: true);
    }
}
