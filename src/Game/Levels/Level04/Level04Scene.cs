using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level04;

/// <summary>Level 4, "Crowd": the street at dusk, 32 brawlers coming close on each other's heels.</summary>
public static class Level04Scene
{
    public static Level Level { get; } = new(4, "Crowd", $"A crowd of {düşman1Spawn.CrowdSize}! Face each one ({FighterKeys.Left} / {FighterKeys.Right}): {FighterKeys.Punch} punches, {FighterKeys.Kick} kicks", Build);

    public static void Build(Scene scene)
    {
        FightArena.Camera(scene, Palette.Orange.Mix(Palette.Purple, 0.45f));
        Backdrop.Sun(scene, new Vector2(6.5f, 1.2f), Palette.Red.Mix(Palette.Sun, 0.5f));
        Backdrop.Buildings(scene, FightArena.GroundTop,
            (-7.8f, 3f, 7.5f, Palette.Navy), (-4.4f, 3.4f, 5.2f, Palette.Purple), (-0.6f, 3.6f, 8.2f, Palette.Navy),
            (3.3f, 3.2f, 4.8f, Palette.Crimson), (7f, 3.6f, 6.6f, Palette.Purple));
        FightArena.Ground(scene, "street", -12, 12, FightArena.GroundTop, Palette.StoneDark, Palette.Navy.Mix(Palette.Ink, 0.4f));
        FightArena.Walls(scene);

        WaveStage.Add(scene, fighterX: 0, BrawlerTemplates.Brawler, spawnHeight: 1);

        LevelFrame.Add(scene);
    }
}
