using LittleLevels.Game.Levels.Level22;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels;

/// <summary>Level 22 played with the arrow keys on its joystick, as a player would.</summary>
public class Level22PlayThroughTests
{
    /// <summary>
    /// Each time an elephant comes up in the runner's lane: up and to the side for a fifth of a
    /// second, then straight on again.
    /// </summary>
    internal static void StepAsideFromEachElephant(GameRuntime runtime) => GamePlay.Play(runtime, """
        6.48  key-down Up
        6.48  key-down Right
        6.68  key-up Right
        6.88  key-up Up
        8.52  key-down Up
        8.52  key-down Right
        8.72  key-up Right
        8.92  key-up Up
        16.65 key-down Up
        16.65 key-down Left
        16.95 key-up Left
        17.15 key-up Up
        20.72 key-down Up
        20.72 key-down Right
        20.92 key-up Right
        21.12 key-up Up
        """, 27);

    [Fact]
    public void Stepping_aside_from_each_elephant_that_comes_up_behind_wins_the_race()
    {
        var runtime = GamePlay.Start(22, 22);
        LevelWins.Play(runtime, 22);

        var runner = runtime.Scene.FindWithTag("Player")!;
        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.True(runner.Get<AnimationController>()!.Enabled);
        Assert.InRange(runner.Transform.Position.Z, Level22Scene.FinishZ - 1, Level22Scene.FinishZ + 1);
        Assert.Empty(runner.Get<level22>()!.finishers);
        Assert.Equal(23, runtime.Settings.GetInt("level"));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void A_runner_left_to_run_straight_on_is_trampled()
    {
        var runtime = GamePlay.Run(22, 22, "", 27);

        var runner = runtime.Scene.FindWithTag("Player")!;
        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.False(runner.Get<AnimationController>()!.Enabled);
        Assert.True(runner.Transform.Position.Z < Level22Scene.FinishZ);
        Assert.Equal(22, runtime.Settings.GetInt("level"));
        Assert.Empty(runtime.Faults);
    }
}
