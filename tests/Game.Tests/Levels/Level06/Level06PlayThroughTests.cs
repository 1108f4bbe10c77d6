using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level06;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level06;

/// <summary>Level 6 played with the hold buttons, as a player would.</summary>
public class Level06PlayThroughTests
{
    /// <summary>Holds "sol" to the left wall, then sweeps right and left across the horse.</summary>
    internal static void Patrol(GameRuntime runtime) => GamePlay.Play(runtime,
        "0.2 press sol\n" + FightScript.Repeat(2.0, 60, 2.8, "release sol; press sag", "release sag; press sol"), 60);

    [Fact]
    public void Patrolling_from_the_left_wall_past_the_horse_and_back_catches_every_raider()
    {
        var runtime = GamePlay.Start(6, 6);
        LevelWins.Play(runtime, 6);

        var level = runtime.Scene.Find(SceneNames.LevelScript)!.Get<level6>()!;
        Assert.Equal(15, level.deadCount);
        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Standing_idle_lets_a_raider_reach_the_horse()
    {
        var runtime = GamePlay.Run(6, 6, "", 20);

        Assert.True(runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<player>()!.dead);
        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Empty(runtime.Faults);
    }
}
