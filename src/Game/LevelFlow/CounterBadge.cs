using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>A level's counter in the corner (<see cref="HudBadge"/>), kept up to date by a <see cref="CounterLabel"/>.</summary>
public static class CounterBadge
{
    /// <summary>The badge; its number is the label object named <paramref name="name"/>.</summary>
    public static void Add(Scene scene, string name, string caption, Func<int> count)
    {
        var hud = Ui.Canvas(scene, "hud", 10);
        HudBadge.Add(scene, hud, name, HudBadge.Corner, caption, Palette.Crimson).Add(new CounterLabel { Count = count });
    }
}
