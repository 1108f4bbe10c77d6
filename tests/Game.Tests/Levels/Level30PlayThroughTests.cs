using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.Levels;

public class Level30PlayThroughTests
{
    [Theory]
    [InlineData("ileri", 31)]
    [InlineData("replay", 30)]
    [InlineData("geri", 0)]     // no level 29 yet: back to the menu
    public void Holding_out_on_level_30_wins_it_and_unlocks_31(string button, int sceneAfter)
    {
        var runtime = GamePlay.Run(0, 30, $"""
            0.5  click card30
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
        // 16 frames a second step by an exact binary fraction, so the count reaches 22 exactly.
        var runner = new HeadlessRunner(runtime, 16);

        runner.RunFor(10);
        Assert.Equal("12", runtime.Scene.Find("countdown")!.Get<Label>()!.Text);
        runner.RunFor(12);
        Assert.False(runtime.PanelOpen());
        runner.Step();
        Assert.True(runtime.PanelOpen());
        Assert.Equal(31, runtime.Settings.GetInt("level"));

        GamePlay.Play(runtime, "1.0 click AdClose\n2.0 click replay", 2.5);
        Assert.False(runtime.PanelOpen());
        GamePlay.Wait(runtime, 23);
        Assert.True(runtime.PanelOpen());
        Assert.Equal(31, runtime.Settings.GetInt("level"));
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
