using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level01;

/// <summary>Level 1, "Street brawl": 24 brawlers come one at a time from both ends of a sunny street.</summary>
public static class Level01Scene
{
    public static Level Level { get; } = new(1, "Street brawl", $"Knock out {düşman1Spawn.WaveSize} brawlers: Punch ({FighterKeys.Punch}), Kick ({FighterKeys.Kick}), walk with {FighterKeys.Left} / {FighterKeys.Right}", Build);

    public static void Build(Scene scene)
    {
        FightArena.Camera(scene, Palette.Sky);
        Backdrop.Sun(scene, new Vector2(-7, 3.8f), Palette.Sun);
        Backdrop.Clouds(scene, new Vector2(-2, 4), new Vector2(5, 3.3f));
        Backdrop.Buildings(scene, FightArena.GroundTop,
            (-7.5f, 3.4f, 5.5f, Palette.Orange), (-3.6f, 3.2f, 7f, Palette.Stone), (0.2f, 3.6f, 4.6f, Palette.Pink),
            (4f, 3.2f, 6.2f, Palette.Teal), (7.7f, 3.4f, 5f, Palette.Sun));
        FightArena.Ground(scene, "street", -12, 12, FightArena.GroundTop, Palette.StoneDark, Palette.Stone.Mix(Palette.Ink, 0.35f));
        FightArena.Walls(scene);

        WaveStage.Add(scene, fighterX: 0, BrawlerTemplates.Brawler, spawnHeight: 1);

        LevelFrame.Add(scene);
    }
}
