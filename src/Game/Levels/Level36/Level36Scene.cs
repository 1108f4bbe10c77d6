using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level36;

/// <summary>Level 36, "Zombies": ten zombies drop into the graveyard at dusk and shamble at the shooter.</summary>
public static class Level36Scene
{
    public const int EnemyCount = 10;

    public static Level Level { get; } = new(36, "Zombies", $"Stop {EnemyCount} zombies! Aim with the arrow keys, hold {ZombieYard.Fire} to fire", Build);

    public static void Build(Scene scene) => ZombieYard.Build(scene, EnemyCount, YardLook.Dusk);
}
