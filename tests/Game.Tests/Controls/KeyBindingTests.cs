using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level16;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.Controls;

/// <summary>Every on-screen control of every level answers a key, named on its face.</summary>
public class KeyBindingTests
{
    // Keys scripts read themselves (the fighter: walk, attacks, jump; level 12: W and S; the cube hop: T) and the window's own way back to the menu.
    private static readonly string[] ReadWithoutBinding = ["A", "D", "Q", "W", "E", "S", "T", "Space", "Esc"];

    public static TheoryData<int> Levels => [.. LevelRegistry.Levels.Select(l => l.Index)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_control_names_its_key_and_is_bound_to_it_unless_a_script_reads_that_key(int level)
    {
        var runtime = GamePlay.Start(level, level);
        GamePlay.Wait(runtime, 0.1);

        // Levels played by tapping the scene itself (14, 25, 34) have no controls to check.
        var controls = runtime.Scene.Objects.Where(IsControl).ToList();
        foreach (var control in controls)
        {
            var rect = control.Get<UiRect>()!;
            if (control.Get<Button>() is null)
            {
                // A drag surface: the arrow keys drag it.
                Assert.True(control.Get<KeyStick>() is { Range: > 0 }, $"{control.Name} of level {level} takes no keys");
                continue;
            }
            string? key = PrintedKey(control);
            Assert.True(key is not null, $"{control.Name} of level {level} names no key on a key cap");
            if (rect.BoundKey != Key.None) Assert.Equal(KeyCaption.Of(rect.BoundKey), key);
            else Assert.Contains(key, ReadWithoutBinding);
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_key_named_on_a_control_is_listed_on_the_pause_screen(int level)
    {
        var runtime = GamePlay.Start(level, level);
        GamePlay.Wait(runtime, 0.1);

        var listed = runtime.Scene.FindAny("pauseKeys")!.Children
            .Select(entry => entry.FindDescendant("keyCaption")?.Get<Label>()?.Text)
            .OfType<string>()
            .SelectMany(KeysOf)
            .ToHashSet();
        foreach (var control in runtime.Scene.Objects.Where(IsControl))
        {
            if (PrintedKey(control) is not { } printed) continue;
            Assert.True(KeysOf(printed).All(listed.Contains),
                $"{control.Name} of level {level} names {printed}, which its pause screen does not list");
        }
        foreach (var stick in runtime.Scene.Objects.Select(o => o.Get<KeyStick>()).OfType<KeyStick>())
        {
            string keys = string.Join(" ", stick.Keys.SelectMany(s => new[] { s.Left, s.Up, s.Down, s.Right }).Select(KeyCaption.Of));
            Assert.True(KeysOf(keys).All(listed.Contains), $"level {level} drags a surface with {keys}, which its pause screen does not list");
        }
    }

    /// <summary>The single keys of a printed caption: "A / D" is A and D, "1 2 3 4" four keys.</summary>
    private static string[] KeysOf(string printed) => printed.Split([' ', '/'], StringSplitOptions.RemoveEmptyEntries);

    public static TheoryData<int, string, Key> Bindings => new()
    {
        { 5, "swingHammer", Key.H },
        { 7, "throwAxe", AxeThrow.Throw.DefaultKey },
        { 16, "fire", Rifle.Fire.DefaultKey },
        { 40, "swingHammer", Key.H },
        { 40, "throwAxe", AxeThrow.Throw.DefaultKey },
    };

    [Theory]
    [MemberData(nameof(Bindings))]
    public void Holding_the_key_holds_the_control_and_letting_go_presses_it(int level, string control, Key key)
    {
        var runtime = GamePlay.Start(level, level);
        var button = runtime.Scene.Find(control)!.Get<Button>()!;
        int clicks = 0;
        button.AddListener(() => clicks++);

        GamePlay.Play(runtime, $"0 key-down {key}", 0.3);
        Assert.True(button.IsHeld);
        Assert.Equal(0, clicks);
        Assert.Equal(control, runtime.Scene.EventSystem.CurrentSelection?.Name);

        GamePlay.Play(runtime, $"0 key-up {key}", 0.1);
        Assert.False(button.IsHeld);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_result_panel_answers_its_keys_and_a_hidden_button_does_not()
    {
        var runtime = GamePlay.Run(1, 1, "", 20);
        Assert.True(runtime.PanelOpen());
        var failed = runtime.Scene;

        // The ad on top keeps the panel's keys from it until Enter closes the ad.
        GamePlay.Play(runtime, "0 tap-key R", 0.2);
        Assert.Same(failed, runtime.Scene);
        GamePlay.Play(runtime, "0 tap-key Enter", 0.2);
        Assert.Null(runtime.Scene.Find("AdClose"));

        // Failed on the highest level: "Next" is hidden, so N does nothing.
        GamePlay.Play(runtime, "0 tap-key N", 0.2);
        Assert.Same(failed, runtime.Scene);

        GamePlay.Play(runtime, "0 tap-key R", 0.2);
        Assert.NotSame(failed, runtime.Scene);
        Assert.Equal(1, runtime.Scene.Index);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_key_a_level_answers_presses_anything_on_its_result_panel_or_ad(int level)
    {
        var runtime = GamePlay.Start(level, level);
        GamePlay.Wait(runtime, 0.1);
        var scene = runtime.Scene;
        var pressing = PanelKeys.Pressing.Select(a => runtime.Keys[a]).ToHashSet();
        var frame = new[] { scene.Find(SceneNames.ResultCanvas)!, scene.Find("pause")! };

        foreach (var rect in scene.Objects.Select(o => o.Get<UiRect>()).OfType<UiRect>())
        {
            if (frame.Any(rect.Object.IsWithin)) continue;
            foreach (var key in new[] { rect.BoundKey, rect.SecondKey })
                Assert.False(pressing.Contains(key), $"{rect.Object.Name} of level {level} is bound to {key}, a key of the panel");
        }
        foreach (var stick in scene.Objects.Select(o => o.Get<KeyStick>()).OfType<KeyStick>())
            foreach (var key in stick.Keys.SelectMany(s => new[] { s.Up, s.Down, s.Left, s.Right }))
                Assert.False(pressing.Contains(key), $"a joystick of level {level} answers {key}, a key of the panel");
        foreach (var use in KeyLegend.Of(scene))
            foreach (var action in use.Actions)
                Assert.False(pressing.Contains(runtime.Keys[action]),
                    $"level {level} answers {runtime.Keys[action]} ({action.Name}), a key of the panel");
    }

    [Fact]
    public void A_rebound_key_works_its_action_and_is_the_one_printed_on_the_cap_the_pause_list_and_the_hint()
    {
        var runtime = GamePlay.Start(0, 7);
        runtime.Keys.Bind(AxeThrow.Throw, Key.K);
        runtime.Keys.Bind(FighterKeys.Left, Key.J);
        runtime.LoadScene(7);
        GamePlay.Wait(runtime, 0.1);
        var scene = runtime.Scene;

        Assert.Equal("K", PrintedKey(scene.Find("throwAxe")!));
        Assert.Equal("J", PrintedKey(scene.FindAny("sol")!));
        var listed = scene.FindAny("pauseKeys")!.Children.Select(e => e.FindDescendant("keyCaption")!.Get<Label>()!.Text).ToList();
        Assert.Contains("K", listed);
        Assert.Contains("J / D", listed);
        Assert.Contains("(K)", scene.FindAny("bannerHint")!.Get<Label>()!.Text);

        bool Thrown() => scene.Objects.Any(o => o.Name == "axe" && !o.IsDestroyed);
        GamePlay.Play(runtime, $"0 tap-key {AxeThrow.Throw.DefaultKey}", 1.5);
        Assert.False(Thrown());
        Assert.True(new HeadlessRunner(runtime, GamePlay.Fps, InputScript.Parse("0 tap-key K")).RunUntil(Thrown, 1.5));

        runtime.Keys.ResetAll();
        runtime.LoadScene(7);
        GamePlay.Wait(runtime, 0.1);
        Assert.Equal(KeyCaption.Of(AxeThrow.Throw.DefaultKey), PrintedKey(runtime.Scene.Find("throwAxe")!));
    }

    [Fact]
    public void A_fighter_rebound_to_another_key_punches_on_that_key_only()
    {
        var runtime = GamePlay.Start(0, 1);
        runtime.Keys.Bind(FighterKeys.Punch, Key.K);
        runtime.LoadScene(1);
        GamePlay.Wait(runtime, 0.5);
        var fighter = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<AnimationController>()!;

        GamePlay.Play(runtime, $"0 tap-key {FighterKeys.Punch.DefaultKey}", 0.05);
        Assert.False(fighter.GetBool("v1"));
        GamePlay.Play(runtime, "0 tap-key K", 0.05);
        Assert.True(fighter.GetBool("v1"));
        Assert.Equal("K", PrintedKey(runtime.Scene.FindAny("attack1")!));
    }

    private static bool IsControl(SceneObject o) =>
        o.Get<UiRect>() is { IsLive: true, RaycastTarget: true } && (o.Get<Button>() is not null || o.Components.Any(c => c is Script));

    /// <summary>The key printed on a control's key cap; every control shows its key the same way.</summary>
    private static string? PrintedKey(SceneObject control) => control.FindDescendant("keyCaption")?.Get<Label>()?.Text;
}
