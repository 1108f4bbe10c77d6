using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level10;
using LittleLevels.Game.Levels.Level13;
using LittleLevels.Game.Levels.Level28;
using LittleLevels.Game.Levels.Level37;
using LittleLevels.Game.Options;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Options;

/// <summary>With "hold buttons toggle" on, a press holds a hold control and the next press lets it go, by pointer and by key.</summary>
public class HoldToggleTests
{
    public static TheoryData<int, string, string> Holds => new()
    {
        { 1, "click sag", "fighter" },
        { 1, "tap-key D", "fighter" },
        { 10, "click sol", "car" },
        { 10, "tap-key D", "car" },
        { 12, "click sol", "turtle" },
        { 12, "tap-key S", "turtle" },
        { 13, "click uyku", "sleep" },
        { 13, "tap-key Space", "sleep" },
        { 28, "click swing", "swing" },
        { 28, "tap-key Space", "swing" },
        { 37, "click push", "push" },
        { 37, "tap-key Space", "push" },
    };

    private static bool Held(GameRuntime runtime, string what)
    {
        var scene = runtime.Scene;
        var player = scene.FindWithTag(SceneNames.PlayerTag)!;
        return what switch
        {
            "fighter" => Moving(runtime, player),
            "car" => player.Get<f1_car>() is { } car && (car.sag || car.sol),
            "turtle" => player.Get<AnimationController>()!.GetInteger("yön") != 0,
            "sleep" => level13.zz,
            "swing" => player.Get<level28>()!.drag,
            "push" => scene.Objects.Select(o => o.Get<level37>()).OfType<level37>().First().anim.Enabled,
            _ => throw new ArgumentException(what),
        };
    }

    private static bool Moving(GameRuntime runtime, SceneObject player)
    {
        float x = player.Transform.Position.X;
        GamePlay.Wait(runtime, 0.2);
        return MathF.Abs(player.Transform.Position.X - x) > 0.05f;
    }

    [Theory]
    [MemberData(nameof(Holds))]
    public void A_press_holds_the_control_after_it_is_let_go_and_the_next_press_lets_it_go(int level, string press, string what)
    {
        var preferences = StoredSettings.InMemory();
        var runtime = GamePlay.Start(level, level, preferences: preferences);
        GamePlay.Wait(runtime, 0.3);
        GamePlay.Play(runtime, $"0 {press}", 0.3);
        Assert.False(Held(runtime, what), "without the option a press is let go with the finger");

        Preferences.Set(preferences, Preferences.HoldToggles, 1);
        GamePlay.Play(runtime, $"0 {press}", 0.3);
        Assert.True(Held(runtime, what), "the first press holds");
        GamePlay.Wait(runtime, 0.5);
        Assert.True(Held(runtime, what), "and keeps holding");
        GamePlay.Play(runtime, $"0 {press}", 0.3);
        Assert.False(Held(runtime, what), "the second press lets go");
    }
}
