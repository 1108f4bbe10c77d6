using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level06;

/// <summary>
/// Level 6, "Guard the horse": raiders come from both sides for the horse "at" standing left of
/// the fighter. Walking into a raider kills it; a raider that reaches the horse ends the level.
/// </summary>
public static class Level06Scene
{
    public const int MaxEnemy = 15;
    public const float RaiderSpeed = 1f;
    public const float HorseX = -2.4f;

    public static Level Level { get; } = new(6, "Guard the horse", $"Guard the horse: walk ({FighterKeys.Left} / {FighterKeys.Right}) into each raider first", Build);

    public static void Build(Scene scene)
    {
        FightArena.Camera(scene, Palette.Sky);
        Backdrop.Sun(scene, new Vector2(6.5f, 3.8f), Palette.Sun);
        Backdrop.Clouds(scene, new Vector2(-5, 3.8f), new Vector2(2, 4.4f));
        Backdrop.Hills(scene, FightArena.GroundTop, Palette.GrassDark, Palette.Grass);
        FightArena.Ground(scene, "meadow", -12, 12, FightArena.GroundTop, Palette.Grass, Palette.Earth);
        FightArena.Walls(scene);

        Horse.Add(scene, new Vector2(HorseX, FightArena.GroundTop));
        var fighter = FighterTemplate.Add(scene, new Vector3(0, FightArena.GroundTop + 1, 0));

        float y = FightArena.GroundTop + RaiderTemplate.Scale;
        scene.Create(SceneNames.LevelScript).Add(new level6
        {
            maxEnemy = MaxEnemy,
            düşman6 = RaiderTemplate.Make(RaiderSpeed),
            SpawntPoints = FightArena.SpawnPoints(scene, new Vector2(-FightArena.EdgeX, y), new Vector2(FightArena.EdgeX, y)),
        });
        FightArena.KillCounter(scene);
        FightControls.Add(scene, fighter);

        LevelFrame.Add(scene);
    }
}
