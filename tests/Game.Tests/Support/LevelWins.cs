using LittleLevels.Game.Levels.Level02;
using LittleLevels.Game.Levels.Level10;
using LittleLevels.Game.Levels.Level23;
using LittleLevels.Game.Levels.Level31;
using LittleLevels.Game.Levels.Level35;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Levels.Level02;
using LittleLevels.Game.Tests.Levels.Level06;
using LittleLevels.Game.Tests.Levels.Level09;
using LittleLevels.Game.Tests.Levels.Level10;
using LittleLevels.Game.Tests.Levels.Level11;
using LittleLevels.Game.Tests.Levels.Level12;
using LittleLevels.Game.Tests.Levels.Level13;
using LittleLevels.Game.Tests.Levels.Level14;
using LittleLevels.Game.Tests.Levels.Level15;
using LittleLevels.Game.Tests.Levels.Level16;
using LittleLevels.Game.Tests.Levels.Level17;
using LittleLevels.Game.Tests.Levels.Level18;
using LittleLevels.Game.Tests.Levels.Level20;
using LittleLevels.Game.Tests.Levels.Level21;
using LittleLevels.Game.Tests.Levels.Level22;
using LittleLevels.Game.Tests.Levels.Level23;
using LittleLevels.Game.Tests.Levels.Level24;
using LittleLevels.Game.Tests.Levels.Level25;
using LittleLevels.Game.Tests.Levels.Level27;
using LittleLevels.Game.Tests.Levels.Level28;
using LittleLevels.Game.Tests.Levels.Level29;
using LittleLevels.Game.Tests.Levels.Level30;
using LittleLevels.Game.Tests.Levels.Level32;
using LittleLevels.Game.Tests.Levels.Level33;
using LittleLevels.Game.Tests.Levels.Level36;
using LittleLevels.Game.Tests.Levels.Level37;
using LittleLevels.Game.Tests.Levels.Level38;
using LittleLevels.Game.Tests.Levels.Level39;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Support;

/// <summary>
/// How each level is won, in one table: the play its own play-through test wins it with, and
/// the one the whole-game chain plays. A play starts on the level's first frame, at the progress
/// of that level, and plays what a player would until the level is won, or its win is on the way
/// (level 11's boss is declared beaten seconds after it falls). Each play lives with its level's
/// tests; where those play it both ways, on the keys and on the on-screen buttons, the table
/// takes the keys.
/// </summary>
public static class LevelWins
{
    public static IReadOnlyDictionary<int, Action<GameRuntime>> ByLevel { get; } = new Dictionary<int, Action<GameRuntime>>
    {
        [1] = runtime => Brawl.Fight(runtime, 90),
        [2] = runtime => Level02PlayThroughTests.ScreamAsEachPasses(runtime, $"tap-key {Level02Scene.Scream.DefaultKey}"),
        [3] = WeaponLevelPlayThroughTests.LongArm,
        [4] = runtime => Brawl.Fight(runtime, 90),
        [5] = WeaponLevelPlayThroughTests.Hammer,
        [6] = Level06PlayThroughTests.Patrol,
        [7] = WeaponLevelPlayThroughTests.Axes,
        [8] = WaveLevelPlayThroughTests.FacingLeft,
        [9] = runtime => RocketRunPlayThroughTests.FlyOutAndFire(runtime, "key-down Right", "tap-key Space"),
        [10] = runtime => ConeDriver.Drive(runtime, Level10Scene.Course),
        [11] = Level11PlayThroughTests.RunInAsTheFistLifts,
        [12] = Level12Tests.DodgeEveryAttack,
        [13] = Level13Tests.FakeSleepWhenDadLooks,
        [14] = runtime => Level14Tests.BombEachVillageInTurn(runtime, new Bombardier(Bombardier.FirstStanding)),
        [15] = Level15Tests.FeedTheHungriestTwiceASecond,
        [16] = runtime => GamePlay.Play(runtime, Level16Tests.Win, Level16Tests.WinSeconds),
        [17] = Until(Level17PlayThroughTests.Win, 120),
        [18] = runtime => Level18PlayThroughTests.DodgeEveryCar(runtime, "tap-key Right", "tap-key Left"),
        [19] = RocketRunPlayThroughTests.HoverAndFire,
        [20] = Level20Tests.KissOnEachStroll,
        [21] = runtime => GamePlay.Play(runtime, Level21PlayThroughTests.Win, Level21PlayThroughTests.WinSeconds),
        [22] = Level22PlayThroughTests.StepAsideFromEachElephant,
        [23] = runtime => CubeHopPlayThroughTests.HopEveryCube(runtime, Level23Scene.MaxStep, CubeHopPlayThroughTests.TapT),
        [24] = JoystickRunPlayThroughTests.DragAlongThePath,
        [25] = runtime => BoxItPlayThroughTests.AimedClicks(runtime),
        [26] = JoystickRunPlayThroughTests.ArrowsTurnByTurn,
        [27] = Until(DragonFlightPlayThroughTests.Win, DragonFlightPlayThroughTests.WinSeconds),
        [28] = Until(PistonCartPlayThroughTests.Win, PistonCartPlayThroughTests.WinSeconds),
        [29] = runtime => CubeGunner.Play(runtime, LaserCubesPlayThroughTests.WinSeconds),
        [30] = Level30PlayThroughTests.HoldOut,
        [31] = runtime => ConeDriver.Drive(runtime, Level31Scene.Course),
        [32] = runtime => GamePlay.Play(runtime, Level32Tests.Win, 10),
        [33] = runtime => GamePlay.Play(runtime, Level33PlayThroughTests.Win, Level33PlayThroughTests.WinSeconds),
        [34] = runtime => BoxItPlayThroughTests.AimedClicks(runtime),
        [35] = runtime => CubeHopPlayThroughTests.HopEveryCube(runtime, Level35Scene.MaxStep, CubeHopPlayThroughTests.TapT),
        [36] = Until(Level36PlayThroughTests.Win, 40),
        [37] = runtime => GamePlay.Play(runtime, Level37PlayThroughTests.Win, Level37PlayThroughTests.WinSeconds),
        [38] = Until(Level38PlayThroughTests.Win, 60),
        [39] = Level39PlayThroughTests.KickEachWalker,
        [40] = WeaponLevelPlayThroughTests.HammerAndAxes,
    };

    /// <summary>Plays <paramref name="script"/> until the level is won, for at most <paramref name="seconds"/>.</summary>
    private static Action<GameRuntime> Until(string script, double seconds) => runtime => GamePlay.PlayUntilWon(runtime, script, seconds);

    /// <summary>Plays level <paramref name="level"/>'s win into the game, which has just loaded that level.</summary>
    public static void Play(GameRuntime runtime, int level)
    {
        Assert.Equal(level, runtime.Scene.Index);
        Assert.True(ByLevel.TryGetValue(level, out var win), $"level {level} has no winning play in {nameof(LevelWins)}");
        win(runtime);
    }
}
