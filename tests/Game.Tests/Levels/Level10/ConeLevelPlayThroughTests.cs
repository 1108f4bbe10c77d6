using System.Globalization;
using System.Text;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level10;
using LittleLevels.Game.Levels.Level31;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level10;

/// <summary>Levels 10 and 31 driven as a player would: steering into each gap as soon as the car is clear of the row before.</summary>
public class ConeLevelPlayThroughTests
{
    public static TheoryData<int, bool> LevelsAndInputs => new() { { 10, true }, { 10, false }, { 31, true }, { 31, false } };

    private static ConeCourse Course(int level) => level == 10 ? Level10Scene.Course : Level31Scene.Course;

    /// <summary>Drives the course of the level the game is on to its line, steering as <see cref="Steering"/> does.</summary>
    internal static void Drive(GameRuntime runtime, bool keys)
    {
        var course = Course(runtime.Scene.Index);
        GamePlay.Play(runtime, Steering(course, keys), course.FinishY / course.Speed + 1);
    }

    /// <summary>
    /// Holds a side from the moment the car's tail leaves a row until it lines up with the next
    /// gap: on the keys A / D or on the on-screen buttons "sol" / "sag".
    /// </summary>
    private static string Steering(ConeCourse course, bool keys)
    {
        const float CarTail = 2.5f;
        var script = new StringBuilder();
        float x = 0;
        for (int row = 0; row < course.Gaps.Length; row++)
        {
            float gap = course.Gaps[row];
            float from = row == 0 ? course.FirstRow / 3 : course.RowY(row - 1) + CarTail;
            float start = from / course.Speed;
            float end = start + MathF.Abs(gap - x) / course.SideSpeed;
            if (gap != x)
            {
                bool right = gap > x;
                string hold = keys ? "key-down " + (right ? "D" : "A") : "press " + (right ? "sag" : "sol");
                string let = keys ? "key-up " + (right ? "D" : "A") : "release " + (right ? "sag" : "sol");
                script.AppendLine(CultureInfo.InvariantCulture, $"{start:F3} {hold}");
                script.AppendLine(CultureInfo.InvariantCulture, $"{end:F3} {let}");
            }
            x = gap;
        }
        return script.ToString();
    }

    [Theory]
    [InlineData(10)]
    [InlineData(31)]
    public void Watching_the_road_and_steering_for_each_gap_reaches_the_line(int level)
    {
        var runtime = GamePlay.Start(level, level);

        ConeDriver.Drive(runtime, Course(level));

        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [MemberData(nameof(LevelsAndInputs))]
    public void Steering_through_every_gap_reaches_the_line_and_unlocks_the_next_level(int level, bool keys)
    {
        var runtime = GamePlay.Start(level, level);
        Drive(runtime, keys);

        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.True(runtime.PanelOpen());
        Assert.Equal(level + 1, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(31)]
    public void A_car_left_alone_drives_into_the_first_row_and_stops_there(int level)
    {
        var course = Course(level);
        var runtime = GamePlay.Run(level, level, "", course.RowY(1) / course.Speed);

        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        var car = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!;
        Assert.InRange(car.Transform.Position.Y, course.FirstRow - 3, course.FirstRow);
        Assert.Equal(0, car.Transform.Position.X);
        // The cone it ran into lies tipped over up the road.
        Assert.Contains(runtime.Scene.Objects, o => o.Name == "op" && o.GetChild(0).Transform.Up.Y > 0.8f);
        Assert.Equal(level, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }
}
