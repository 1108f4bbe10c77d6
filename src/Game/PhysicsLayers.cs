using LittleLevels.Platform;

namespace LittleLevels.Game;

/// <summary>
/// Every physics layer the game puts an object on, each with a number of its own. Which layers
/// meet is set per scene (<c>FightLayers</c>, <c>RocketRunLayers</c>, level 14), but one scene can
/// take the rules of several families (the rocket levels use the fighting levels' camera and its
/// rules too), so the numbers are handed out here, once, for the whole game.
/// </summary>
public static class PhysicsLayers
{
    /// <summary>Where every object starts; the fighting levels' ground stays here.</summary>
    public const int Default = 0;

    /// <summary>Skipped by ray casts and pointer picks: level 14's bombs, level 18's runner.</summary>
    public const int IgnoreRaycast = SceneObject.IgnoreRaycastLayer;

    /// <summary>The fighter's blows and weapons: punch volumes, the long arm, the hammer, the axe, the rifle's slug.</summary>
    public const int Fighter = 8;

    /// <summary>Enemies and their blows.</summary>
    public const int Enemy = 9;

    /// <summary>The unseen walls at the screen edges that only the fighter meets.</summary>
    public const int Wall = 10;

    /// <summary>The rocket levels' cars.</summary>
    public const int Car = 11;

    /// <summary>The rocket levels' rockets.</summary>
    public const int Rocket = 12;

    /// <summary>The fighter's own body.</summary>
    public const int FighterBody = 13;

    /// <summary>A brawler's body.</summary>
    public const int BrawlerBody = 14;
}
