using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level30;

/// <summary>
/// Level 30, "Hold out": a park at noon and a wave that does not end. The level is won by lasting
/// more than 22 seconds without being punched; the countdown shows what is left.
/// </summary>
public static class Level30Scene
{
    public const int MaxEnemy = 99;
    // Waits of up to 3 s: with 2 s the crowd outran a first-time player more often than not.
    public const float SpawnSecondRange = 3;

    public static Level Level { get; } = new(30, "Hold out", $"Hold out for {level30.HoldSeconds:0} seconds! Punch ({FighterKeys.Punch}), Kick ({FighterKeys.Kick}), walk with {FighterKeys.Left} / {FighterKeys.Right}", Build);

    public static void Build(Scene scene)
    {
        FightArena.Camera(scene, Palette.Sky);
        // Clear of the countdown in the top left corner.
        Backdrop.Sun(scene, new Vector2(-5, 3.5f), Palette.Sun);
        Backdrop.Clouds(scene, new Vector2(-2.5f, 4), new Vector2(4.5f, 3.2f));
        Backdrop.Hills(scene, FightArena.GroundTop, Palette.GrassDark, Palette.Grass);
        FightArena.Ground(scene, "park", -12, 12, FightArena.GroundTop, Palette.Grass, Palette.Earth);
        FightArena.Walls(scene);

        WaveStage.Add(scene, fighterX: 0, BrawlerTemplates.Brawler, spawnHeight: 1, MaxEnemy, SpawnSecondRange, countKills: false);

        var timer = scene.Create("level30").Add(new level30());
        var hud = Ui.Canvas(scene, "hud", 10);
        var countdown = HudBadge.Add(scene, hud, "countdown", HudBadge.Corner, "Seconds left", Palette.Crimson);
        countdown.Add(new CountdownLabel { Total = level30.HoldSeconds, Elapsed = () => timer.seconds });

        LevelFrame.Add(scene);
    }
}
