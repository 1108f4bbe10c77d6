using LittleLevels.Game.Levels.Level12;
using LittleLevels.Game.Levels.Level13;
using LittleLevels.Game.Levels.Level14;
using LittleLevels.Game.Levels.Level15;
using LittleLevels.Game.Levels.Level20;
using LittleLevels.Platform;

namespace LittleLevels.Game.Scenes;

/// <summary>Every scene of the game by build index: 0 is the menu, N is level N.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(0, "Menu", Menu.Build),
        new(1, "Street brawl", Level01.Build),
        new(4, "Crowd", Level04.Build),
        new(6, "Guard the horse", Level06.Build),
        new(8, "The ledge", Level08.Build),
        new(12, "Turtle dodge", Level12Scene.Build),
        new(13, "Don't get caught", Level13Scene.Build),
        new(14, "Dragon bombs", Level14Scene.Build),
        new(15, "Parrot feeding", Level15Scene.Build),
        new(20, "Stolen kisses", Level20Scene.Build),
        new(30, "Hold out", Level30.Build),
    ];
}
