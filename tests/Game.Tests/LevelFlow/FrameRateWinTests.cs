using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;

namespace LittleLevels.Game.Tests.LevelFlow;

/// <summary>
/// A machine that draws fewer or more frames plays the same game: every registered level's
/// winning play, played at 30 and at 120 frames a second, still wins it.
/// </summary>
public class FrameRateWinTests
{
    public static TheoryData<int, int> LevelsAndRates()
    {
        var cases = new TheoryData<int, int>();
        foreach (var level in LevelRegistry.Levels)
            foreach (int fps in new[] { 30, 120 })
                cases.Add(level.Index, fps);
        return cases;
    }

    [Theory]
    [MemberData(nameof(LevelsAndRates))]
    public void The_winning_play_wins_at_this_frame_rate(int level, int fps)
    {
        var runtime = GamePlay.Start(level, progress: level);

        GamePlay.AtFps(fps, () =>
        {
            LevelWins.Play(runtime, level);
            // Some plays end with the win on its way (a boss declared beaten seconds after it falls).
            WatchingPlayer.PlayUntil(runtime, () => runtime.Panel().başardın || runtime.Panel().GameOver, 15);
        });

        Assert.True(runtime.Panel().başardın, $"level {level} at {fps} fps: not won");
        Assert.False(runtime.Panel().GameOver, $"level {level} at {fps} fps: failed");
        Assert.Empty(runtime.Faults);
        // The play ran at the rate asked for, not at a frame length of its own.
        Assert.InRange(runtime.FrameCount / runtime.Time, 0.95 * fps, 1.05 * fps);
    }
}
