using System.Reflection;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.LevelFlow;

public class AdTests
{
    private const float Never = float.PositiveInfinity;

    private static InterstitialAd CurrentAd(GameRuntime runtime) =>
        (InterstitialAd)typeof(reklam).GetField("reklamObjesi", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(runtime.Scene.Find(SceneNames.ResultCanvas)!.Get<reklam>())!;

    private static bool AdShown(GameRuntime runtime) => runtime.Scene.Find("AdClose") is not null;

    [Theory]
    [InlineData(2f, Never)]
    [InlineData(Never, 2f)]
    public void A_loaded_ad_shows_on_the_tick_the_panel_opens_whether_won_or_lost(float winAt, float failAt)
    {
        var runtime = GamePlay.Start(2, 2, PanelStage.Levels(3, winAt, failAt));
        var runner = new HeadlessRunner(runtime);

        Assert.True(runner.RunUntil(() => runtime.PanelOpen(), 3));

        Assert.True(AdShown(runtime));
        Assert.True(CurrentAd(runtime).IsShowing);
    }

    [Fact]
    public void An_ad_that_loads_after_the_panel_opened_shows_on_its_first_loaded_frame()
    {
        var ads = new AdClient { LoadSeconds = 5 };
        var runtime = GamePlay.Start(2, 2, PanelStage.Levels(3, 0.2f), ads);
        var runner = new HeadlessRunner(runtime);
        Assert.True(runner.RunUntil(() => runtime.PanelOpen(), 1));

        while (!AdShown(runtime))
        {
            // Had it loaded by the end of a frame, that frame would have shown it.
            Assert.False(CurrentAd(runtime).IsLoaded());
            Assert.True(runtime.Scene.Clock.Time < 5.1);
            runner.Step();
        }

        Assert.True(runtime.Scene.Clock.Time >= 5 - 1e-6);
    }

    [Fact]
    public void Closing_the_ad_replaces_it_with_a_fresh_one_that_loads_but_is_not_shown()
    {
        var runtime = GamePlay.Start(2, 2, PanelStage.Levels(3, 2f));
        GamePlay.Wait(runtime, 2.5);
        var shown = CurrentAd(runtime);
        Assert.True(shown.IsShowing);

        GamePlay.Play(runtime, "0.1 click AdClose", 0.3);

        Assert.True(shown.IsDestroyed);
        var fresh = CurrentAd(runtime);
        Assert.NotSame(shown, fresh);
        Assert.False(AdShown(runtime));
        GamePlay.Wait(runtime, AdClient.DefaultLoadSeconds + 1);
        Assert.True(fresh.IsLoaded());
        Assert.False(AdShown(runtime));
        Assert.True(runtime.PanelOpen());
    }

    [Fact]
    public void Without_a_network_no_ad_shows_and_the_panel_still_works()
    {
        var runtime = GamePlay.Start(2, 2, PanelStage.Levels(3, 0.2f), new AdClient(networkAvailable: false));
        GamePlay.Wait(runtime, 3);
        Assert.True(runtime.PanelOpen());
        Assert.False(AdShown(runtime));

        GamePlay.Play(runtime, "0.1 click ileri", 0.3);

        Assert.Equal(3, runtime.Scene.Index);
        Assert.Empty(runtime.Faults);
    }
}
