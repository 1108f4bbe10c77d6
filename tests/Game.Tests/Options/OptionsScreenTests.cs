using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level02;
using LittleLevels.Game.Options;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Options;

public class OptionsScreenTests
{
    private static int Volume(GameRuntime runtime, string name) => Preferences.Get(runtime.Preferences, name);

    [Fact]
    public void The_keyboard_alone_opens_the_options_on_the_menu_steps_the_volumes_and_goes_back()
    {
        var runtime = GamePlay.Start(0, 3);
        OptionsPlay.Keys(runtime, "O");
        Assert.NotNull(OptionsPlay.Screen(runtime));

        // Master volume is highlighted first; it stops at full and at silence.
        OptionsPlay.Keys(runtime, "Right Left Left Left Down Left");
        Assert.Equal(70, Volume(runtime, Preferences.MasterVolume));
        Assert.Equal(90, Volume(runtime, Preferences.EffectsVolume));
        Assert.Equal("90 %", OptionsPlay.Value(runtime, "Effects volume"));
        OptionsPlay.Keys(runtime, string.Join(" ", Enumerable.Repeat("Left", 12)));
        Assert.Equal(0, Volume(runtime, Preferences.EffectsVolume));

        // Enter and Left/Right both switch a switch; the menu's own keys do nothing meanwhile.
        OptionsPlay.Keys(runtime, "Down Enter Down Right");
        Assert.True(Preferences.IsOn(runtime.Preferences, Preferences.Muted));
        Assert.True(Preferences.IsOn(runtime.Preferences, Preferences.Fullscreen));
        Assert.Equal(0, runtime.Scene.Index);

        OptionsPlay.Keys(runtime, "Escape");
        Assert.Null(OptionsPlay.Screen(runtime));
        Assert.False(runtime.IsPaused);
        // The menu answers its keys again: Enter opens the highlighted card.
        GamePlay.PlayToNextScene(runtime, "0.05 tap-key Enter");
        Assert.Equal(3, runtime.Scene.Index);
    }

    [Fact]
    public void The_pointer_alone_opens_the_options_on_the_menu_steps_a_volume_turns_the_page_and_goes_back()
    {
        var runtime = GamePlay.Start(0, 1);
        GamePlay.Play(runtime, "0.05 click optionsButton", 0.3);
        Assert.NotNull(OptionsPlay.Screen(runtime));

        GamePlay.Play(runtime, "0.05 click lessvolume.master\n0.2 click lessvolume.master\n0.35 click morevolume.effects", 0.6);
        Assert.Equal(80, Volume(runtime, Preferences.MasterVolume));
        Assert.Equal(100, Volume(runtime, Preferences.EffectsVolume));

        // A click on a line presses it, as Enter would.
        GamePlay.Play(runtime, $"0.05 click {OptionsPlay.Line(runtime, "Mute").Face.Name}", 0.3);
        Assert.True(Preferences.IsOn(runtime.Preferences, Preferences.Muted));

        GamePlay.Play(runtime, "0.05 click optionsLater", 0.3);
        Assert.Equal(1, OptionsPlay.Screen(runtime)!.Page);
        Assert.True(OptionsPlay.Line(runtime, "Fighter: punch").Face.ActiveInHierarchy);
        Assert.False(OptionsPlay.Line(runtime, "Master volume").Face.ActiveInHierarchy);

        GamePlay.Play(runtime, "0.05 click optionsBack", 0.3);
        Assert.Null(OptionsPlay.Screen(runtime));
        Assert.False(runtime.IsPaused);
        GamePlay.PlayToNextScene(runtime, "0.05 click card1");
    }

    [Fact]
    public void From_the_pause_screen_the_options_open_and_go_back_to_the_pause_which_Esc_then_closes()
    {
        var runtime = GamePlay.Start(1, 1);
        GamePlay.Wait(runtime, 0.5);
        var level = runtime.Scene;
        OptionsPlay.Keys(runtime, "Escape Right Right Right Enter");
        Assert.NotNull(OptionsPlay.Screen(runtime));
        OptionsPlay.Keys(runtime, "Left");
        Assert.Equal(90, Volume(runtime, Preferences.MasterVolume));

        OptionsPlay.Keys(runtime, "Escape");
        Assert.Null(OptionsPlay.Screen(runtime));
        Assert.True(runtime.IsPaused);
        Assert.True(level.FindAny("pausePanel")!.ActiveSelf);

        OptionsPlay.Keys(runtime, "Escape");
        Assert.False(runtime.IsPaused);
        Assert.Same(level, runtime.Scene);
    }

    [Fact]
    public void A_key_rebound_on_the_options_works_in_the_level_the_old_one_does_not_and_the_caps_pause_list_and_hint_show_it()
    {
        var runtime = GamePlay.Start(0, 2);
        OptionsPlay.Keys(runtime, "O");
        var (punch, downs) = OptionsPlay.Line(runtime, "Fighter: punch");
        OptionsPlay.Keys(runtime, string.Join(" ", Enumerable.Repeat("Down", downs)) + " Enter");
        Assert.Equal("press a key", OptionsPlay.Value(runtime, "Fighter: punch"));
        Assert.Equal(FighterKeys.Punch, OptionsPlay.Screen(runtime)!.Listening);
        OptionsPlay.Keys(runtime, "P");
        Assert.Equal("punch is now on P", OptionsPlay.Message(runtime));
        Assert.Equal("P", OptionsPlay.Value(runtime, "Fighter: punch"));
        OptionsPlay.Rebind(runtime, $"{Level02Scene.Level.Name}: scream", Key.X);
        OptionsPlay.Keys(runtime, "Escape");
        GamePlay.PlayToNextScene(runtime, "0.05 click card1");
        GamePlay.Wait(runtime, 0.5);

        var scene = runtime.Scene;
        var fighter = scene.FindWithTag(SceneNames.PlayerTag)!.Get<AnimationController>()!;
        GamePlay.Play(runtime, $"0 tap-key {FighterKeys.Punch.DefaultKey}", 0.05);
        Assert.False(fighter.GetBool("v1"));
        GamePlay.Play(runtime, "0 tap-key P", 0.05);
        Assert.True(fighter.GetBool("v1"));
        Assert.Equal("P", scene.FindAny("attack1")!.FindDescendant("keyCaption")!.Get<Label>()!.Text);
        Assert.Contains("P", PauseList(scene));

        runtime.LoadScene(2);
        GamePlay.Wait(runtime, 0.1);
        Assert.Contains("(X)", runtime.Scene.FindAny("bannerHint")!.Get<Label>()!.Text);
        Assert.Contains("X", PauseList(runtime.Scene));
    }

    private static List<string> PauseList(Scene scene) =>
        scene.FindAny("pauseKeys")!.Children.Select(e => e.FindDescendant("keyCaption")!.Get<Label>()!.Text).ToList();

    [Fact]
    public void A_key_moved_from_the_pause_screen_builds_the_level_again_with_it()
    {
        var runtime = GamePlay.Start(1, 1);
        GamePlay.Wait(runtime, 0.5);
        var before = runtime.Scene;
        OptionsPlay.Keys(runtime, "Escape Right Right Right Enter");
        Assert.Contains("starts the level again", OptionsPlay.Message(runtime));
        OptionsPlay.Rebind(runtime, "Fighter: kick", Key.K);
        OptionsPlay.Keys(runtime, "Escape");

        Assert.NotSame(before, runtime.Scene);
        Assert.Equal(1, runtime.Scene.Index);
        Assert.False(runtime.IsPaused);
        Assert.Equal("K", runtime.Scene.FindAny("attack2")!.FindDescendant("keyCaption")!.Get<Label>()!.Text);
    }

    public static TheoryData<string, Key, string> Refusals => new()
    {
        // Taken on the same screen: named by what it does.
        { "Fighter: punch", Key.W, "W already works \"kick\" there: pick another key" },
        // A level's key may not press anything on the panel once the level ends.
        { $"{Level02Scene.Level.Name}: scream", Key.N, "N already works \"next level\" there: pick another key" },
        // The panel's key may not be any level's.
        { "Result panel: next level", Key.S, "S already works \"scream\" there: pick another key" },
        { "Menus and pause: highlight up", Key.Left, "← already works \"highlight left\" there: pick another key" },
        // The window's own keys work everywhere.
        { "Fighter: jump", Key.M, "M already works \"mute\" there: pick another key" },
        { "Window: fullscreen", Key.Q, "Q already works \"punch\" there: pick another key" },
        { "Fighter: jump", Key.Space, "jump stays on Space" },
        // Esc keeps the key it had.
        { "Fighter: spin", Key.Escape, "spin stays on E" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_key_taken_where_the_action_works_is_refused_by_name_and_the_action_keeps_its_key(string line, Key key, string message)
    {
        var runtime = GamePlay.Start(0, 1);
        OptionsPlay.Keys(runtime, "O");
        string was = OptionsPlay.Value(runtime, line);
        OptionsPlay.Rebind(runtime, line, key);

        Assert.Equal(message, OptionsPlay.Message(runtime));
        Assert.Equal(was, OptionsPlay.Value(runtime, line));
        Assert.Empty(runtime.Keys.Changed);
        Assert.DoesNotContain(runtime.Preferences.Keys, k => k.StartsWith(Preferences.KeyPrefix, StringComparison.Ordinal));
        Assert.NotNull(OptionsPlay.Screen(runtime));
    }

    [Fact]
    public void Keys_free_on_every_screen_of_the_action_are_taken_even_when_another_screen_uses_them_and_reset_puts_all_back()
    {
        var runtime = GamePlay.Start(0, 1);
        OptionsPlay.Keys(runtime, "O");
        // Q is the fighter's punch, but the fighter never shares a screen with the scream.
        OptionsPlay.Rebind(runtime, $"{Level02Scene.Level.Name}: scream", Key.Q);
        // A key may come back to its default once it is free again.
        OptionsPlay.Rebind(runtime, "Fighter: kick", Key.K);
        OptionsPlay.Rebind(runtime, "Fighter: punch", Key.W);
        Assert.Equal(Key.Q, runtime.Keys[Level02Scene.Scream]);
        Assert.Equal(Key.W, runtime.Keys[FighterKeys.Punch]);
        Assert.Equal((int)Key.W, runtime.Preferences.GetInt("key.fighter.punch"));

        var (face, _) = OptionsPlay.Line(runtime, "Reset keys to defaults");
        GamePlay.Play(runtime, $"0.05 click optionsLater\n0.2 click optionsLater\n0.35 click optionsLater\n0.5 click optionsLater\n"
            + $"0.65 click optionsLater\n0.8 click optionsLater\n1.0 click {face.Name}", 1.3);
        Assert.Empty(runtime.Keys.Changed);
        Assert.DoesNotContain(runtime.Preferences.Keys, k => k.StartsWith(Preferences.KeyPrefix, StringComparison.Ordinal));
        Assert.Equal("Q", OptionsPlay.Value(runtime, "Fighter: punch"));
    }
}
