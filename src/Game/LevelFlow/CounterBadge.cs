using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>A level's counter at the top left, where the banner leaves room: a paper badge with the count in ink.</summary>
public static class CounterBadge
{
    public static CountLabel Add(Scene scene, string name, string caption, Func<int> count)
    {
        var hud = Ui.Canvas(scene, "hud", 10);
        var badge = Ui.Panel(scene, name + "Badge", hud, new Vector2(190, 665), new Vector2(340, 74), Palette.Paper.WithAlpha(230),
            outline: 4);
        var text = Ui.Text(scene, name, badge, Vector2.Zero, new Vector2(330, 70), "", 38, Palette.Ink, bold: true);
        return text.Add(new CountLabel { Caption = caption, Count = count });
    }
}
