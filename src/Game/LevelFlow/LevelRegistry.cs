using LittleLevels.Game.Levels.Level01;
using LittleLevels.Game.Levels.Level04;
using LittleLevels.Game.Levels.Level06;
using LittleLevels.Game.Levels.Level08;
using LittleLevels.Game.Levels.Level23;
using LittleLevels.Game.Levels.Level25;
using LittleLevels.Game.Levels.Level30;
using LittleLevels.Game.Levels.Level34;
using LittleLevels.Game.Levels.Level35;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>
/// Every level of the game, each declared once: its number, its name, the hint its banner shows
/// and the builder of its scene. The menu greys out the cards of levels not listed here.
/// </summary>
public static class LevelRegistry
{
    public static IReadOnlyList<Level> Levels { get; } =
    [
        new(1, "Street brawl", "Knock out 24 brawlers: Punch (Q), Kick (W), walk with A / D", Level01Scene.Build),
        new(4, "Crowd", "A crowd of 32! Keep facing the next brawler", Level04Scene.Build),
        new(6, "Guard the horse", "Guard the horse: walk into the raiders before they reach it", Level06Scene.Build),
        new(8, "The ledge", "Small and fast! The ones from the right fall into the chasm", Level08Scene.Build),
        new(23, "Cube hop", "Jump (T) from cube to cube and land on the red one", Level23Scene.Build),
        new(25, "Box it", "Click beside the toys to blast them into the box", Level25Scene.Build),
        new(30, "Hold out", "Hold out for 22 seconds!", Level30Scene.Build),
        new(34, "Box it II", "12 toys and a wall: blast them over it into the box", Level34Scene.Build),
        new(35, "Cube hop II", "Twice as many cubes! Jump (T) just before each edge", Level35Scene.Build),
    ];

    /// <summary>Every scene of the game by build index: the menu, then level N at index N.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(0, "Menu", MenuScene.Build),
        .. Levels.Select(level => new SceneDefinition(level.Index, level.Name, level.Build)),
    ];

    /// <summary>The registered level at <paramref name="index"/>.</summary>
    public static Level Get(int index) =>
        Levels.SingleOrDefault(level => level.Index == index)
        ?? throw new ArgumentOutOfRangeException(nameof(index), index, $"no level {index} is registered");
}
