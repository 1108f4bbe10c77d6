using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Levels.Level04;
using LittleLevels.Platform;

namespace LittleLevels.Bench;

/// <summary>Level 4's street with a hundred brawlers dropped in at once, spread across it.</summary>
public static class StressScene
{
    public const int Enemies = 100;

    public static SceneDefinition Definition { get; } = new(4, "stress: 100 brawlers", Build);

    private static void Build(Scene scene)
    {
        Level04Scene.Build(scene);
        for (int i = 0; i < Enemies; i++)
            scene.Instantiate(BrawlerTemplates.Brawler, new Vector3(-11 + 22f * i / (Enemies - 1), FightArena.GroundTop + 1 + i % 3, 0));
    }
}
