using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level21;

/// <summary>What the play-throughs of the seesaw patrols look at: the four riders and the result.</summary>
internal static class SeesawPatrolPlay
{
    public static readonly string[] Riders =
        ["tattiravelliRiderLeft", "tattiravelliRiderRight", "tattiravelli2RiderLeft", "tattiravelli2RiderRight"];

    /// <summary>The riders whose figures the elephant froze.</summary>
    public static string[] Trampled(GameRuntime runtime) =>
        Riders.Where(name => !runtime.Scene.Find(name)!.GetChild(0).Get<AnimationController>()!.Enabled).ToArray();

    /// <summary>Plays <paramref name="script"/> on a fresh level and checks that it was won with every rider untouched.</summary>
    public static void AssertWins(int level, string script, double seconds, int seed)
    {
        var runtime = GamePlay.Start(level, level, seed: seed);
        GamePlay.Play(runtime, script, seconds);

        Assert.Empty(Trampled(runtime));
        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal(level + 1, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    /// <summary>Left alone, the elephant walks into a rider on a low end on its way back.</summary>
    public static void AssertIdleFails(int level, double seconds)
    {
        var runtime = GamePlay.Run(level, level, "", seconds);

        Assert.NotEmpty(Trampled(runtime));
        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Equal(level, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }
}
