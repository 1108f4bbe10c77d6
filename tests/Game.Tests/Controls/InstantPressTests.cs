using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level18;
using LittleLevels.Game.Levels.Level20;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Controls;

/// <summary>
/// A touchpad tap or a quick key press can go down and up between two frames: the control still
/// counts it, once, whatever kind it is.
/// </summary>
public class InstantPressTests
{
    /// <summary>A control and its key on a real screen: how to get there, and what one press of it changes.</summary>
    private sealed record Case(Func<GameRuntime> Reach, string? Control, Key Key, Func<GameRuntime, Func<int>> Count);

    private static Func<int> Clicks(GameRuntime runtime, string control)
    {
        int clicks = 0;
        runtime.Scene.FindAny(control)!.Get<Button>()!.AddListener(() => clicks++);
        return () => clicks;
    }

    private static GameRuntime Ended(bool ad)
    {
        var runtime = GamePlay.Start(2, 2, PanelStage.Levels(3, 0.2f), new AdClient(networkAvailable: ad));
        GamePlay.Wait(runtime, 2.5);
        return runtime;
    }

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["button"] = new(() => GamePlay.Start(1, 1), "attack1", Key.None, r => Clicks(r, "attack1")),
        ["hold button"] = new(() => GamePlay.Start(18, 18), "sag", Level18Scene.LaneRight.DefaultKey, r =>
        {
            var runner = r.Scene.Find(SceneNames.LevelScript)!.Get<level18>()!;
            int before = runner.bolge;
            return () => runner.bolge - before;
        }),
        ["freeze button"] = new(BesideHer, "sag", Level20Scene.Freeze.DefaultKey, r =>
        {
            var kisser = r.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<level20>()!;
            int before = kisser.puan;
            return () => kisser.puan - before;
        }),
        ["fighter's turn"] = new(() => GamePlay.Start(7, 7), null, FighterKeys.Left.DefaultKey, r =>
        {
            var fighter = r.Scene.FindWithTag(SceneNames.PlayerTag)!.Transform;
            return () => fighter.LocalScale.X < 0 ? 1 : 0;
        }),
        ["joystick"] = new(() => GamePlay.Start(32, 32), null, StickKeys.Arrows.Right.DefaultKey, r =>
        {
            var board = r.Scene.FindAny("joystick")!.Get<level32joystick>()!.tattiravelli;
            return () => board.Transform.EulerAngles.X != 0 ? 1 : 0;
        }),
        // The highlight starts on the highest unlocked card.
        ["card"] = new(() => GamePlay.Start(0, 3), "card3", MenuKeys.Press.DefaultKey, r => Clicks(r, "card3")),
        ["panel"] = new(() => Ended(ad: false), "replay", PanelKeys.Replay.DefaultKey, r => Clicks(r, "replay")),
        ["ad close"] = new(() => Ended(ad: true), "AdClose", AdKeys.Close.DefaultKey, r => Clicks(r, "AdClose")),
    };

    private static GameRuntime BesideHer()
    {
        var runtime = GamePlay.Start(20, 20);
        var boy = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!;
        var her = runtime.Scene.Find("kadın")!.Transform;
        Assert.True(WatchingPlayer.PlayUntil(runtime, () => MathF.Abs(boy.Transform.Position.X - her.Position.X) < 0.3f
            && boy.Get<AnimationController>()!.CurrentState(0) == "walk", 8));
        return runtime;
    }

    public static TheoryData<string, bool> Presses()
    {
        var presses = new TheoryData<string, bool>();
        foreach (var (name, c) in Cases)
        {
            if (c.Control is not null) presses.Add(name, false);
            if (c.Key != Key.None) presses.Add(name, true);
        }
        return presses;
    }

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_press_and_release_in_one_frame_press_the_control_once(string kind, bool byKey)
    {
        var c = Cases[kind];
        var runtime = c.Reach();
        var count = c.Count(runtime);
        var (down, up) = byKey ? ($"key-down {c.Key}", $"key-up {c.Key}") : ($"press {c.Control}", $"release {c.Control}");

        // Both lines at one time: they fall in the same frame.
        var runner = GamePlay.Play(runtime, $"0.05 {down}\n0.05 {up}", 0.4);

        Assert.Empty(runner.Misses);
        Assert.Equal(1, count());
    }

    [Theory]
    [InlineData(1, "attack1", "press attack1; release attack1")]
    [InlineData(7, "throwAxe", "key-down F; key-up F")] // the axe's key
    [InlineData(7, "throwAxe", "tap-key F")]
    [InlineData(7, "throwAxe", "click throwAxe")]
    public void Two_presses_in_one_frame_are_two(int level, string control, string press)
    {
        var runtime = GamePlay.Start(level, level);
        var clicks = Clicks(runtime, control);
        string once = string.Join("\n", press.Split("; ").Select(line => "0.05 " + line));

        GamePlay.Play(runtime, once + "\n" + once, 0.3);

        Assert.Equal(2, clicks());
    }
}
