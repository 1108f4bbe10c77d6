using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Levels.Level36;
using LittleLevels.Game.Tests.Support;

namespace LittleLevels.Game.Tests.Levels.Level38;

/// <summary>Level 38, level 36's yard at night with twice the zombies, played with the arrow keys and A.</summary>
public class Level38PlayThroughTests
{
    /// <summary>The winning play: level 36's, A held and the aim swept across the path until the last one is down.</summary>
    public static readonly string Win = Level36PlayThroughTests.Win;

    [Theory]
    [InlineData(TestRuntime.Seed)]
    [InlineData(7)]
    [InlineData(2024)]
    public void Sweeping_the_aim_with_A_held_shoots_all_twenty_before_one_reaches_the_sandbags(int seed)
    {
        var runtime = GamePlay.Start(38, 38, seed: seed);
        Assert.Equal("20", Level36PlayThroughTests.ZombiesLeft(runtime));

        GamePlay.PlayUntilWon(runtime, Win, 50);
        GamePlay.Wait(runtime, 0.1);
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal("0", Level36PlayThroughTests.ZombiesLeft(runtime));
        Assert.Equal(39, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Left_idle_the_night_is_lost_to_the_first_zombie_at_the_sandbags()
    {
        var runtime = GamePlay.Run(38, 38, "", 16);

        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Equal("20", Level36PlayThroughTests.ZombiesLeft(runtime));
        Assert.Empty(runtime.Faults);
    }
}
