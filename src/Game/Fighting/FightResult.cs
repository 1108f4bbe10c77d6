using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>Reports a fighting level's outcome to the result panel on "Canvas1".</summary>
internal static class FightResult
{
    public static void Win(Scene scene) => Panel(scene).başardın = true;

    public static void Fail(Scene scene) => Panel(scene).GameOver = true;

    private static butonlar Panel(Scene scene) => ResultPanel.Of(scene);
}
