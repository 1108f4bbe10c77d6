using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level21;

/// <summary>Level 21, "Seesaw patrol": a sunny playground; the elephant must be kept clear of the riders for 25 seconds.</summary>
public static class Level21Scene
{
    public static readonly SeesawPark Park = new(Palette.Sky, Color.White, Palette.Grass, Palette.Stone, Speed: 2.4f, Zaman: 25);

    public static Level Level { get; } = new(21, "Seesaw patrol", $"Lift the ends the elephant walks to: keys {SeesawPatrolStage.LiftBackLeft}-{SeesawPatrolStage.LiftFrontRight}", Build);

    public static void Build(Scene scene)
    {
        SeesawPatrolStage.Add(scene, Park);
        LevelFrame.Add(scene);
    }
}
