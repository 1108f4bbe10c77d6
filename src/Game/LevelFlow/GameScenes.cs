using LittleLevels.Game.Levels.Level01;
using LittleLevels.Game.Levels.Level04;
using LittleLevels.Game.Levels.Level06;
using LittleLevels.Game.Levels.Level08;
using LittleLevels.Game.Levels.Level30;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>Every scene of the game by build index: 0 is the menu, N is level N.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(0, "Menu", MenuScene.Build),
        new(1, "Street brawl", Level01Scene.Build),
        new(4, "Crowd", Level04Scene.Build),
        new(6, "Guard the horse", Level06Scene.Build),
        new(8, "The ledge", Level08Scene.Build),
        new(30, "Hold out", Level30Scene.Build),
    ];
}
