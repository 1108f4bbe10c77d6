using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level10;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level31;

/// <summary>
/// Level 31, "Traffic cones II": level 10's car and rules on a longer, narrower corridor of ±3,
/// rows coming closer together, each gap at most 3.5 units aside from the last and wide enough for a steer that
/// lets go a little early or late (a tenth of a second either way).
/// </summary>
public static class Level31Scene
{
    public static readonly ConeCourse Course = new(Speed: 6, SideSpeed: 6, Bariyer: 3, FirstRow: 30, RowSpacing: 11,
        GapHalfWidth: 2.2f, Gaps: [-1.8f, 1.2f, -1, 2, -1, 1.5f, -2, 0.5f, 2.2f, -0.5f, -2.2f, 0.5f, 2, -1, 1.2f, -2, 0, 2.2f,
            -0.5f, 1.8f, -1.5f, 1, -2, 0.5f, 2, -1]);

    public static Level Level { get; } = new(31, "Traffic cones II", $"A longer, narrower road: steer with {ConeCourseScene.SteerLeft} / {ConeCourseScene.SteerRight} or the buttons", Build);

    public static void Build(Scene scene) => ConeCourseScene.Build(scene, Course);
}
