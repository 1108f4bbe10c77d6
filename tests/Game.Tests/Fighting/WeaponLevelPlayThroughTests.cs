using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Fighting;

/// <summary>The weapon levels 3, 5, 7 and 40 played through the keys a player presses.</summary>
public class WeaponLevelPlayThroughTests
{
    public static TheoryData<int, int, int, double, string> Wins => new()
    {
        // The long arm: stretch it right, let go, stretch it left, let go.
        { 3, 20, 4, 70, FightScript.Repeat(1, 70, 0.35, "key-down Right", "key-up Right", "key-down Left", "key-up Left") },
        // The hammer at whoever stands on either side.
        { 5, 20, 6, 70, FightScript.Repeat(1, 70, 0.45, "tap-key D; tap-key H", "tap-key A; tap-key H") },
        // An axe to each side in turn.
        { 7, 20, 8, 70, FightScript.Repeat(1, 70, 0.6, "tap-key D; tap-key R", "tap-key A; tap-key R") },
        // Both: an axe now and then, the hammer in between. The last level completes the game:
        // there is no level 41 to unlock.
        { 40, 40, 40, 90, FightScript.Repeat(1, 90, 0.3, "tap-key D; tap-key R", "tap-key A; tap-key H", "tap-key D; tap-key H",
            "tap-key A; tap-key R", "tap-key D; tap-key H", "tap-key A; tap-key H") },
    };

    [Theory]
    [MemberData(nameof(Wins))]
    public void The_weapon_clears_the_wave(int level, int wave, int progressAfter, double seconds, string script)
    {
        var runtime = GamePlay.Run(level, level, script, seconds);

        Assert.Equal(wave, runtime.Scene.Find("levelScript")!.Get<düşman1Spawn>()!.deadCount);
        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal("Kills " + wave + " / " + wave, runtime.Scene.Find("kills")!.Get<Label>()!.Text);
        Assert.Equal(progressAfter, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }
}
