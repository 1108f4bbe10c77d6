using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level28;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level28;

/// <summary>Level 28 played with Space or the on-screen panel, as a player would.</summary>
public class PistonCartPlayThroughTests
{
    /// <summary>Swing again and again, holding Space for 0.4 s in every 0.8 s: each guard is hit as the cart comes up to it.</summary>
    public static readonly string Win = Swinging("key-down Space", "key-up Space");

    public const double WinSeconds = 40;

    private static string Swinging(string hold, string letGo) =>
        FightScript.Repeat(1, WinSeconds, 0.8, hold) + FightScript.Repeat(1.4, WinSeconds, 0.8, letGo);

    private static level28 Cart(GameRuntime runtime) => runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<level28>()!;

    [Theory]
    [InlineData("key-down Space", "key-up Space")]
    [InlineData("press swing", "release swing")]
    public void Swinging_at_every_guard_clears_the_way_to_the_finish(string hold, string letGo)
    {
        var runtime = GamePlay.Run(28, 28, hold == "key-down Space" ? Win : Swinging(hold, letGo), WinSeconds);

        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.All(runtime.Scene.FindAllWithTag("enemy"), guard =>
        {
            Assert.True(guard.Get<PistonKnock>()!.knocked);
            Assert.Same(WeaponSounds.Thud, guard.Get<AudioSource>()!.Clip);
        });
        Assert.Equal("0", runtime.Scene.Find("guardsLeft")!.Get<Label>()!.Text);
        Assert.True(Cart(runtime).Transform.Position.X >= Level28Scene.FinishX - 2);
        Assert.Equal(29, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData("")]                      // left alone
    [InlineData("0.5 key-down Space")]    // the hammer held down hangs over the cart's own deck
    public void Without_swings_the_first_guard_stops_the_cart_and_the_level_is_lost(string script)
    {
        var runtime = GamePlay.Run(28, 28, script, 12);

        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Equal("6", runtime.Scene.Find("guardsLeft")!.Get<Label>()!.Text);
        Assert.True(Cart(runtime).second > level28.MostBlocked);
        Assert.Equal(28, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Y_puts_the_cart_back_at_the_start_with_every_guard_standing()
    {
        var runtime = GamePlay.Run(28, 28, Win, 12);
        Assert.True(Cart(runtime).Transform.Position.X > 30);

        GamePlay.Play(runtime, "0.1 tap-key Y", 0.5);

        Assert.True(Cart(runtime).Transform.Position.X < 1);
        Assert.Equal("6", runtime.Scene.Find("guardsLeft")!.Get<Label>()!.Text);
        Assert.Empty(runtime.Faults);
    }
}
