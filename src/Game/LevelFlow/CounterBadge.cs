using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>A level's counter in the top right corner: a caption over a big number, kept up to date by a <see cref="CounterLabel"/>.</summary>
public static class CounterBadge
{
    /// <summary>The badge; its number is the label object named <paramref name="name"/>.</summary>
    public static SceneObject Add(Scene scene, string name, string caption, Func<int> count)
    {
        var hud = Ui.Canvas(scene, "hud", 10);
        var badge = Ui.Panel(scene, name + "Badge", hud, new Vector2(1150, 645), new Vector2(220, 110),
            Palette.Paper.WithAlpha(230), outline: 4);
        Ui.Text(scene, name + "Caption", badge, new Vector2(0, 32), new Vector2(210, 34), caption, 26, Palette.Ink);
        var number = Ui.Text(scene, name, badge, new Vector2(0, -14), new Vector2(210, 64), "", 56, Palette.Crimson, bold: true);
        number.Add(new CounterLabel { Count = count });
        return badge;
    }
}
