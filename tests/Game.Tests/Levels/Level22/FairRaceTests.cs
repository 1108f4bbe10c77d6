using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level22;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Game.Tests.Support.FirstTime;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level22;

/// <summary>The bots run as fast as the player: one that finishes first must not beat a player who dodged every elephant.</summary>
public class FairRaceTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 20)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_player_who_dodges_every_elephant_is_never_beaten_by_a_bot(int seed)
    {
        var runtime = GamePlay.Start(22, 22, seed: seed);
        var hand = new PlayerHand(runtime, seed);
        hand.Plays(() => WatchingPlayer.PlayUntil(runtime, () => runtime.Panel().başardın || runtime.Panel().GameOver, 30,
            new ElephantDodger().React));

        var runner = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!;
        Assert.True(runtime.Panel().başardın || runtime.Panel().GameOver, "the race was not decided");
        // A trampled runner stops running: its animation is switched off.
        if (runner.Get<AnimationController>()!.Enabled)
            Assert.True(runtime.Panel().başardın, $"never hit, the player lost to {runner.Get<level22>()!.finishers.Count} bot(s) over the line first");
    }
}
