using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level04;
using LittleLevels.Platform;

namespace LittleLevels.Bench;

/// <summary>
/// Level 4's street with a crowd of brawlers dropped in at once, spread across it in rows, and
/// nothing else: the level's own waves are held back. The crowd's punches are retagged so that
/// they no longer fell the fighter, and the crowd goes on fighting it the whole run instead of
/// standing round a result panel.
/// </summary>
public static class StressScene
{
    private const string HarmlessPunch = "stressPunch";

    public static SceneDefinition Of(int brawlers) => new(4, $"stress: {brawlers} brawlers", scene => Build(scene, brawlers));

    private static void Build(Scene scene, int brawlers)
    {
        Level04Scene.Build(scene);
        scene.Find(SceneNames.LevelScript)!.Get<düşman1Spawn>()!.Enabled = false;
        for (int i = 0; i < brawlers; i++)
        {
            var brawler = scene.Instantiate(BrawlerTemplates.Brawler,
                new Vector3(-11 + 22f * i / (brawlers - 1), FightArena.GroundTop + 1 + i % 6 * 1.2f, 0));
            Retag(brawler);
        }
    }

    private static void Retag(SceneObject o)
    {
        if (o.Tag == "düşman1punch") o.Tag = HarmlessPunch;
        foreach (var child in o.Children) Retag(child);
    }
}
