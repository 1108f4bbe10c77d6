using LittleLevels.Game.Tests.Levels.Level21;

namespace LittleLevels.Game.Tests.Levels.Level33;

/// <summary>Level 33 played with the lift keys, as a player would.</summary>
public class Level33PlayThroughTests
{
    /// <summary>
    /// Level 21's rhythm at the faster elephant's pace, a crossing of the middle every 5.25 seconds:
    /// the right ends (2, 4) on its way right, the left ends (1, 3) on its way left.
    /// </summary>
    public const string Win = """
        5.85  tap-key 2
        5.85  tap-key 4
        11.1  tap-key 1
        11.1  tap-key 3
        16.35 tap-key 2
        16.35 tap-key 4
        21.6  tap-key 1
        21.6  tap-key 3
        26.85 tap-key 2
        26.85 tap-key 4
        32.1  tap-key 1
        32.1  tap-key 3
        """;

    public const double WinSeconds = 36;

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(33)]
    public void Lifting_the_ends_ahead_at_each_crossing_lasts_the_35_seconds(int seed) =>
        SeesawPatrolPlay.AssertWins(33, Win, WinSeconds, seed);

    [Fact]
    public void Left_idle_the_faster_elephant_tramples_a_rider_sooner() => SeesawPatrolPlay.AssertIdleFails(33, 9);
}
