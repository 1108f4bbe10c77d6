using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.Levels.Level30;

public class Level30PlayThroughTests
{
    /// <summary>Felling each brawler as it comes until the 22 seconds are up.</summary>
    internal static void HoldOut(GameRuntime runtime) => Brawl.Fight(runtime, 23);

    [Theory]
    [InlineData("ileri", 31)]
    [InlineData("replay", 30)]
    [InlineData("geri", 29)]
    public void Holding_out_on_level_30_wins_it_and_unlocks_31(string button, int sceneAfter)
    {
        var runtime = GamePlay.Start(0, 30);
        GamePlay.PlayToNextScene(runtime, "0.5 click card30");
        Assert.Equal(30, runtime.Scene.Index);
        LevelWins.Play(runtime, 30);
        // The level has run its 22 s: the panel is open and the ad shows over it.
        GamePlay.Play(runtime, $"1.0 click AdClose\n2.0 click {button}", 2.5);

        Assert.Equal(sceneAfter, runtime.Scene.Index);
        Assert.Equal(31, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void The_level_is_won_on_the_first_frame_past_22_seconds_and_a_replay_win_unlocks_nothing_more()
    {
        var runtime = GamePlay.Start(30, 30);
        // 64 frames a second step by an exact binary fraction, so the count reaches 22 exactly.
        var runner = new HeadlessRunner(runtime, 64, InputScript.Parse(FightScript.BothWays(0.5, 22)));

        runner.RunFor(10);
        Assert.Equal("12", runtime.Scene.Find("countdown")!.Get<Label>()!.Text);
        runner.RunFor(12);
        Assert.False(runtime.PanelOpen());
        runner.Step();
        Assert.True(runtime.PanelOpen());
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal(31, runtime.Settings.GetInt(GameSettings.ProgressKey));

        GamePlay.Play(runtime, "1.0 click AdClose\n2.0 click replay", 2.5);
        Assert.False(runtime.PanelOpen());
        GamePlay.Play(runtime, FightScript.BothWays(0.5, 23), 23);
        Assert.True(runtime.PanelOpen());
        Assert.True(runtime.Panel().başardın);
        Assert.Equal(31, runtime.Settings.GetInt(GameSettings.ProgressKey));
    }

    [Fact]
    public void Standing_idle_the_fighter_is_punched_and_the_level_stays_lost_when_the_time_runs_out()
    {
        var runtime = GamePlay.Run(30, 30, "", 30);

        Assert.True(runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<player>()!.dead);
        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Equal(30, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.NotEqual("0", runtime.Scene.FindAny("countdown")!.Get<Label>()!.Text);
        Assert.Empty(runtime.Faults);
    }

    /// <summary>A fighter hopping on the spot every 0.2 s used to land on the brawlers' heads and ride them out of reach.</summary>
    [Theory]
    [InlineData("click jump")]
    [InlineData("tap-key Space")]
    public void Hopping_on_the_spot_does_not_hold_out(string hop)
    {
        var hops = string.Join("\n", Enumerable.Range(1, 115).Select(i => FormattableString.Invariant($"{i * 0.2:0.0} {hop}")));
        var runtime = GamePlay.Run(30, 30, hops, 23);

        Assert.True(runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<player>()!.dead);
        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void The_screen_flashes_red_and_says_punched_when_the_fighter_is_hit_and_not_before()
    {
        var runtime = GamePlay.Start(30, 30);
        var fighter = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<player>()!;
        var wash = runtime.Scene.FindAny("hitWash")!.Get<Image>()!;
        var caption = runtime.Scene.FindAny("hitCaption")!;

        Assert.True(WatchingPlayer.PlayUntil(runtime, () => fighter.dead || wash.Color.A > 0 || caption.ActiveInHierarchy, 20));
        Assert.True(fighter.dead);
        GamePlay.Wait(runtime, 0.1);
        Assert.True(wash.Color.A > 60, $"the red wash is at alpha {wash.Color.A}");
        Assert.True(caption.ActiveInHierarchy);

        GamePlay.Wait(runtime, HitFlash.FadeSeconds);
        Assert.Equal(0, wash.Color.A);
        Assert.True(caption.ActiveInHierarchy);
    }

    [Fact]
    public void The_level_banner_shows_the_number_and_hint_then_goes()
    {
        var runtime = GamePlay.Start(30, 30);
        GamePlay.Wait(runtime, 1);
        Assert.Equal("Level 30", runtime.Scene.Find("bannerTitle")!.Get<Label>()!.Text);

        GamePlay.Wait(runtime, 3);
        Assert.Null(runtime.Scene.Find("bannerTitle"));
    }
}
