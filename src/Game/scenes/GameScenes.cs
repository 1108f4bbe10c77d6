using LittleLevels.Game.Levels.Level03;
using LittleLevels.Game.Levels.Level05;
using LittleLevels.Game.Levels.Level07;
using LittleLevels.Game.Levels.Level11;
using LittleLevels.Game.Levels.Level40;
using LittleLevels.Platform;

namespace LittleLevels.Game.Scenes;

/// <summary>Every scene of the game by build index: 0 is the menu, N is level N.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(0, "Menu", Menu.Build),
        new(1, "Street brawl", Level01.Build),
        new(3, "Long arm", Level03.Build),
        new(4, "Crowd", Level04.Build),
        new(5, "The hammer", Level05.Build),
        new(6, "Guard the horse", Level06.Build),
        new(7, "Axe throw", Level07.Build),
        new(8, "The ledge", Level08.Build),
        new(11, "The big boss", Level11.Build),
        new(30, "Hold out", Level30.Build),
        new(40, "Last brawl", Level40.Build),
    ];
}
