namespace LittleLevels.Game.LevelFlow;

/// <summary>Fixed settings of the game, the same in every scene.</summary>
public static class GameSettings
{
    /// <summary>The one interstitial ad unit the game shows when a level ends.</summary>
    public const string AdUnitId = "little-levels-interstitial";

    /// <summary>The stored setting that holds the progress level.</summary>
    public const string ProgressKey = "level";
}
