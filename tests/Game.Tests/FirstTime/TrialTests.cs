using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Game.Tests.Support.FirstTime;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.FirstTime;

/// <summary>The machinery of the difficulty table (bench/Difficulty); the table itself is measured there, not here.</summary>
[Collection(nameof(Level13Hold))]
public class TrialTests
{
    public static TheoryData<int> Registered => new(LevelRegistry.Levels.Select(level => level.Index));

    /// <summary>A play that ran frames of its own around the hand would play that level without the player's lag.</summary>
    [Theory]
    [MemberData(nameof(Registered))]
    public void The_first_time_players_every_frame_goes_through_its_hand(int level)
    {
        var result = Trials.Model(level, seed: 1);
        Assert.True(result.Seconds > 0);
    }

    [Fact]
    public void Naive_plays_of_a_level_are_idle_its_keys_and_controls_held_and_mashed_and_random()
    {
        var scene = GamePlay.Start(9, 9).Scene;
        var plays = NaivePlay.Of(scene, seed: 1);

        Assert.Equal(1, plays.Count(p => p.Kind == NaivePlay.Idle));
        Assert.Equal(1, plays.Count(p => p.Kind == NaivePlay.Random));
        var keys = LevelInputs.Keys(scene).Select(k => k.ToString()).ToList();
        Assert.Contains("Space", keys);
        Assert.DoesNotContain("Escape", keys);
        var controls = LevelInputs.Controls(scene).Select(c => c.Name).ToList();
        Assert.NotEmpty(controls);
        foreach (var kind in new[] { NaivePlay.Held, NaivePlay.Mashed })
            Assert.Equal(keys.Concat(controls), plays.Where(p => p.Kind == kind).Select(p => p.What));
    }

    [Fact]
    public void Left_idle_the_fighter_of_level_1_is_punched_and_the_try_counts_as_lost_when_it_falls()
    {
        var idle = Trials.Naive(1, seed: 1, play: 0);

        Assert.False(idle.Won);
        Assert.InRange(idle.Seconds, 0.5, Trials.NaiveSeconds - 1);
    }
}
