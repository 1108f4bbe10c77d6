using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Fighting;

/// <summary>The weapon levels 3, 5, 7 and 40 played through the keys a player presses.</summary>
public class WeaponLevelPlayThroughTests
{
    /// <summary>The long arm: stretch it right, let go, stretch it left, let go.</summary>
    internal static void LongArm(GameRuntime runtime) => GamePlay.Play(runtime,
        FightScript.Repeat(1, 70, 0.35, "key-down Right", "key-up Right", "key-down Left", "key-up Left"), 70);

    /// <summary>The hammer at whoever stands on either side.</summary>
    internal static void Hammer(GameRuntime runtime) => GamePlay.Play(runtime,
        FightScript.Repeat(1, 70, 0.45, "tap-key D; tap-key H", "tap-key A; tap-key H"), 70);

    /// <summary>An axe to each side in turn.</summary>
    internal static void Axes(GameRuntime runtime) => GamePlay.Play(runtime,
        FightScript.Repeat(1, 70, 0.6, "tap-key D; tap-key F", "tap-key A; tap-key F"), 70);

    /// <summary>Both: an axe now and then, the hammer in between.</summary>
    internal static void HammerAndAxes(GameRuntime runtime) => GamePlay.Play(runtime,
        FightScript.Repeat(1, 90, 0.3, "tap-key D; tap-key F", "tap-key A; tap-key H", "tap-key D; tap-key H",
            "tap-key A; tap-key F", "tap-key D; tap-key H", "tap-key A; tap-key H"), 90);

    [Theory]
    [InlineData(3, 20, 4)]
    [InlineData(5, 20, 6)]
    [InlineData(7, 20, 8)]
    [InlineData(40, 40, 40)] // the last level completes the game: there is no level 41 to unlock
    public void The_weapon_clears_the_wave(int level, int wave, int progressAfter)
    {
        var runtime = GamePlay.Start(level, level);
        LevelWins.Play(runtime, level);

        Assert.Equal(wave, runtime.Scene.Find(SceneNames.LevelScript)!.Get<düşman1Spawn>()!.deadCount);
        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal("Kills " + wave + " / " + wave, runtime.Scene.Find("kills")!.Get<Label>()!.Text);
        Assert.Equal(progressAfter, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }
}
