using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level11;

/// <summary>
/// Level 11, "The big boss": a giant at the right end of a stone yard slams its fist on the spot
/// its red mark shows; one punch or kick knocks it down, and ten seconds of crying later the level is won.
/// </summary>
public static class Level11Scene
{
    public const float BossX = 6;

    /// <summary>Over the fighter's half of the yard, so the giant stands in full view while the hint is read.</summary>
    private static readonly Vector2 BannerAt = new(LevelFrame.BannerHigh.X - 240, LevelFrame.BannerHigh.Y);
    public const float FighterStartX = -8.5f;

    public static Level Level { get; } = new(11, "The big boss", $"Dodge the red mark, then hit the giant: Punch ({FighterKeys.Punch}), Kick ({FighterKeys.Kick})", Build);

    public static void Build(Scene scene)
    {
        FightArena.Camera(scene, Palette.Purple.Mix(Palette.Orange, 0.35f));
        // Low behind the giant, clear of the fist's path high across the sky.
        Backdrop.Sun(scene, new Vector2(8.4f, 1.3f), Palette.Orange);
        Backdrop.Hills(scene, FightArena.GroundTop, Palette.StoneDark, Palette.Stone.Mix(Palette.Purple, 0.3f));
        FightArena.Ground(scene, "yard", -12, 12, FightArena.GroundTop, Palette.Stone, Palette.StoneDark);
        FightArena.Walls(scene);

        Boss.Add(scene, new Vector2(BossX, FightArena.GroundTop));
        // Keeps the fighter in front of the giant, where the fist lands.
        FightArena.Wall(scene, "bossWall", BossX - 1);
        var fighter = FighterTemplate.Add(scene, new Vector3(FighterStartX, FightArena.GroundTop + 1, 0));
        FightControls.Add(scene, fighter);

        LevelFrame.Add(scene, BannerAt);
    }
}
