using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level23;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level35;

/// <summary>Level 35, "Cube hop II": the cube hop of level 23, twice as long.</summary>
public static class Level35Scene
{
    /// <summary>Twice level 23's, as the hint says.</summary>
    public const int MaxStep = 2 * Level23Scene.MaxStep;

    public static Level Level { get; } = new(35, "Cube hop II", $"Twice as many cubes! Jump ({Level23Scene.Jump}) just before each edge", Build);

    public static void Build(Scene scene) => Level23Scene.Build(scene, MaxStep);
}
