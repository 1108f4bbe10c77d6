using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level11;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level11;

/// <summary>Level 11 played with the keys: dodging the slams and landing one kick.</summary>
public class Level11PlayThroughTests
{
    /// <summary>
    /// Off the far mark before it lands, past the middle one into the gap, and in to kick once the
    /// near slam has lifted; the win comes ten seconds after the boss falls.
    /// </summary>
    internal static void DodgeAndKick(GameRuntime runtime) => GamePlay.Play(runtime, """
        4.0 key-down D
        4.5 key-up D
        5.8 key-down D
        6.7 key-up D
        10.75 key-down D
        11.3 key-up D
        11.4 tap-key W
        """, 15);

    [Fact]
    public void Stepping_off_each_mark_then_kicking_after_the_near_slam_wins_ten_seconds_later()
    {
        var runtime = GamePlay.Start(11, 11);
        LevelWins.Play(runtime, 11);

        var boss = runtime.Scene.Find("bigboss")!;
        Assert.True(boss.Get<bigbossLevel11>()!.dead);
        Assert.False(runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<player>()!.dead);
        Assert.False(runtime.Panel().başardın);

        GamePlay.Wait(runtime, 8);
        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Standing_idle_the_first_slam_lands_on_the_fighter()
    {
        var runtime = GamePlay.Run(11, 11, "", Boss.WarmUpSeconds + Boss.LandsAt + 0.2);

        Assert.True(runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<player>()!.dead);
        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Empty(runtime.Faults);
    }
}
