using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>Reports a fighting level's outcome to the result panel on "Canvas1"; the first one reported stands.</summary>
internal static class FightResult
{
    public static void Win(Scene scene)
    {
        var panel = Panel(scene);
        if (!panel.Decided) panel.başardın = true;
    }

    public static void Fail(Scene scene)
    {
        var panel = Panel(scene);
        if (!panel.Decided) panel.GameOver = true;
    }

    private static butonlar Panel(Scene scene) => ResultPanel.Of(scene);
}
