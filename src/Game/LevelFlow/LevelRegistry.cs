using LittleLevels.Game.Levels.Level01;
using LittleLevels.Game.Levels.Level02;
using LittleLevels.Game.Levels.Level03;
using LittleLevels.Game.Levels.Level04;
using LittleLevels.Game.Levels.Level05;
using LittleLevels.Game.Levels.Level06;
using LittleLevels.Game.Levels.Level07;
using LittleLevels.Game.Levels.Level08;
using LittleLevels.Game.Levels.Level09;
using LittleLevels.Game.Levels.Level11;
using LittleLevels.Game.Levels.Level19;
using LittleLevels.Game.Levels.Level27;
using LittleLevels.Game.Levels.Level28;
using LittleLevels.Game.Levels.Level29;
using LittleLevels.Game.Levels.Level30;
using LittleLevels.Game.Levels.Level40;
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
        new(3, "Long arm", "Drag anywhere or hold the arrows: your arm stretches out", Level03Scene.Build),
        new(4, "Crowd", "A crowd of 32! Face each one (A / D): Q punches, W kicks", Level04Scene.Build),
        new(5, "The hammer", "Swing the hammer (H) at the brawler you face; A / D turn", Level05Scene.Build),
        new(6, "Guard the horse", "Guard the horse: walk (A / D) into each raider first", Level06Scene.Build),
        new(7, "Axe throw", "Throw axes (R): each one flies through every brawler", Level07Scene.Build),
        new(8, "The ledge", "Small, fast brawlers: Q punches, W kicks. Mind the chasm!", Level08Scene.Build),
        new(9, "Rocket run", "Stop the cars before the house! Fly: Left / Right, fire: Space", Level09Scene.Build),
        new(11, "The big boss", "Dodge the red mark, then hit the giant: Punch (Q), Kick (W)", Level11Scene.Build),
        new(19, "Rocket run II", "Two lanes, faster cars! Fly: Left / Right, fire: Space", Level19Scene.Build),
        new(27, "Dragon flight", "Arrows steer the dragon; swoop (↓) to breathe fire", Level27Scene.Build),
        new(28, "Piston cart", "Space swings the piston at the guards; Y restarts", Level28Scene.Build),
        new(29, "Laser cubes", "Aim with the arrows, fire with A: stop every cube", Level29Scene.Build),
        new(30, "Hold out", "Hold out for 22 seconds! Punch (Q), Kick (W), walk with A / D", Level30Scene.Build),
        new(40, "Last brawl", "40 brawlers! Hammer (H) near ones, axe (R) far ones", Level40Scene.Build),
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
