using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Fighting;

/// <summary>Levels 1, 4 and 8 played through the keys a player presses, and every wave level left idle.</summary>
public class WaveLevelPlayThroughTests
{
    private static düşman1Spawn Wave(GameRuntime runtime) => runtime.Scene.Find(SceneNames.LevelScript)!.Get<düşman1Spawn>()!;

    /// <summary>On the ledge: face left once and punch and kick; whoever comes from the right falls into the chasm.</summary>
    internal static void FacingLeft(GameRuntime runtime) =>
        GamePlay.Play(runtime, "0.5 tap-key A\n" + FightScript.Repeat(1, 70, 0.4, "tap-key Q", "tap-key W"), 70);

    [Theory]
    [InlineData(1, 24)]
    [InlineData(4, 32)]
    public void Turning_to_each_brawler_as_it_comes_with_a_punch_or_a_kick_clears_the_street(int level, int wave)
    {
        var runtime = GamePlay.Start(level, level);
        LevelWins.Play(runtime, level);

        Assert.Equal(wave, Wave(runtime).deadCount);
        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal("Kills " + wave + " / " + wave, runtime.Scene.Find("kills")!.Get<Label>()!.Text);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void On_the_ledge_facing_left_and_attacking_wins_while_the_right_side_falls()
    {
        var runtime = GamePlay.Start(8, 8);
        LevelWins.Play(runtime, 8);

        Assert.Equal(24, Wave(runtime).deadCount);
        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(40)]
    public void Standing_idle_gets_the_fighter_punched(int level)
    {
        var runtime = GamePlay.Run(level, level, "", 20);

        Assert.True(runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<player>()!.dead);
        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Empty(runtime.Faults);
    }
}
