using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level36;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level38;

/// <summary>Level 38, "Zombie night": level 36's yard in the dark, with twice the zombies.</summary>
public static class Level38Scene
{
    public const int EnemyCount = 20;

    public static Level Level { get; } = new(38, "Zombie night", $"{EnemyCount} zombies in the dark! Aim with the arrow keys, hold {ZombieYard.Fire} to fire", Build);

    public static void Build(Scene scene) => ZombieYard.Build(scene, EnemyCount, YardLook.Night);
}
