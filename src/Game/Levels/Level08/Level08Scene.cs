using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level08;

/// <summary>
/// Level 8, "The ledge": 24 small, fast brawlers on two cliff tops with a chasm between. A railing
/// keeps the fighter on the left cliff; brawlers from the right run into the chasm and count
/// when they have fallen far enough.
/// </summary>
public static class Level08Scene
{
    public const float ChasmFrom = 1;
    public const float ChasmTo = 4.5f;
    public const float FighterStartX = -3.5f;

    public static Level Level { get; } = new(8, "The ledge", $"Small, fast brawlers: {FighterKeys.Punch} punches, {FighterKeys.Kick} kicks. Mind the chasm!", Build);

    public static void Build(Scene scene)
    {
        FightArena.Camera(scene, Palette.SkyDeep);
        Backdrop.Sun(scene, new Vector2(7.5f, 4), Palette.Sun);
        Backdrop.Clouds(scene, new Vector2(-6, 3.6f), new Vector2(1.5f, 4.2f));
        // Dark grey hills, so the pale brawlers stand out against them.
        Backdrop.Hills(scene, FightArena.GroundTop, Palette.StoneDark, Palette.Stone);

        FightArena.Ground(scene, "cliffLeft", -12, ChasmFrom, FightArena.GroundTop, Palette.Grass, Palette.Earth);
        FightArena.Ground(scene, "cliffRight", ChasmTo, 12, FightArena.GroundTop, Palette.Grass, Palette.Earth);
        FightArena.Walls(scene);
        Railing(scene, ChasmFrom - 0.25f);

        WaveStage.Add(scene, FighterStartX, BrawlerTemplates.SmallBrawler, spawnHeight: 0.8f);

        LevelFrame.Add(scene);
    }

    /// <summary>A fence at the cliff's edge that stops the fighter; brawlers slip through it.</summary>
    private static void Railing(Scene scene, float x)
    {
        var fence = FightArena.Wall(scene, "railing", x);
        float post = FightArena.GroundTop + 0.45f;
        Rig.Part(fence, "post", new Vector2(0, post), SpriteShape.Box, new Vector2(0.16f, 0.9f), Palette.EarthDark, 8);
        Rig.Part(fence, "post", new Vector2(-0.7f, post), SpriteShape.Box, new Vector2(0.16f, 0.9f), Palette.EarthDark, 8);
        Rig.Part(fence, "rail", new Vector2(-0.35f, post + 0.3f), SpriteShape.Box, new Vector2(0.95f, 0.12f), Palette.Earth, 8);
    }
}
