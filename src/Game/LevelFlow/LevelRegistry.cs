using LittleLevels.Game.Levels.Level01;
using LittleLevels.Game.Levels.Level02;
using LittleLevels.Game.Levels.Level04;
using LittleLevels.Game.Levels.Level06;
using LittleLevels.Game.Levels.Level08;
using LittleLevels.Game.Levels.Level09;
using LittleLevels.Game.Levels.Level19;
using LittleLevels.Game.Levels.Level21;
using LittleLevels.Game.Levels.Level30;
using LittleLevels.Game.Levels.Level33;
using LittleLevels.Game.Levels.Level37;
using LittleLevels.Game.Levels.Level39;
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
        new(2, "Pendulum trap", "Scream! (Enter) as a ninja passes the sign", Level02Scene.Build),
        new(4, "Crowd", "A crowd of 32! Keep facing the next brawler", Level04Scene.Build),
        new(6, "Guard the horse", "Guard the horse: walk into the raiders before they reach it", Level06Scene.Build),
        new(8, "The ledge", "Small and fast! The ones from the right fall into the chasm", Level08Scene.Build),
        new(9, "Rocket run", "Stop the cars before the house! Fly: Left / Right, fire: Space", Level09Scene.Build),
        new(19, "Rocket run II", "Two lanes, faster cars! Fly: Left / Right, fire: Space", Level19Scene.Build),
        new(21, "Seesaw patrol", "Lift the ends the elephant walks to: keys 1-4", Level21Scene.Build),
        new(30, "Hold out", "Hold out for 22 seconds! Punch (Q), Kick (W), walk with A / D", Level30Scene.Build),
        new(33, "Seesaw patrol II", "Faster! Lift the ends the elephant walks to: keys 1-4", Level33Scene.Build),
        new(37, "Iceberg push", "Hold Push (Space) to bring the iceberg to the shore", Level37Scene.Build),
        new(39, "Kick fight", "Kick! (Space) as a walker steps onto the yellow patch", Level39Scene.Build),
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
