using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level09;

/// <summary>Level 9, "Rocket run": eight cars, one after another down one lane, driving for the house.</summary>
public static class Level09Scene
{
    public const int Cars = 8;
    public const float CarSpeed = 2;

    public static readonly RocketRun Run = new(Palette.Sky, Palette.GrassDark, Palette.Grass,
        [new CarLane(Y: -1.9f, Cars, FirstX: 11.5f, Spacing: 4.2f, CarSpeed, Scale: 1, Order: 26)],
        TiltRate: 55, FlySpeed: 5);

    public static Level Level { get; } = new(9, "Rocket run", $"Stop the cars! {RocketRunStage.FlyRight} tips the nose down to aim, fire: {RocketRunStage.Fire}", Build);

    public static void Build(Scene scene)
    {
        RocketRunStage.Add(scene, Run);
        LevelFrame.Add(scene, RocketRunStage.BannerAt);
    }
}
