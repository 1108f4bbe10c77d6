using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level22;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level22;

/// <summary>Level 22 played with the arrow keys on its joystick, as a player would.</summary>
public class Level22PlayThroughTests
{
    /// <summary>Steps aside from each elephant that would run the runner over, until the race is won.</summary>
    internal static void StepAsideFromEachElephant(GameRuntime runtime) => Assert.True(WatchingPlayer.PlayUntil(runtime,
        () => runtime.Panel().başardın || runtime.Panel().GameOver, 30, new ElephantDodger().React) && !runtime.Panel().GameOver);

    [Fact]
    public void Stepping_aside_from_each_elephant_that_comes_up_behind_wins_the_race()
    {
        var runtime = GamePlay.Start(22, 22);
        LevelWins.Play(runtime, 22);

        var runner = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!;
        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.True(runner.Get<AnimationController>()!.Enabled);
        Assert.InRange(runner.Transform.Position.Z, Level22Scene.FinishZ - 1, Level22Scene.FinishZ + 1);
        Assert.Empty(runner.Get<level22>()!.finishers);
        Assert.Equal(23, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void A_runner_left_to_run_straight_on_is_trampled()
    {
        var runtime = GamePlay.Run(22, 22, "", 27);

        var runner = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!;
        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.False(runner.Get<AnimationController>()!.Enabled);
        Assert.True(runner.Transform.Position.Z < Level22Scene.FinishZ);
        Assert.Equal(22, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }
}
