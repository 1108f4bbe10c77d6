using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level18;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Game.Tests.Support.FirstTime;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level18;

/// <summary>Level 18 played as a player would: watching the cars come up the road and stepping out of the lane of each one ahead.</summary>
public class Level18PlayThroughTests
{
    /// <summary>Time to react: the runner leaves a car's lane when the car is this far ahead, a quarter of a second away.</summary>
    private const float Lead = 250;

    /// <summary>Looks at the road once every car is on it, then steps out of each car's lane with <paramref name="right"/> and <paramref name="left"/>.</summary>
    internal static void DodgeEveryCar(GameRuntime runtime, string right, string left)
    {
        // Every car is on the road after a hundred frames, while the runner is still on its run-up.
        GamePlay.Wait(runtime, 2);
        GamePlay.Play(runtime, LaneDodge.Script(runtime.Scene, Level18Scene.LaneX, level18.Speed, Lead + level18.Speed * (float)PlayerHand.Lead, right, left), 29);
    }

    [Theory]
    [InlineData("tap-key Right", "tap-key Left")]
    [InlineData("click sag", "click sol")]
    public void Stepping_out_of_each_cars_lane_passes_141_pieces_of_road_and_wins(string right, string left)
    {
        var runtime = GamePlay.Start(18, 18);

        DodgeEveryCar(runtime, right, left);

        var level = runtime.Scene.Find(SceneNames.LevelScript)!.Get<level18>()!;
        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal(141, level.birikim);
        Assert.Equal(19, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void A_runner_left_alone_runs_into_the_first_car_in_the_middle_lane()
    {
        var runtime = GamePlay.Run(18, 18, "", 10);

        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        var runner = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Transform.Position;
        float firstInLane = runtime.Scene.Objects.Where(o => o.Name == "car" && o.Transform.Position.X == 0)
            .Min(o => o.Transform.Position.Z);
        Assert.Equal(0, runner.X);
        Assert.InRange(runner.Z, firstInLane - 10, firstInLane);
        Assert.Equal(18, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }
}
