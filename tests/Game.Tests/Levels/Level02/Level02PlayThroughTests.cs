using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level02;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.Levels.Level02;

/// <summary>Level 2 played as a player would: watching each ninja come and screaming as it passes the sign.</summary>
public class Level02PlayThroughTests
{
    private static level2 Level(GameRuntime runtime) => runtime.Scene.Find("levelScript2")!.Get<level2>()!;

    private static bool PastTheSign(GameRuntime runtime) =>
        Level(runtime).ninja is { IsDestroyed: false } ninja && !Level(runtime).ninja_dead
        && ninja.Transform.Position.X < Level02Scene.SignX;

    /// <summary>Watches each ninja come and, a moment after it passes the sign, screams with <paramref name="scream"/>.</summary>
    internal static void ScreamAsEachPasses(GameRuntime runtime, string scream)
    {
        var watch = GamePlay.Runner(runtime);
        for (int ninja = 0; ninja < Level02Scene.Ninjas; ninja++)
        {
            Assert.True(watch.RunUntil(() => PastTheSign(runtime), 10));
            // A moment to see it, then the scream.
            GamePlay.Play(runtime, "0.2 " + scream, 0.3);
            Assert.True(watch.RunUntil(() => Level(runtime).ninja_dead, 3));
        }
    }

    [Theory]
    [InlineData("tap-key S")] // Level02Scene.Scream
    [InlineData("click scream")]
    public void Screaming_as_each_ninja_passes_the_sign_drops_the_pendulum_on_all_five(string scream)
    {
        var runtime = GamePlay.Start(2, 2);

        ScreamAsEachPasses(runtime, scream);
        GamePlay.Wait(runtime, 3);

        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal("5/5", runtime.Scene.FindAny("ninjaCount")!.Get<Label>()!.Text);
        Assert.Equal(3, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Left_idle_the_first_ninja_reaches_the_fighter_and_kicks_him_down()
    {
        var runtime = GamePlay.Run(2, 2, "", 10);

        Assert.True(runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<player>()!.dead);
        Assert.True(Level(runtime).ninja!.Get<AnimationController>()!.GetBool("tekme"));
        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Equal(2, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    /// <summary>
    /// Screaming on a steady beat, whatever its pace, does not follow the ninjas: one of them comes
    /// under the ball between two drops and gets through.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(0.35)]
    [InlineData(0.5)]
    public void Screaming_on_a_steady_beat_lets_a_ninja_through(double every)
    {
        var runtime = GamePlay.Run(2, 2, FightScript.Repeat(0.5, 60, every, $"tap-key {Level02Scene.Scream.DefaultKey}"), 60);

        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void A_scream_too_early_misses_and_the_ninja_gets_through()
    {
        var runtime = GamePlay.Run(2, 2, $"1.0 tap-key {Level02Scene.Scream.DefaultKey}", 10);

        Assert.False(Level(runtime).ninja_dead);
        Assert.True(runtime.Panel().GameOver);
        Assert.Empty(runtime.Faults);
    }
}
