using System.Numerics;

namespace LittleLevels.Platform.Tests.Ads;

public sealed class InterstitialAdTests
{
    private static AdRequest Request() => new AdRequest.Builder().Build();

    [Theory]
    [InlineData(AdClient.DefaultLoadSeconds)]
    [InlineData(0.5f)]
    [InlineData(4f)]
    public void A_load_completes_after_its_load_time_counted_from_the_load(float loadSeconds)
    {
        var stage = new AdStage(new AdClient { LoadSeconds = loadSeconds });
        var ad = stage.Ads.CreateInterstitial("unit");
        stage.Run(AdStage.FramesFor(loadSeconds) + 10);
        Assert.False(ad.IsLoaded());

        ad.Load(Request());
        stage.Run(AdStage.FramesFor(loadSeconds) - 1);
        Assert.False(ad.IsLoaded());
        stage.Run(1);
        Assert.True(ad.IsLoaded());
    }

    [Fact]
    public void Without_a_network_a_load_never_completes_and_nothing_shows()
    {
        var stage = new AdStage(new AdClient(networkAvailable: false));
        var ad = stage.Ads.CreateInterstitial("unit");
        ad.Load(Request());

        stage.Run(AdStage.FramesFor(60));
        ad.Show();
        stage.Run(1);

        Assert.False(ad.IsLoaded());
        Assert.False(ad.IsShowing);
        Assert.Null(stage.Scene.FindAny("AdClose"));
        stage.Click(Screen.Centre);
        Assert.Equal(1, stage.GameClicks);
    }

    [Fact]
    public void A_shown_ad_covers_the_game_with_the_words_handed_in_and_a_close_control_at_the_top_right()
    {
        var stage = new AdStage(new AdClient(houseAd: new HouseAd("Crate Stage", "Crates fall.", "Catch one!")));
        var ad = stage.LoadedAd();

        ad.Show();

        Assert.True(ad.IsShowing);
        Assert.False(ad.IsLoaded());
        var close = stage.Scene.Find("AdClose");
        Assert.NotNull(close);
        Assert.NotNull(close.Get<Button>());
        Assert.Contains(close.Children, c => c.Get<Label>() is { Text: "X" });
        Assert.Contains(stage.Scene.Objects, o => o.Get<Label>() is { Text: "Advertisement" });
        Assert.Equal(["Crate Stage", "Crates fall.", "Catch one!"],
            new[] { "AdHeadline", "AdBody", "AdFooter" }.Select(name => stage.Scene.FindAny(name)!.Get<Label>()!.Text));

        var rect = close.Get<UiRect>()!;
        var (min, max) = rect.ScreenRect;
        Assert.True(min.X > Screen.Width / 2 && min.Y > Screen.Height / 2, "close control sits top right");
        Assert.True(max.X <= Screen.Width && max.Y <= Screen.Height, "close control is on screen");
        Assert.True(max.X - min.X >= 64 && max.Y - min.Y >= 64, "close control is large enough to hit");

        var order = stage.Scene.EventSystem.Order;
        Assert.Same(close, order.HitTest(rect.Centre)?.Object);
        // Every corner of the screen lands on the ad, not on the game's full-screen button.
        foreach (var point in new[] { Screen.Centre, new Vector2(2, 2), new Vector2(1278, 2), new Vector2(2, 718) })
            Assert.Equal("AdOverlay", order.HitTest(point)?.Object.Root.Name);
    }

    [Fact]
    public void While_shown_the_ad_takes_the_pointer_and_clicking_AdClose_closes_it()
    {
        var stage = new AdStage();
        var ad = stage.LoadedAd();
        var closedBy = new List<(object? Sender, EventArgs Args)>();
        ad.Closed += (sender, args) => closedBy.Add((sender, args));
        ad.Show();
        int objectsWithAd = stage.Scene.ObjectCount;

        stage.Click(Screen.Centre);
        Assert.Equal(0, stage.GameClicks);
        Assert.True(ad.IsShowing);
        Assert.Empty(closedBy);

        stage.Click(stage.Scene.Find("AdClose")!.Get<UiRect>()!.Centre);

        var closed = Assert.Single(closedBy);
        Assert.Same(ad, closed.Sender);
        Assert.Same(EventArgs.Empty, closed.Args);
        Assert.False(ad.IsShowing);
        Assert.Null(stage.Scene.FindAny("AdClose"));
        Assert.Null(stage.Scene.FindAny("AdOverlay"));
        Assert.True(stage.Scene.ObjectCount < objectsWithAd);
        Assert.Equal(0, stage.GameClicks);
        Assert.Empty(stage.Runtime.Faults);

        stage.Click(Screen.Centre);
        Assert.Equal(1, stage.GameClicks);
    }

    [Fact]
    public void A_closed_handler_may_destroy_the_ad_and_load_a_fresh_one()
    {
        var stage = new AdStage();
        var first = stage.LoadedAd();
        InterstitialAd? second = null;
        first.Closed += (_, _) =>
        {
            stage.Ads.Destroy(first);
            second = stage.Ads.CreateInterstitial("test-unit");
            second.Load(Request());
        };
        first.Show();

        stage.Click(stage.Scene.Find("AdClose")!.Get<UiRect>()!.Centre);
        stage.Run(AdStage.FramesFor(stage.Ads.LoadSeconds));

        Assert.True(first.IsDestroyed);
        Assert.NotNull(second);
        Assert.True(second.IsLoaded());
        Assert.False(second.IsShowing);
        Assert.Empty(stage.Runtime.Faults);
    }

    [Fact]
    public void A_scene_load_drops_the_display_without_a_closed_event()
    {
        var stage = new AdStage();
        var ad = stage.LoadedAd();
        int closed = 0;
        ad.Closed += (_, _) => closed++;
        ad.Show();

        stage.Runtime.LoadScene(1);
        stage.Run(1);

        Assert.False(ad.IsShowing);
        Assert.Equal(0, closed);
        Assert.Null(stage.Scene.FindAny("AdClose"));
        Assert.Empty(stage.Scene.Objects);
    }

    [Fact]
    public void Destroying_stops_a_load_removes_a_display_and_ends_the_ad()
    {
        var stage = new AdStage();
        var loading = stage.Ads.CreateInterstitial("unit");
        loading.Load(Request());
        stage.Run(10);
        loading.Destroy();
        stage.Run(AdStage.FramesFor(stage.Ads.LoadSeconds));
        Assert.False(loading.IsLoaded());

        var shown = stage.LoadedAd();
        int closed = 0;
        shown.Closed += (_, _) => closed++;
        shown.Show();
        stage.Ads.Destroy(shown);
        stage.Run(1);

        Assert.False(shown.IsShowing);
        Assert.Equal(0, closed);
        Assert.Null(stage.Scene.FindAny("AdClose"));
        Assert.Throws<ObjectDisposedException>(() => shown.Load(Request()));
        Assert.Throws<ObjectDisposedException>(shown.Show);
        Assert.Throws<ArgumentException>(() => new AdClient().Destroy(stage.Ads.CreateInterstitial("unit")));
    }
}
