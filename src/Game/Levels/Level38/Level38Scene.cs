using LittleLevels.Game.Levels.Level36;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level38;

/// <summary>Level 38, "Zombie night": level 36's yard in the dark, with twice the zombies.</summary>
public static class Level38Scene
{
    public const int EnemyCount = 20;

    public static void Build(Scene scene) => ZombieYard.Build(scene, EnemyCount, YardLook.Night);
}
