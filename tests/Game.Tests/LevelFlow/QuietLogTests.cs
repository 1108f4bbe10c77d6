using LittleLevels.Game.Tests.Support;

namespace LittleLevels.Game.Tests.LevelFlow;

/// <summary>
/// The runtime's log is for faults and one-off events: no level writes to it on every frame or
/// every shot, which would flood the terminal of a player who started the game from one. It plays
/// level 13, so it takes its turn with the other tests that do.
/// </summary>
[Collection(nameof(Level13Hold))]
public class QuietLogTests
{
    private const double After = 30;

    [Theory]
    [MemberData(nameof(RegisteredLevelTests.Registered), MemberType = typeof(RegisteredLevelTests))]
    public void A_level_played_to_its_win_and_left_a_while_logs_less_than_a_line_a_second(int level)
    {
        var runtime = GamePlay.Start(level, progress: level);
        LevelWins.Play(runtime, level);
        GamePlay.Wait(runtime, After);

        int lines = runtime.Log.Recent.Count;
        Assert.True(lines < runtime.Time,
            $"level {level} wrote {lines} lines in {runtime.Time:0} s: {string.Join(", ", runtime.Log.Recent.Distinct().Take(5))}");
    }
}
