using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level21;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level33;

/// <summary>Level 33, "Seesaw patrol II": the same playground late in the day, a faster elephant and 35 seconds to last.</summary>
public static class Level33Scene
{
    public static readonly SeesawPark Park = new(Palette.Orange.Mix(Palette.Pink, 0.45f), Palette.Sun.Mix(Palette.Paper, 0.5f), Palette.GrassDark.Mix(Palette.Grass, 0.4f),
        Palette.StoneDark.Mix(Palette.Stone, 0.4f), Speed: 3.4f, Zaman: 35);

    public static Level Level { get; } = new(33, "Seesaw patrol II", $"Faster! Lift the ends the elephant walks to: keys {SeesawPatrolStage.LiftBackLeft}-{SeesawPatrolStage.LiftFrontRight}", Build);

    public static void Build(Scene scene)
    {
        SeesawPatrolStage.Add(scene, Park);
        LevelFrame.Add(scene);
    }
}
