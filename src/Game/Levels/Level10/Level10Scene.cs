using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level10;

/// <summary>
/// Level 10, "Traffic cones": about thirty seconds up a corridor of ±4 through thirteen rows of
/// cones, each open in one wide gap, no gap more than 4 units aside from the last. The first row is closed in the middle, so a car left alone
/// drives into it.
/// </summary>
public static class Level10Scene
{
    public static readonly ConeCourse Course = new(Speed: 6, SideSpeed: 6, Bariyer: 4, FirstRow: 30, RowSpacing: 12,
        GapHalfWidth: 1.85f, Gaps: [-2.5f, 1.5f, -1.5f, 2.5f, 0, -3, -0.5f, 3, 0.5f, -2.5f, 1, 3, -1]);

    public static Level Level { get; } = new(10, "Traffic cones", $"Steer through the gaps in the cones with {ConeCourseScene.SteerLeft} / {ConeCourseScene.SteerRight} or the buttons", Build);

    public static void Build(Scene scene) => ConeCourseScene.Build(scene, Course);
}
