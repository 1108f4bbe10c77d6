using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level07;

/// <summary>Level 7, "Axe throw": a woodland clearing; every axe thrown flies on and fells each brawler in its way.</summary>
public static class Level07Scene
{
    public const int MaxEnemy = 20;

    public static Level Level { get; } = new(7, "Axe throw", $"Throw axes ({AxeThrow.Throw}): each one flies through every brawler", Build);

    public static void Build(Scene scene)
    {
        FightArena.Camera(scene, Palette.Sky);
        Backdrop.Sun(scene, new Vector2(-7.4f, 3.3f), Palette.Sun);
        Backdrop.Clouds(scene, new Vector2(-2.5f, 4.1f), new Vector2(4, 3.6f));
        Backdrop.Hills(scene, FightArena.GroundTop, Palette.GrassDark, Palette.Grass);
        Woods.Add(scene, FightArena.GroundTop, -7.6f, -4.2f, 4.6f, 8f);
        FightArena.Ground(scene, "clearing", -12, 12, FightArena.GroundTop, Palette.Grass, Palette.Earth);
        FightArena.Walls(scene);

        WaveStage.Add(scene, fighterX: 0, BrawlerTemplates.Brawler, spawnHeight: 1, MaxEnemy);
        AxeThrow.Add(scene, scene.FindWithTag(SceneNames.PlayerTag)!.Get<player>()!, buttonSlot: 0);

        LevelFrame.Add(scene);
    }
}
