using LittleLevels.Game.Tests.Support;

namespace LittleLevels.Game.Tests.LevelFlow;

/// <summary>
/// Once a level is decided its outcome stands: every registered level, left idle until it ends or
/// won by its own play, then left to run on under its panel while its enemies, timers and waves
/// have every chance to decide it again. Level 13 is among them, so these take their turn with
/// the other tests that play it.
/// </summary>
[Collection(nameof(Level13Hold))]
public class FirstOutcomeTests
{
    private const double IdleLimit = 120;
    private const double IdleAfter = 300;
    private const double WinLimit = 15;
    private const double WonAfter = 60;

    /// <summary>Under the panel nothing is played, so the long wait runs on coarser frames (physics keeps its own step).</summary>
    private const int AfterFps = 20;

    [Theory]
    [MemberData(nameof(RegisteredLevelTests.Registered), MemberType = typeof(RegisteredLevelTests))]
    public void Left_idle_a_level_ends_once_and_stays_as_it_ended(int level)
    {
        var runtime = GamePlay.Start(level, progress: level);
        var scene = runtime.Scene;
        // A level that nothing ends while its player waits (a run to a flag) has no outcome to hold.
        if (!WatchingPlayer.PlayUntil(runtime, () => Outcome.Of(runtime) is not null, IdleLimit)) return;

        var first = Outcome.Of(runtime)!.Value;
        Assert.Equal(first.Won ? Outcome.WinOf(level) : Outcome.FailureOf(level), first);

        GamePlay.Play(runtime, "", IdleAfter, AfterFps);

        Assert.Equal(first, Outcome.Of(runtime));
        Assert.Same(scene, runtime.Scene);
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [MemberData(nameof(RegisteredLevelTests.Registered), MemberType = typeof(RegisteredLevelTests))]
    public void Won_by_its_own_play_and_then_left_to_its_enemies_a_level_stays_won(int level)
    {
        var runtime = GamePlay.Start(level, progress: level);
        LevelWins.Play(runtime, level);
        Assert.True(WatchingPlayer.PlayUntil(runtime, () => Outcome.Of(runtime) is not null, WinLimit), $"level {level} was not decided");
        Assert.Equal(Outcome.WinOf(level), Outcome.Of(runtime));
        var scene = runtime.Scene;

        GamePlay.LetGo(runtime);
        GamePlay.Play(runtime, "", WonAfter, AfterFps);

        Assert.Equal(Outcome.WinOf(level), Outcome.Of(runtime));
        Assert.Same(scene, runtime.Scene);
        Assert.Empty(runtime.Faults);
    }
}
