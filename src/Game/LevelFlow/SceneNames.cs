namespace LittleLevels.Game.LevelFlow;

/// <summary>The names and tags the game's scripts find each other by, each written here once.</summary>
public static class SceneNames
{
    /// <summary>The result panel and the ad script every level carries.</summary>
    public const string ResultCanvas = "Canvas1";

    /// <summary>The object carrying a level's own rule script (the wave, the raid, a level's counter).</summary>
    public const string LevelScript = "levelScript";

    /// <summary>The tag of the one object the player steers.</summary>
    public const string PlayerTag = "Player";
}
