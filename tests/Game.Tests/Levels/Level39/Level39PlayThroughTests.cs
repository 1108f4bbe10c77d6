using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level39;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level39;

/// <summary>Level 39 played with the kick key and button, as a player would, and kicked blindly.</summary>
public class Level39PlayThroughTests
{
    public const double WinSeconds = 30;

    /// <summary>Kicks each walker with the kick key as it comes onto the patch.</summary>
    internal static void KickEachWalker(GameRuntime runtime) =>
        WalkerKicker.Play(runtime, WinSeconds, f => f.KeyDown(Level39Scene.Kick.DefaultKey), f => f.KeyUp(Level39Scene.Kick.DefaultKey));

    private static yBot Kicker(GameRuntime runtime) => runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<yBot>()!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Kicking_each_walker_as_it_comes_onto_the_patch_knocks_out_all_eight(bool button)
    {
        var runtime = GamePlay.Start(39, 39);
        var kick = runtime.Scene.Find("kick")!.Get<UiRect>()!.Centre;

        if (button) WalkerKicker.Play(runtime, WinSeconds, f => { f.PointerMove(kick); f.PointerDown(kick); }, f => f.PointerUp(kick));
        else KickEachWalker(runtime);

        Assert.Equal(0, Kicker(runtime).EnemyCount);
        Assert.All(Enumerable.Range(0, Level39Scene.Walkers.Length), i => Assert.True(runtime.Scene.Find("walker" + i)!.Get<xbot>()!.dead));
        Assert.False(Kicker(runtime).dead);
        Assert.Equal("Walkers left: 0", runtime.Scene.FindAny("walkersLeft")!.Get<Label>()!.Text);
        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        GamePlay.Wait(runtime, 1);
        Assert.Equal(40, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    /// <summary>Kicking on a steady beat, whatever its pace, leaves the foot out only now and then: a walker slips in.</summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(0.3)]
    [InlineData(0.45)]
    public void Kicking_on_a_steady_beat_lets_a_walker_reach_the_kicker(double every)
    {
        var runtime = GamePlay.Run(39, 39, FightScript.Repeat(0.5, 60, every, $"tap-key {Level39Scene.Kick.DefaultKey}"), 60);

        Assert.True(Kicker(runtime).dead);
        Assert.True(runtime.Panel().GameOver);
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData(3.9, 7, false)]    // the first walker on the yellow patch: out
    [InlineData(2.6, 8, true)]     // kicked at the air; it walks on into the kicker
    public void One_kick_knocks_the_first_walker_out_only_when_it_is_within_reach(double kickAt, int left, bool failed)
    {
        var runtime = GamePlay.Run(39, 39, $"{kickAt:0.0} tap-key Space", 5);

        Assert.Equal(left, Kicker(runtime).EnemyCount);
        Assert.Equal(failed, runtime.Panel().GameOver);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Left_idle_the_kicker_walks_into_the_first_walker()
    {
        var runtime = GamePlay.Run(39, 39, "", 6);

        Assert.True(Kicker(runtime).dead);
        Assert.False(runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<AnimationController>()!.Enabled);
        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Equal(8, Kicker(runtime).EnemyCount);
        Assert.Empty(runtime.Faults);
    }
}
