using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level03;

/// <summary>Level 3, "Long arm": a park where the fighter's arm stretches wherever the player drags it.</summary>
public static class Level03Scene
{
    public const int MaxEnemy = 20;

    public static Level Level { get; } = new(3, "Long arm", $"Drag anywhere or hold the arrows: your arm stretches out", Build);

    public static void Build(Scene scene)
    {
        FightArena.Camera(scene, Palette.SkyDeep.Mix(Palette.Sky, 0.5f));
        Backdrop.Sun(scene, new Vector2(-7.2f, 3.7f), Palette.Sun);
        Backdrop.Clouds(scene, new Vector2(-1.8f, 3.9f), new Vector2(5.5f, 3.3f));
        Backdrop.Hills(scene, FightArena.GroundTop, Palette.GrassDark, Palette.Teal.Mix(Palette.Grass, 0.5f));
        FightArena.Ground(scene, "park", -12, 12, FightArena.GroundTop, Palette.Grass, Palette.EarthDark);
        FightArena.Walls(scene);

        // The arm does the fighting here: the fighter's own blows and jump would only distract.
        WaveStage.Add(scene, fighterX: 0, BrawlerTemplates.Brawler, spawnHeight: 1, MaxEnemy, blows: false);
        LongArm.Add(scene, scene.FindWithTag(SceneNames.PlayerTag)!);

        LevelFrame.Add(scene);
    }
}
