using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.Levels;

public class Level30PlayThroughTests
{
    /// <summary>Face right and punch, then face left and kick, over and over, standing in the middle.</summary>
    private static string Fight(double from, double to) =>
        FightScript.Repeat(from, to, 0.45, "tap-key D; tap-key Q", "tap-key A; tap-key W");

    [Theory]
    [InlineData("ileri", 0)]    // no level 31 yet: back to the menu
    [InlineData("replay", 30)]
    [InlineData("geri", 29)]
    public void Holding_out_on_level_30_wins_it_and_unlocks_31(string button, int sceneAfter)
    {
        var runtime = GamePlay.Run(0, 30, $"""
            0.5  click card30
            {Fight(1, 23)}
            # the level runs 22 s, then the panel opens and the ad shows over it
            24.0 click AdClose
            25.0 click {button}
            """, 26);

        Assert.Equal(sceneAfter, runtime.Scene.Index);
        Assert.Equal(31, runtime.Settings.GetInt("level"));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void The_level_is_won_on_the_first_frame_past_22_seconds_and_a_replay_win_unlocks_nothing_more()
    {
        var runtime = GamePlay.Start(30, 30);
        // 64 frames a second step by an exact binary fraction, so the count reaches 22 exactly.
        var runner = new HeadlessRunner(runtime, 64, InputScript.Parse(Fight(0.5, 22)));

        runner.RunFor(10);
        Assert.Equal("12", runtime.Scene.Find("countdown")!.Get<Label>()!.Text);
        runner.RunFor(12);
        Assert.False(runtime.PanelOpen());
        runner.Step();
        Assert.True(runtime.PanelOpen());
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal(31, runtime.Settings.GetInt("level"));

        GamePlay.Play(runtime, "1.0 click AdClose\n2.0 click replay", 2.5);
        Assert.False(runtime.PanelOpen());
        GamePlay.Play(runtime, Fight(0.5, 23), 23);
        Assert.True(runtime.PanelOpen());
        Assert.True(runtime.Panel().başardın);
        Assert.Equal(31, runtime.Settings.GetInt("level"));
    }

    [Fact]
    public void Standing_idle_the_fighter_is_punched_and_the_level_stays_lost_when_the_time_runs_out()
    {
        var runtime = GamePlay.Run(30, 30, "", 30);

        Assert.True(runtime.Scene.FindWithTag("Player")!.Get<player>()!.dead);
        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Equal(30, runtime.Settings.GetInt("level"));
        Assert.NotEqual("0", runtime.Scene.FindAny("countdown")!.Get<Label>()!.Text);
        Assert.Empty(runtime.Faults);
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
