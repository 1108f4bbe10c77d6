using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Support;

/// <summary>How a level ended, as far as a player can tell: its two flags, the panel's message and the progress.</summary>
public readonly record struct Outcome(bool Won, bool Failed, string Message, int Progress)
{
    /// <summary>The outcome shown once the result panel has opened; null while the level is undecided or outside a level.</summary>
    public static Outcome? Of(GameRuntime runtime)
    {
        if (runtime.Scene.Find(SceneNames.ResultCanvas)?.Get<butonlar>() is not { bitti: true } panel) return null;
        return new(panel.başardın, panel.GameOver, panel.text!.Text, runtime.Settings.GetInt(GameSettings.ProgressKey));
    }

    /// <summary>A win of level <paramref name="level"/> played at its own progress: the last level unlocks nothing more, and says the game is complete.</summary>
    public static Outcome WinOf(int level) => level < LevelRegistry.LastLevel
        ? new(true, false, ResultPanel.WinMessage, level + 1)
        : new(true, false, ResultPanel.GameCompleteMessage, level);

    /// <summary>A failure of level <paramref name="level"/> played at its own progress.</summary>
    public static Outcome FailureOf(int level) => new(false, true, "Failed", level);
}
