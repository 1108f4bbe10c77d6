using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level39;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level39;

/// <summary>Level 39 played with the kick key and button, as a player would.</summary>
public class Level39PlayThroughTests
{
    /// <summary>Kick again and again, a little more than twice a second, from just before the first walker arrives.</summary>
    public static readonly string Win = FightScript.Repeat(2.5, 24, 0.4, "tap-key Space");

    public const double WinSeconds = 24;

    private static yBot Kicker(GameRuntime runtime) => runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<yBot>()!;

    [Theory]
    [InlineData("tap-key Space")]
    [InlineData("click kick")]
    public void Kicking_steadily_knocks_out_all_eight_walkers(string kick)
    {
        var runtime = GamePlay.Run(39, 39, Win.Replace("tap-key Space", kick), WinSeconds);

        Assert.Equal(0, Kicker(runtime).EnemyCount);
        Assert.All(Enumerable.Range(0, Level39Scene.Walkers.Length), i => Assert.True(runtime.Scene.Find("walker" + i)!.Get<xbot>()!.dead));
        Assert.False(Kicker(runtime).dead);
        Assert.Equal("Walkers left: 0", runtime.Scene.FindAny("walkersLeft")!.Get<Label>()!.Text);
        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal(40, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData(3.4, 7, false)]    // the first walker on the yellow patch: out
    [InlineData(2.6, 8, true)]     // kicked at the air; it walks on into the kicker
    public void One_kick_knocks_the_first_walker_out_only_when_it_is_within_reach(double kickAt, int left, bool failed)
    {
        var runtime = GamePlay.Run(39, 39, $"{kickAt:0.0} tap-key Space", 4.5);

        Assert.Equal(left, Kicker(runtime).EnemyCount);
        Assert.Equal(failed, runtime.Panel().GameOver);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Left_idle_the_kicker_walks_into_the_first_walker()
    {
        var runtime = GamePlay.Run(39, 39, "", 6);

        Assert.True(Kicker(runtime).dead);
        Assert.False(runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<AnimationController>()!.Enabled);
        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Equal(8, Kicker(runtime).EnemyCount);
        Assert.Empty(runtime.Faults);
    }
}
