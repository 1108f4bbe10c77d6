using LittleLevels.Game.Levels.Level13;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Game.Tests.Support.FirstTime;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level13;

/// <summary>
/// Level 13, played with Space (the control's key) and the mouse. The hold state is class-wide,
/// shared by every runtime of a thread, so the tests that play level 13 take turns
/// (<see cref="Level13Hold"/>) and no other test can change it while these run.
/// </summary>
[Collection(nameof(Level13Hold))]
public class Level13Tests
{
    private static GameRuntime Start()
    {
        var runtime = GamePlay.Start(13, 13);
        GamePlay.Wait(runtime, 0.05);
        Assert.False(level13.zz);
        return runtime;
    }

    /// <summary>Fakes sleep whenever dad turns round, until the level is won.</summary>
    internal static void FakeSleepWhenDadLooks(GameRuntime runtime) =>
        Assert.True(WatchingPlayer.PlayUntil(runtime, () => runtime.Panel().başardın, 120, Sneaky(Reaction - PlayerHand.Lead)));

    /// <summary>How long after the "!" shows over dad the key goes down; a player's hand takes part of it.</summary>
    private const double Reaction = 0.35;

    private static level13 Road(GameRuntime runtime) => runtime.Scene.Find("yollar")!.Get<level13>()!;

    private static float DadsTurn(Scene scene) => scene.Find("adam_vucut")!.Transform.EulerAngles.Y;

    private static bool CueShows(Scene scene) => scene.Find("lookCue")!.GetChild(0).ActiveInHierarchy;

    private static int Marks(GameRuntime runtime) =>
        runtime.Scene.Objects.Count(o => o.ChildCount > 0 && o.GetChild(0).Name == "level_13_z");

    /// <summary>Holds Space a moment after the "!" shows over dad, lets go once it has gone.</summary>
    private static Action<Scene, InputFrame> Sneaky(double reactionSeconds)
    {
        bool holding = false;
        int cuedFrames = 0;
        return (scene, frame) =>
        {
            bool cued = CueShows(scene);
            cuedFrames = cued ? cuedFrames + 1 : 0;
            if (!holding && cued && cuedFrames >= reactionSeconds * GamePlay.Fps)
            {
                frame.KeyDown(Key.Space);
                holding = true;
            }
            else if (holding && !cued)
            {
                frame.KeyUp(Key.Space);
                holding = false;
            }
        };
    }

    /// <summary>Dad's turn this close to the full look (45°) catches a kid not holding.</summary>
    private const float Catching = 43;

    /// <summary>A person needs about a quarter of a second to react, and some margin.</summary>
    private const double CueLeadAtLeast = 0.4;

    /// <summary>Seeds of the game's randomness: where dad's head happens to be as a look begins decides how quickly he turns the rest of the way.</summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 20)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_warning_shows_early_enough_before_every_look_that_could_catch_the_kid(int seed)
    {
        var runtime = GamePlay.Start(13, 13, seed: seed);
        double? cuedAt = null;
        var leads = new List<double>();
        bool wasCatching = false, wasShown = false;

        var sneaky = Sneaky(Reaction);
        WatchingPlayer.PlayUntil(runtime, () => runtime.Panel().başardın || runtime.Panel().GameOver, 60, (scene, frame) =>
        {
            // The look ends, the "!" with it, on the frame he gets there: it showed up to the frame before.
            bool shown = CueShows(scene);
            if (shown && !wasShown) cuedAt = runtime.Time;
            else if (!shown && !wasShown) cuedAt = null;
            wasShown = shown;
            // Only a look turns him this far; he ends it, or catches the kid, on the frame he gets there.
            bool catching = DadsTurn(scene) is > Catching and < 180;
            if (catching && !wasCatching)
            {
                Assert.True(cuedAt.HasValue, $"dad could catch the kid at {runtime.Time:0.00} s with no warning");
                leads.Add(runtime.Time - cuedAt!.Value);
            }
            wasCatching = catching;
            sneaky(scene, frame);
        });

        Assert.True(leads.Count >= 2, $"only {leads.Count} looks on the way to the win");
        Assert.All(leads, lead => Assert.True(lead >= CueLeadAtLeast, $"the warning came only {lead:0.00} s ahead"));
        Assert.True(runtime.Panel().başardın, "a player following the warning did not win");
        GamePlay.Wait(runtime, 8);
        Assert.False(CueShows(runtime.Scene), "the warning stays up after the win");
    }

    [Fact]
    public void Faking_sleep_whenever_dad_turns_round_fills_the_bar_and_wins()
    {
        var runtime = GamePlay.Start(13, 13);

        LevelWins.Play(runtime, 13);

        Assert.False(runtime.Panel().GameOver);
        Assert.True(Road(runtime).puan >= Level13Scene.PuanLimit);
        Assert.Equal(1f, runtime.Scene.Find("canBarı_level13")!.Transform.LocalScale.X, 0.01f);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Playing_on_when_dad_looks_round_gets_caught_and_the_bar_stops()
    {
        var runtime = Start();

        bool caught = WatchingPlayer.PlayUntil(runtime, () => runtime.Panel().GameOver, 10);
        float progress = Road(runtime).puan;
        GamePlay.Wait(runtime, 2);

        Assert.True(caught);
        Assert.False(runtime.Panel().başardın);
        Assert.Equal(progress, Road(runtime).puan);
        Assert.True(runtime.Scene.Find("adam_vucut")!.Transform.LocalScale.X < 0, "he keeps looking at the kid");
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void While_held_the_bar_stands_still_and_a_Z_rises_each_second_each_gone_once_let_go()
    {
        var runtime = Start();
        GamePlay.Wait(runtime, 1);
        float before = Road(runtime).puan;

        GamePlay.Play(runtime, "0 key-down Space", 2.0 / 60);
        Assert.Equal(1, Marks(runtime));   // the first on the hold's second frame
        GamePlay.Wait(runtime, 3.5);
        Assert.Equal(before, Road(runtime).puan);
        Assert.InRange(Marks(runtime), 1, 2); // about one a second, each for 2 s at most

        GamePlay.Play(runtime, "0 key-up Space", 1.0 / 60);
        Assert.Equal(0, Marks(runtime));
        GamePlay.Wait(runtime, 0.5);
        Assert.True(Road(runtime).puan > before);
    }

    [Fact]
    public void A_level_played_on_another_thread_never_lets_go_the_players_hold()
    {
        var runtime = Start();
        GamePlay.Play(runtime, "0.5 key-down Space", 1);
        Assert.True(level13.zz);

        // The window's warm-up plays every level off-screen on workers while the player plays.
        var elsewhere = new Thread(() => GamePlay.Wait(GamePlay.Start(13, 13), 1));
        elsewhere.Start();
        elsewhere.Join();

        Assert.True(level13.zz);
        float held = Road(runtime).puan;
        GamePlay.Wait(runtime, 1);
        Assert.Equal(held, Road(runtime).puan);
    }

    [Fact]
    public void A_replay_starts_let_go_though_Space_was_held_into_the_pause_and_let_go_only_after_it()
    {
        var runtime = Start();
        GamePlay.Play(runtime, "1.0 key-down Space\n1.5 tap-key Escape", 2);
        Assert.True(level13.zz);
        Assert.True(runtime.IsPaused);

        GamePlay.PlayToNextScene(runtime, "0.1 click pauseReplay");
        GamePlay.Play(runtime, "0.5 key-up Space", 3);

        Assert.Equal(13, runtime.Scene.Index);
        Assert.False(level13.zz);
        Assert.True(Road(runtime).puan > 2, $"the bar stood at {Road(runtime).puan}");
        Assert.Equal(0, Marks(runtime));
        Assert.True(runtime.Scene.Find("kafa")!.GetChild(0).Get<Sprite>()!.Enabled, "the kid is awake");
        Assert.Empty(runtime.Faults);
    }
}
