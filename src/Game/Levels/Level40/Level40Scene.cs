using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level40;

/// <summary>Level 40, "Last brawl": the street at nightfall, the biggest wave, and both the hammer and the axe.</summary>
public static class Level40Scene
{
    public const int MaxEnemy = 40;
    public const float SpawnSecondRange = 2;

    public static Level Level { get; } = new(40, "Last brawl", $"{MaxEnemy} brawlers! Hammer ({Hammer.Swing}) near ones, axe ({AxeThrow.Throw}) far ones", Build);

    public static void Build(Scene scene)
    {
        FightArena.Camera(scene, Palette.Navy.Mix(Palette.Purple, 0.4f));
        Backdrop.Sun(scene, new Vector2(-6.5f, 3.6f), Palette.Paper);
        Backdrop.Buildings(scene, FightArena.GroundTop,
            (-7.6f, 3.2f, 6.4f, Palette.Purple), (-3.9f, 3.4f, 4.8f, Palette.Navy), (-0.2f, 3.2f, 7.2f, Palette.Crimson),
            (3.6f, 3.4f, 5.4f, Palette.Navy), (7.4f, 3.2f, 6.8f, Palette.Purple));
        FightArena.Ground(scene, "street", -12, 12, FightArena.GroundTop, Palette.StoneDark, Palette.Navy.Mix(Palette.Ink, 0.4f));
        FightArena.Walls(scene);

        WaveStage.Add(scene, fighterX: 0, BrawlerTemplates.Brawler, spawnHeight: 1, MaxEnemy, SpawnSecondRange);
        var fighter = scene.FindWithTag(SceneNames.PlayerTag)!.Get<player>()!;
        Hammer.Add(scene, fighter, buttonSlot: 0);
        AxeThrow.Add(scene, fighter, buttonSlot: 1);

        LevelFrame.Add(scene);
    }
}
