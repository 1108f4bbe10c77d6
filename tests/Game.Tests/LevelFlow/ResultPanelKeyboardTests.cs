using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.LevelFlow;

public class ResultPanelKeyboardTests
{
    private const float Never = float.PositiveInfinity;

    private static SceneObject? Highlighted(GameRuntime runtime) =>
        runtime.Scene.Find(SceneNames.ResultCanvas)!.Get<ButtonCursor>()!.Highlighted;

    [Theory]
    [InlineData(3, 0.2f, Never, "ileri", "Enter", 4)]   // won: the highlight starts on Next
    [InlineData(3, 0.2f, Never, "ileri", "Right Enter", 3)]
    [InlineData(3, 0.2f, Never, "ileri", "Left Enter", 2)]
    [InlineData(3, 0.2f, Never, "ileri", "Right Right Right Enter", 0)] // stops at the last shown button
    [InlineData(3, Never, 0.2f, "replay", "Enter", 3)]  // failed, Next hidden: it starts on Replay
    [InlineData(3, Never, 0.2f, "replay", "Left Enter", 2)]
    [InlineData(1, Never, 0.2f, "replay", "Left Left Enter", 1)] // level 1 has no Back
    [InlineData(1, Never, 0.2f, "replay", "Right Enter", 0)]
    public void The_arrow_keys_move_over_the_shown_buttons_and_Enter_presses_one(int level, float winAt, float failAt,
        string first, string keys, int sceneAfter)
    {
        var runtime = GamePlay.Start(level, level, PanelStage.Levels(4, winAt, failAt), new AdClient(networkAvailable: false));
        var played = runtime.Scene;
        GamePlay.Wait(runtime, 0.3);
        Assert.True(runtime.PanelOpen());
        Assert.Equal(first, Highlighted(runtime)?.Name);
        Assert.Equal(Highlighted(runtime), runtime.Scene.Find("highlight")?.Parent);

        GamePlay.Play(runtime, KeyScript.Taps(keys, from: 0.1), KeyScript.Length(keys, from: 0.1));

        Assert.Equal(sceneAfter, runtime.Scene.Index);
        Assert.NotSame(played, runtime.Scene);
    }

    [Theory]
    [InlineData("Enter")]
    [InlineData("Escape")]
    public void Enter_or_Esc_closes_the_ad_and_the_keys_then_work_the_panel(string key)
    {
        var runtime = GamePlay.Start(2, 2, PanelStage.Levels(3, 2f));
        GamePlay.Wait(runtime, 2.2);
        Assert.NotNull(runtime.Scene.Find("AdClose"));

        // Under the ad the arrows leave the panel's highlight where it is.
        GamePlay.Play(runtime, KeyScript.Taps("Right " + key, from: 0.1), 1.2);
        Assert.Null(runtime.Scene.Find("AdClose"));
        Assert.Equal("ileri", Highlighted(runtime)?.Name);
        Assert.Equal(2, runtime.Scene.Index);

        GamePlay.Play(runtime, KeyScript.Taps("Right Enter", from: 0.1), 1.2);
        Assert.Equal(2, runtime.Scene.Index);
        Assert.False(runtime.PanelOpen());
    }

    public static TheoryData<Key, bool> HeldAcrossTheEnd()
    {
        var cases = new TheoryData<Key, bool>();
        foreach (var key in PanelKeys.Pressing.Select(a => a.DefaultKey).Where(k => k != MenuKeys.Back.DefaultKey).Distinct())
        {
            cases.Add(key, false);
            cases.Add(key, true);
        }
        return cases;
    }

    /// <summary>
    /// Held from before the level ends (Esc would pause it instead), then repeated by the keyboard and let go:
    /// neither presses anything on the panel or the ad over it; only a new press does.
    /// </summary>
    [Theory]
    [MemberData(nameof(HeldAcrossTheEnd))]
    public void A_key_held_as_the_panel_and_the_ad_open_presses_nothing_there_until_it_is_pressed_again(Key key, bool ad)
    {
        var runtime = GamePlay.Start(2, 2, PanelStage.Levels(3, 0.5f), new AdClient(networkAvailable: ad));
        var played = runtime.Scene;
        GamePlay.Play(runtime, $"0.2 key-down {key}", 0.5);
        GamePlay.Wait(runtime, 1.5);
        Assert.True(runtime.PanelOpen());
        Assert.Equal(ad, runtime.Scene.Find("AdClose") is not null);

        GamePlay.Play(runtime, $"0.1 key-down {key}\n0.2 key-down {key}\n0.4 key-up {key}", 0.6);
        Assert.Same(played, runtime.Scene);
        Assert.True(runtime.PanelOpen());
        Assert.Equal(ad, runtime.Scene.Find("AdClose") is not null);

        // Pressed afresh, a key works the screen on top: Enter closes the ad, the key presses its panel button.
        GamePlay.Play(runtime, $"0.1 tap-key {(ad ? AdKeys.Close.DefaultKey : key)}", 0.5);
        if (ad) Assert.Null(runtime.Scene.Find("AdClose"));
        else Assert.NotSame(played, runtime.Scene);
    }
}
