using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.LevelFlow;

/// <summary>The whole game in one sitting: from a first launch, every level won in turn through the menu and the result panel.</summary>
[Collection(nameof(Level13Hold))]
public class WholeGameTests
{
    private const int Levels = 40;

    private static int Progress(GameRuntime runtime) => runtime.Settings.GetInt(GameSettings.ProgressKey);

    private static bool AdShown(GameRuntime runtime) => runtime.Scene.Find("AdClose") is not null;

    [Fact]
    public void From_a_first_launch_each_level_is_won_in_turn_and_the_next_button_opens_the_one_after()
    {
        var runtime = GamePlay.Start(0, progress: 0);
        GamePlay.PlayToNextScene(runtime, "0.5 click card1");
        Assert.Equal(1, Progress(runtime));

        var walked = new List<int>();
        for (int level = 1; ; level++)
        {
            Assert.Equal(level, runtime.Scene.Index);
            Assert.Equal(level, Progress(runtime));
            Win(runtime, level);
            walked.Add(level);
            if (level == LevelRegistry.LastLevel) break;
            Assert.Equal(level + 1, Progress(runtime));

            GamePlay.PlayToNextScene(runtime, "0.1 click ileri");
        }

        // The game is complete: progress stays at the last level and next leads to the menu, where every card opens.
        Assert.Equal(Levels, Progress(runtime));
        GamePlay.PlayToNextScene(runtime, "0.1 click ileri");
        Assert.Equal(0, runtime.Scene.Index);
        GamePlay.Wait(runtime, 0.5);
        for (int card = 1; card <= Levels; card++) Assert.False(runtime.IsLocked(card), $"card {card} is locked");
        Assert.Equal(Levels, Progress(runtime));
        Assert.Equal(Enumerable.Range(1, Levels), walked);
        Assert.Equal(LevelRegistry.Levels.Select(l => l.Index), walked);
        Assert.Empty(runtime.Faults);
    }

    /// <summary>Plays the level's win, waits for the panel and the ad, lets go of everything and closes the ad.</summary>
    private static void Win(GameRuntime runtime, int level)
    {
        LevelWins.Play(runtime, level);
        Assert.True(WatchingPlayer.PlayUntil(runtime, () => runtime.Panel().başardın && AdShown(runtime), 15),
            $"level {level}: won {runtime.Panel().başardın}, ad shown {AdShown(runtime)}");
        Assert.False(runtime.Panel().GameOver, $"level {level} was also failed");
        Assert.True(runtime.IsActive("ileri"), $"level {level} has no next button");

        GamePlay.LetGo(runtime);
        GamePlay.Play(runtime, "0.1 click AdClose", 0.3);
        Assert.False(AdShown(runtime), $"the ad over level {level} did not close");
        Assert.True(runtime.Faults.Count == 0, $"level {level}: {string.Join("; ", runtime.Faults)}");
    }
}
