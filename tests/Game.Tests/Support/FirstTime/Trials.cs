using LittleLevels.Platform;
using Xunit.Sdk;

namespace LittleLevels.Game.Tests.Support.FirstTime;

/// <summary>
/// Single tries at a level from its first frame, on a seed of the game's randomness: the first-time
/// player (the level's winning play from <see cref="LevelWins"/>, played through a
/// <see cref="PlayerHand"/>), or a naive play.
/// </summary>
public static class Trials
{
    /// <summary>How long a naive play goes on when the level decides nothing.</summary>
    public const double NaiveSeconds = 100;

    /// <summary>How long the game runs on after the player's play has ended: a win can be on its way (the boss of level 11 cries for 10 s).</summary>
    public const double AfterPlaySeconds = 15;

    public static TryResult Model(int level, int seed)
    {
        var runtime = GamePlay.Start(level, level, seed: seed);
        var outcome = new TryWatch(runtime);
        var hand = new PlayerHand(runtime, seed) { EachFrame = outcome.Look };
        long first = runtime.FrameCount;
        hand.Plays(() =>
        {
            // A play that finds the level not as it expects fails an assertion or reaches for what is gone: the player has lost the thread.
            try { LevelWins.Play(runtime, level); }
            catch (Exception e) when (e is XunitException or ObjectDestroyedException) { }
            WatchingPlayer.PlayUntil(runtime, () => Seen(outcome), AfterPlaySeconds);
        });
        if (hand.Frames != runtime.FrameCount - first)
            throw new InvalidOperationException(
                $"level {level}'s play ran {runtime.FrameCount - first - hand.Frames} of {runtime.FrameCount - first} frames around the player's hand");
        return Result(runtime, outcome);
    }

    /// <summary>The naive play number <paramref name="play"/> of <see cref="NaivePlay.Of"/> on this level.</summary>
    public static TryResult Naive(int level, int seed, int play)
    {
        var runtime = GamePlay.Start(level, level, seed: seed);
        var outcome = new TryWatch(runtime);
        var act = NaivePlay.Of(runtime.Scene, seed)[play].Act;
        int frame = 0;
        WatchingPlayer.PlayUntil(runtime, () => Seen(outcome), NaiveSeconds, (_, input) => act(frame++, input));
        return Result(runtime, outcome);
    }

    private static bool Seen(TryWatch outcome)
    {
        outcome.Look();
        return outcome.Decided;
    }

    private static TryResult Result(GameRuntime runtime, TryWatch outcome) =>
        outcome.Decided ? outcome.Result : new TryResult(false, runtime.Time);
}
