using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.LevelFlow;

public class ResultPanelTests
{
    private const float Never = float.PositiveInfinity;

    [Theory]
    [InlineData(3, 0.2f, Never, true, false, 4)]  // win of the highest level unlocks the next
    [InlineData(5, 0.2f, Never, true, false, 5)]  // win of an older level
    [InlineData(3, Never, 0.2f, false, true, 3)]  // failing the highest level keeps the next locked
    [InlineData(5, Never, 0.2f, true, true, 5)]   // failing an older level
    [InlineData(3, 0.2f, 0.2f, false, true, 4)]   // both in one tick: shown as failed, still recorded as won
    [InlineData(3, 0.2f, 0.6f, true, false, 4)]   // failed after the win was recorded: still won
    [InlineData(3, 0.6f, 0.2f, false, true, 3)]   // won after the failure was shown: still failed, nothing unlocked
    public void Level_3_ends_with_the_panel_of_its_outcome(
        int progress, float winAt, float failAt, bool nextShown, bool failed, int progressAfter)
    {
        var runtime = GamePlay.Start(3, progress, PanelStage.Levels(5, winAt, failAt));
        GamePlay.Wait(runtime, 0.15);
        Assert.False(runtime.PanelOpen());

        GamePlay.Wait(runtime, 1.0);

        Assert.True(runtime.PanelOpen());
        Assert.True(runtime.Panel().bitti);
        Assert.Equal(nextShown, runtime.IsActive("ileri"));
        Assert.True(runtime.IsActive("geri"));
        Assert.True(runtime.IsActive("replay"));
        Assert.True(runtime.IsActive("çıkış"));
        Assert.Equal(failed ? "Failed" : ResultPanel.WinMessage, runtime.Message().Text);
        Assert.Equal(failed ? Palette.Red : Palette.Ink, runtime.Message().Color);
        Assert.Equal("", runtime.Scene.FindAny(ResultPanel.GameCompleteLine)!.Get<Label>()!.Text);
        Assert.Equal(progressAfter, runtime.Settings.GetInt(GameSettings.ProgressKey));
    }

    [Theory]
    [InlineData(0.2f, Never)]
    [InlineData(Never, 0.2f)]
    public void Level_1_has_no_back_button(float winAt, float failAt)
    {
        var runtime = GamePlay.Start(1, 1, PanelStage.Levels(2, winAt, failAt));
        GamePlay.Wait(runtime, 0.5);

        Assert.True(runtime.PanelOpen());
        Assert.False(runtime.IsActive("geri"));
        Assert.True(runtime.IsActive("replay"));
    }

    [Theory]
    [InlineData(3, 0.2f, Never, new[] { "geri", "ileri", "replay", "çıkış" })]
    [InlineData(1, 0.2f, Never, new[] { "ileri", "replay", "çıkış" })]
    [InlineData(1, Never, 0.2f, new[] { "replay", "çıkış" })]
    public void The_buttons_shown_stand_centred_without_gaps(int level, float winAt, float failAt, string[] shown)
    {
        var runtime = GamePlay.Start(level, level, PanelStage.Levels(3, winAt, failAt));
        GamePlay.Wait(runtime, 0.5);

        var xs = shown.Select(name => runtime.Scene.Find(name)!.Get<UiRect>()!.Centre.X).ToArray();
        Assert.Equal(Screen.Width / 2, xs.Average(), 1);
        var gaps = xs.Zip(xs.Skip(1), (a, b) => b - a).Distinct().ToArray();
        Assert.True(gaps.Length <= 1 && gaps.All(g => g > 150), $"gaps {string.Join(", ", gaps)}");
    }

    [Fact]
    public void A_win_reported_on_every_tick_raises_the_progress_level_once()
    {
        var runtime = GamePlay.Start(2, 2, PanelStage.Levels(5, 0.2f));
        GamePlay.Wait(runtime, 3);
        Assert.Equal(3, runtime.Settings.GetInt(GameSettings.ProgressKey));
    }

    [Theory]
    [InlineData(0)]   // before the first launch wrote it
    [InlineData(-5)]  // from a spoilt file
    public void A_failure_with_no_valid_progress_keeps_the_first_level_open(int progress)
    {
        var runtime = GamePlay.Start(1, progress, PanelStage.Levels(2, Never, 0.2f));
        GamePlay.Wait(runtime, 0.5);

        Assert.Equal(1, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.False(runtime.IsActive("ileri"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_win_of_level_1_with_no_valid_progress_unlocks_level_2(int progress)
    {
        var runtime = GamePlay.Start(1, progress, PanelStage.Levels(2, 0.2f));
        GamePlay.Wait(runtime, 0.5);

        Assert.Equal(2, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.True(runtime.IsActive("ileri"));
    }

    [Theory]
    [InlineData(0, Never)]    // the win that completes the game
    [InlineData(0, 0.6f)]     // ... failed after it: still won
    [InlineData(1, Never)]    // progress past the last level, as an older build's last win left it
    public void Winning_the_last_level_unlocks_nothing_more_and_next_leads_to_the_menu_with_every_card_open(
        int pastLast, float failAt)
    {
        int last = LevelRegistry.LastLevel;
        var runtime = GamePlay.Start(last, last + pastLast, PanelStage.Levels(last, 0.2f, failAt));
        GamePlay.Play(runtime, "2.0 click AdClose", 2.2);

        Assert.True(runtime.Panel().başardın);
        Assert.Equal(last + pastLast, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.True(runtime.IsActive("ileri"));
        // The panel opened on the win, and a failure after it changes nothing.
        Assert.Equal(ResultPanel.GameCompleteMessage, runtime.Scene.FindAny("menüText")!.Get<Label>()!.Text);
        Assert.Contains($"All {LevelRegistry.Levels.Count} levels won", runtime.Scene.FindAny(ResultPanel.GameCompleteLine)!.Get<Label>()!.Text);

        GamePlay.Play(runtime, "0.1 click ileri", 0.5);

        Assert.Equal(0, runtime.Scene.Index);
        for (int card = 1; card <= last; card++) Assert.False(runtime.IsLocked(card), $"card {card} is locked");
        GamePlay.Play(runtime, $"0.1 click card{last}", 0.3);
        Assert.Equal(last, runtime.Scene.Index);
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData(3, "geri", 2)]
    [InlineData(3, "ileri", 4)]
    [InlineData(3, "replay", 3)]
    [InlineData(3, "çıkış", 0)]
    [InlineData(5, "ileri", 0)]  // the last level there is: back to the menu
    public void The_panel_buttons_load_their_scenes_afresh(int level, string button, int expectedScene)
    {
        var runtime = GamePlay.Start(level, level, PanelStage.Levels(5, 0.2f));
        GamePlay.Play(runtime, "2.0 click AdClose", 2.2);
        var before = runtime.Scene;

        GamePlay.Play(runtime, $"0.1 click {button}", 0.2);

        Assert.Equal(expectedScene, runtime.Scene.Index);
        Assert.NotSame(before, runtime.Scene);
        Assert.Empty(runtime.Faults);
    }
}
