using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level09;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level19;

/// <summary>Level 19, "Rocket run II": at dusk, twelve faster cars in two lanes, the far lane a little slower.</summary>
public static class Level19Scene
{
    public static readonly RocketRun Run = new(Palette.Orange.Mix(Palette.Pink, 0.4f), Palette.Purple.Mix(Palette.Navy, 0.3f),
        Palette.GrassDark,
        [
            new CarLane(Y: -1.45f, Cars: 6, FirstX: 13.5f, Spacing: 5.5f, Speed: 2.6f, Scale: 0.85f, Order: 17),
            new CarLane(Y: -2.15f, Cars: 6, FirstX: 11.5f, Spacing: 5.5f, Speed: 3f, Scale: 1, Order: 26),
        ],
        TiltRate: 60, FlySpeed: 5.5f);

    public static Level Level { get; } = new(19, "Rocket run II", $"{Run.Lanes.Count} lanes, faster cars! Aim: {RocketRunStage.FlyRight} dips the nose, fire: {RocketRunStage.Fire}", Build);

    public static void Build(Scene scene)
    {
        RocketRunStage.Add(scene, Run);
        LevelFrame.Add(scene, RocketRunStage.BannerAt);
    }
}
