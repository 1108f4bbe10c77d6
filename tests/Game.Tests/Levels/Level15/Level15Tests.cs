using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level15;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.Levels.Level15;

/// <summary>Level 15 played with the food buttons and their keys.</summary>
public class Level15Tests
{
    private static level15 Level(GameRuntime runtime) => runtime.Scene.Find("level15")!.Get<level15>()!;

    private static GameRuntime Start()
    {
        var runtime = GamePlay.Start(15, 15);
        GamePlay.Wait(runtime, 1.0 / GamePlay.Fps);
        return runtime;
    }

    /// <summary>Every <paramref name="every"/> seconds clicks the button of the emptiest parrot, wherever it has moved to.</summary>
    private static Action<Scene, InputFrame> FeedTheHungriest(double every)
    {
        int frames = 0;
        System.Numerics.Vector2? lift = null;
        return (scene, frame) =>
        {
            if (lift is { } up)
            {
                frame.PointerUp(up);
                lift = null;
            }
            if (++frames < every * GamePlay.Fps) return;
            frames = 0;
            var level = scene.Find("level15")!.Get<level15>()!;
            int hungriest = level.degerler.IndexOf(level.degerler.Min());
            var at = level.FoodButtons[hungriest].Object.Get<UiRect>()!.Centre;
            frame.PointerDown(at);
            lift = at;
        };
    }

    /// <summary>Feeds the emptiest parrot twice a second until the level is won.</summary>
    internal static void FeedTheHungriestTwiceASecond(GameRuntime runtime) =>
        Assert.True(WatchingPlayer.PlayUntil(runtime, () => runtime.Panel().başardın, Level15Scene.TargetTimeE + 5, FeedTheHungriest(0.5)));

    [Fact]
    public void Feeding_the_emptiest_parrot_twice_a_second_lasts_the_half_minute()
    {
        var runtime = Start();

        LevelWins.Play(runtime, 15);

        Assert.False(runtime.Panel().GameOver);
        Assert.All(Level(runtime).degerler, v => Assert.True(v > 0));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Without_food_a_parrot_runs_empty_and_the_level_fails()
    {
        var runtime = Start();

        bool failed = WatchingPlayer.PlayUntil(runtime, () => runtime.Panel().GameOver, 20);

        Assert.True(failed);
        Assert.False(runtime.Panel().başardın);
        Assert.Contains(0f, Level(runtime).degerler);
        Assert.True(Level(runtime).timeE < Level15Scene.TargetTimeE);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Until_the_first_swap_the_parrots_drain_at_two_and_a_half_five_seven_and_a_half_and_ten_a_second()
    {
        var runtime = Start();
        var level = Level(runtime);
        var before = level.degerler.ToArray();

        GamePlay.Wait(runtime, 1);

        float[] rates = [2.5f, 5, 7.5f, 10];
        for (int i = 0; i < 4; i++) Assert.Equal(before[i] - rates[i], level.degerler[i], 0.01f);
    }

    [Fact]
    public void A_swap_trades_two_buttons_places_and_hands_the_fastest_drain_to_one_of_the_first_three_parrots()
    {
        var runtime = Start();
        var level = Level(runtime);
        var places = level.FoodButtons.Select(b => b.Transform.Position).ToArray();

        WatchingPlayer.PlayUntil(runtime, () => level.FoodButtons.Select(b => b.Transform.Position).Where((p, i) => p != places[i]).Any(), 4);

        var moved = Enumerable.Range(0, 4).Where(i => level.FoodButtons[i].Transform.Position != places[i]).ToArray();
        Assert.Equal(2, moved.Length);
        Assert.Equal(places[moved[0]], level.FoodButtons[moved[1]].Transform.Position);
        Assert.Equal(places[moved[1]], level.FoodButtons[moved[0]].Transform.Position);
        Assert.Equal([0, 1, 2, 4], level.eksiHizlar1.Order());
        Assert.Same(level.hizSiralama, level.eksiHizlar1);
        Assert.InRange(level.eksiHizlar1.IndexOf(4), 0, 2);

        // The button keeps feeding its own parrot from its new place, by mouse and by its key.
        int i0 = moved[0];
        float was = level.degerler[i0];
        GamePlay.Play(runtime, $"0 click food{i0}", 0.05);
        Assert.True(level.degerler[i0] > was + Level15Scene.ArtıHiz - 1);
        was = level.degerler[moved[1]];
        GamePlay.Play(runtime, $"0 tap-key D{moved[1] + 1}", 0.05);
        Assert.True(level.degerler[moved[1]] > was + Level15Scene.ArtıHiz - 1);
    }

    [Fact]
    public void A_tap_below_full_adds_a_whole_portion_and_a_tap_at_or_over_full_sets_exactly_full()
    {
        var runtime = Start();
        var level = Level(runtime);
        float drain = 2.5f / GamePlay.Fps;

        // The key presses the button; the click comes as it is let go, before that frame's drain.
        GamePlay.Play(runtime, "0 key-down D1", 1.0 / GamePlay.Fps);
        float below = level.degerler[0];
        GamePlay.Play(runtime, "0 key-up D1", 1.0 / GamePlay.Fps);
        Assert.Equal(below + Level15Scene.ArtıHiz - drain, level.degerler[0], 0.0001f);
        Assert.True(level.degerler[0] > 100);
        // Overfed, the bar still ends inside its frame.
        GamePlay.Wait(runtime, 1.0 / GamePlay.Fps);
        var fill = level.parrots[0];
        var (frameMin, frameMax) = fill.Object.Parent!.Get<UiRect>()!.ScreenRect;
        var (fillMin, fillMax) = fill.ScreenRect;
        Assert.True(fillMax.X - fillMin.X > fill.Size.X, "the overfed bar is drawn longer than a full one");
        Assert.InRange(fillMin.X, frameMin.X, frameMax.X);
        Assert.InRange(fillMax.X, frameMin.X, frameMax.X);

        GamePlay.Play(runtime, "0 key-down D1", 1.0 / GamePlay.Fps);
        GamePlay.Play(runtime, "0 key-up D1", 1.0 / GamePlay.Fps);
        Assert.Equal(100 - drain, level.degerler[0], 0.0001f);
    }

    [Fact]
    public void A_bar_that_drops_below_zero_reads_exactly_zero_a_frame_later_and_fails_the_frame_after()
    {
        var runtime = Start();
        var level = Level(runtime);
        var runner = new HeadlessRunner(runtime, GamePlay.Fps);
        Assert.True(runner.RunUntil(() => level.degerler.Any(v => v < 0), 20));
        int empty = level.degerler.FindIndex(v => v < 0);
        Assert.False(runtime.Panel().GameOver);

        runner.Step();
        Assert.Equal(0f, level.degerler[empty]);
        Assert.False(runtime.Panel().GameOver);

        runner.Step();
        Assert.True(runtime.Panel().GameOver);
    }

    [Fact]
    public void The_eating_sound_and_the_keeper_s_toss_run_for_half_a_second_after_a_tap_and_at_the_start()
    {
        var runtime = Start();
        var sound = runtime.Scene.Find("level15")!.Get<AudioSource>()!;
        var keeper = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<AnimationController>()!;
        Assert.True(sound.IsPlaying);
        Assert.True(keeper.GetBool("yemek"));

        GamePlay.Wait(runtime, 0.6);
        Assert.False(sound.IsPlaying);
        Assert.False(keeper.GetBool("yemek"));

        GamePlay.Play(runtime, "0 click food2", 0.3);
        Assert.True(sound.IsPlaying);
        Assert.True(keeper.GetBool("yemek"));
        Assert.Equal("peck", runtime.Scene.Find("parrotBird2")!.Get<AnimationController>()!.CurrentState(0));
    }
}
