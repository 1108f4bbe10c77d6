using System.Globalization;
using System.Numerics;
using System.Reflection;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.LevelFlow;

public class PauseScreenTests
{
    /// <summary>
    /// Where every object of the level stands, what its labels say and what its scripts' plain
    /// public fields hold (flags, counters, timers), leaving out the pause screen itself.
    /// </summary>
    private static string World(GameRuntime runtime)
    {
        var scene = runtime.Scene;
        var pause = scene.FindAny("pause")!;
        var parts = scene.Objects.Where(o => !o.IsWithin(pause)).Select(o => string.Create(CultureInfo.InvariantCulture,
            $"{o.Name}{(o.ActiveInHierarchy ? "" : "-")}{o.Transform.Position}{o.Transform.LocalScale}{o.Get<Label>()?.Text}{Fields(o)}"));
        return $"{scene.Clock.Time:R} {scene.ObjectCount} {string.Join(";", parts)}";
    }

    private static string Fields(SceneObject o) => string.Concat(o.Components.OfType<Script>().SelectMany(s =>
        s.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType.IsPrimitive || f.FieldType == typeof(string))
            .Select(f => string.Create(CultureInfo.InvariantCulture, $" {f.Name}={f.GetValue(s)}"))));

    /// <summary>A fight: walking right, then left, punching and kicking and jumping on the way; <paramref name="frame"/> counts frames of play.</summary>
    private static void Fight(int frame, InputFrame input)
    {
        if (frame == 0) input.KeyDown(Key.D);
        if (frame == 100) input.KeyUp(Key.D);
        if (frame == 110) input.KeyDown(Key.A);
        if (frame % 25 == 5) input.KeyDown(frame % 50 == 5 ? Key.Q : Key.W);
        if (frame % 25 == 6) input.KeyUp(frame % 50 == 6 ? Key.Q : Key.W);
        if (frame == 140) input.KeyDown(Key.Space);
        if (frame == 141) input.KeyUp(Key.Space);
    }

    [Fact]
    public void Pausing_a_fight_freezes_it_and_it_then_goes_on_exactly_as_if_it_had_never_paused()
    {
        var paused = GamePlay.Start(1, 1);
        var steady = GamePlay.Start(1, 1);
        const int pauseAt = 120, play = 400;
        for (int frame = 0; frame < play; frame++)
        {
            steady.Frame(f => Fight(frame, f));
            paused.Frame(f =>
            {
                Fight(frame, f);
                if (frame == pauseAt) f.KeyDown(Key.Escape);
            });
            if (frame != pauseAt) continue;

            // Three seconds of the pause screen, with the fight's own keys and pointer tried on it.
            string frozen = World(paused);
            paused.Frame(f => f.KeyUp(Key.Escape));
            Assert.True(paused.IsPaused);
            for (int p = 0; p < 180; p++)
            {
                paused.Frame(f =>
                {
                    var attack = p < 90 ? Key.Q : Key.W;
                    if (p % 10 == 0) f.KeyDown(attack);
                    if (p % 10 == 1) f.KeyUp(attack);
                    if (p == 50) f.KeyDown(Key.Space);
                    if (p == 60) f.PointerDown(new Vector2(845, 95));
                    if (p == 61) f.PointerUp(new Vector2(845, 95));
                    if (p == 70) f.FocusLost();
                });
                Assert.Equal(frozen, World(paused));
            }
            paused.Frame(f => f.KeyUp(Key.Space));
            paused.Frame(f => f.KeyDown(Key.Enter));
            paused.Frame(f => f.KeyUp(Key.Enter));
            Assert.Equal(frozen, World(paused));
            Assert.False(paused.IsPaused);
        }

        Assert.Equal(World(steady), World(paused));
        Assert.NotEqual(0, paused.Scene.FindWithTag(SceneNames.PlayerTag)!.Transform.Position.X);
        Assert.Empty(paused.Faults);
    }

    [Theory]
    [InlineData("Escape", true, 30, false)]
    [InlineData("lose-focus", true, 30, false)]
    [InlineData("Escape Escape", false, 30, false)]
    [InlineData("lose-focus Enter", false, 30, false)]      // Enter presses Resume, highlighted first
    [InlineData("Escape click:resume", false, 30, false)]
    [InlineData("Escape Right Enter", false, 30, true)]     // Replay: the level again, from its start
    [InlineData("Escape click:pauseReplay", false, 30, true)]
    [InlineData("Escape Right Right Enter", false, 0, true)] // Menu
    [InlineData("Escape Right Right Right Right Enter", true, 30, false)] // Options, the last: over the pause screen
    [InlineData("Escape Left Enter", false, 30, false)]
    public void Esc_or_losing_focus_opens_the_pause_screen_and_its_buttons_do_what_they_say(string keys, bool pausedAfter,
        int sceneAfter, bool newScene)
    {
        var runtime = GamePlay.Start(30, 30);
        var level = runtime.Scene;

        GamePlay.Play(runtime, KeyScript.Taps(keys), KeyScript.Length(keys));

        Assert.Equal(pausedAfter, runtime.IsPaused);
        Assert.Equal(pausedAfter, runtime.Scene.Find("pausePanel") is not null);
        Assert.Equal(sceneAfter, runtime.Scene.Index);
        Assert.Equal(newScene, !ReferenceEquals(level, runtime.Scene));
    }

    [Fact]
    public void Enter_held_as_the_pause_screen_opens_presses_nothing_there_until_it_is_pressed_again()
    {
        var runtime = GamePlay.Start(30, 30);
        GamePlay.Play(runtime, "0.2 key-down Enter\n0.5 lose-focus", 1);
        Assert.True(runtime.IsPaused);

        // The keyboard repeats it and lets it go: Resume, highlighted, stays unpressed.
        GamePlay.Play(runtime, "0.1 key-down Enter\n0.2 key-down Enter\n0.4 key-up Enter", 0.6);
        Assert.True(runtime.IsPaused);

        GamePlay.Play(runtime, "0.1 tap-key Enter", 0.3);
        Assert.False(runtime.IsPaused);
    }

    [Fact]
    public void The_level_clock_stops_while_the_pause_screen_is_open()
    {
        var runtime = GamePlay.Start(24, 24);
        GamePlay.Play(runtime, "1.0 tap-key Escape\n6.0 tap-key Escape", 10);

        // Ten seconds went by, five of them paused.
        Assert.Equal(5, runtime.Scene.Clock.Time, 1);
        Assert.False(runtime.PanelOpen());
    }

    [Theory]
    [InlineData(1, "A / D=walk Space=jump Q=punch W=kick E=pose (hits nothing)")]
    [InlineData(6, "A / D=walk Space=jump Q=punch W=kick E=pose (hits nothing)")]
    [InlineData(30, "A / D=walk Space=jump Q=punch W=kick E=pose (hits nothing)")]
    [InlineData(14, "This level needs no keys.")]
    public void The_pause_screen_lists_the_keys_the_level_answers(int level, string listed)
    {
        var runtime = GamePlay.Start(level, level);
        var keys = runtime.Scene.FindAny("pauseKeys")!;

        var entries = keys.Children.Select(e => e.Name == "noKeys"
            ? e.Get<Label>()!.Text
            : e.FindDescendant("keyCaption")!.Get<Label>()!.Text + "=" + e.FindDescendant("does")!.Get<Label>()!.Text);

        Assert.Equal(listed, string.Join(" ", entries));
    }

    [Fact]
    public void A_level_that_has_ended_is_not_paused_and_Esc_closes_its_ad()
    {
        var runtime = GamePlay.Start(30, 30);
        GamePlay.Wait(runtime, 23);
        Assert.True(runtime.PanelOpen());
        Assert.NotNull(runtime.Scene.Find("AdClose"));

        GamePlay.Play(runtime, "0.1 tap-key Escape\n0.5 tap-key Escape\n0.9 lose-focus", 1.2);

        Assert.Null(runtime.Scene.Find("AdClose"));
        Assert.False(runtime.IsPaused);
        Assert.Null(runtime.Scene.Find("pausePanel"));
    }

    [Theory]
    [InlineData("Escape", true, false)]
    [InlineData("Escape Escape", false, false)]      // Esc stays
    [InlineData("Escape Enter", true, true)]         // Enter quits; the host closes on that frame
    [InlineData("Escape Right Enter", false, false)] // Stay, chosen with the arrows
    [InlineData("Escape click:quitGame", true, true)]
    [InlineData("Escape click:stay", false, false)]
    [InlineData("lose-focus", false, false)]         // nothing to pause on the menu
    public void Esc_on_the_menu_asks_before_quitting(string keys, bool asking, bool quit)
    {
        var runtime = GamePlay.Start(0, 1);

        GamePlay.Play(runtime, KeyScript.Taps(keys), KeyScript.Length(keys));

        Assert.Equal(asking, runtime.Scene.Find("quitPanel") is not null);
        Assert.Equal(asking, runtime.IsPaused);
        Assert.Equal(quit, runtime.QuitRequested);
        Assert.Equal(0, runtime.Scene.Index);
    }

    [Fact]
    public void While_the_menu_asks_its_cards_do_not_take_the_keys()
    {
        var runtime = GamePlay.Start(0, 5, MenuStage.WithAllLevels());

        GamePlay.Play(runtime, KeyScript.Taps("Escape Left Down Escape"), 3);
        Assert.Equal(5, runtime.Scene.Find("menu")!.Get<MenuCursor>()!.Card);
        GamePlay.Play(runtime, KeyScript.Taps("Left Enter"), 2);
        Assert.Equal(4, runtime.Scene.Index);
    }
}
