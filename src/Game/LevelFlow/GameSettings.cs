using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>Fixed settings of the game, the same in every scene.</summary>
public static class GameSettings
{
    /// <summary>The game's name, on its window, its menu and its house ad.</summary>
    public const string Name = "Little Levels";

    /// <summary>What the game's house ad says when an interstitial is shown.</summary>
    public static HouseAd HouseAd { get; } = new(Name,
        "Forty tiny levels, forty different rules.\nHow many can you unlock today?", "Free to play. Tell a friend!");

    /// <summary>The one interstitial ad unit the game shows when a level ends.</summary>
    public const string AdUnitId = "little-levels-interstitial";

    /// <summary>The stored setting that holds the progress level.</summary>
    public const string ProgressKey = "level";
}
