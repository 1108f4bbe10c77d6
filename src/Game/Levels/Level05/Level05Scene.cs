using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level05;

/// <summary>Level 5, "The hammer": a quarry yard where the fighter swings a hammer whose head knocks out whatever it meets.</summary>
public static class Level05Scene
{
    public const int MaxEnemy = 20;

    public static Level Level { get; } = new(5, "The hammer", $"Swing the hammer ({Hammer.Swing}) at the brawler you face; {FighterKeys.Left} / {FighterKeys.Right} turn", Build);

    public static void Build(Scene scene)
    {
        FightArena.Camera(scene, Palette.Sky);
        Backdrop.Sun(scene, new Vector2(-6.8f, 3.9f), Palette.Sun);
        Backdrop.Clouds(scene, new Vector2(3.5f, 4), new Vector2(-1.5f, 3.5f));
        // Dark grey hills, so the pale brawlers stand out against them.
        Backdrop.Hills(scene, FightArena.GroundTop, Palette.StoneDark, Palette.Stone);
        FightArena.Ground(scene, "yard", -12, 12, FightArena.GroundTop, Palette.Sun.Mix(Palette.Earth, 0.5f), Palette.Earth);
        FightArena.Walls(scene);

        WaveStage.Add(scene, fighterX: 0, BrawlerTemplates.Brawler, spawnHeight: 1, MaxEnemy);
        Hammer.Add(scene, scene.FindWithTag(SceneNames.PlayerTag)!.Get<player>()!, buttonSlot: 0);

        LevelFrame.Add(scene);
    }
}
