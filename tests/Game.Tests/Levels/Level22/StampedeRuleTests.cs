using System.Numerics;
using LittleLevels.Game.Levels.Level22;
using LittleLevels.Platform;
using static LittleLevels.Game.Tests.Levels.Level22.StampedeStage;

namespace LittleLevels.Game.Tests.Levels.Level22;

/// <summary><see cref="level22"/>: the track, the elephants, the bots' dodge and how the race ends.</summary>
public class StampedeRuleTests
{
    private const float Frame = 1 / 60f;

    [Fact]
    public void The_player_lays_32_segments_ahead_and_replaces_each_one_left_20_behind_with_one_at_the_far_end()
    {
        var stage = new StampedeStage();
        stage.Frames(1);
        Assert.Equal(Enumerable.Range(1, 32).Select(i => i * 4.0812f), stage.Lead.grounds.Select(g => g.Transform.Position.Z),
            new FloatNear(1e-3f));
        var first = stage.Lead.grounds[0];

        stage.Seconds(3);

        float z = stage.Player.Transform.Position.Z;
        Assert.Equal(3 * 14 + 14 * Frame, z, 0.05f);
        Assert.True(first.IsDestroyed);
        Assert.InRange(stage.Lead.grounds.Count, 31, 32);
        Assert.InRange(stage.Lead.grounds[0].Transform.Position.Z, z - 20 - 0.3f, z - 20 + 4.0812f);
        var laid = stage.Lead.grounds.Select(g => g.Transform.Position.Z).ToList();
        Assert.All(laid.Zip(laid.Skip(1)), pair => Assert.Equal(4.0812f, pair.Second - pair.First, 0.01f));
        Assert.Equal(stage.Lead.grounds.Count, stage.Scene.Objects.Count(o => o.Name == "ground" && !o.IsDestroyed));
    }

    [Fact]
    public void An_elephant_sets_off_15_behind_the_player_every_2_seconds_charges_at_23_and_goes_60_ahead()
    {
        var stage = new StampedeStage();
        // Nothing tramples the player here, so it runs on all the while.
        stage.Player.Get<CapsuleCollider3D>()!.Enabled = false;
        stage.Frames(1);
        var setOff = new List<(double Time, Vector3 At, float PlayerZ)>();
        var seen = new List<SceneObject>();
        for (int frame = 1; frame < 12 * 60; frame++)
        {
            stage.Frames(1);
            foreach (var e in stage.Lead.elephants.Where(e => !seen.Contains(e)))
            {
                seen.Add(e);
                setOff.Add((stage.Scene.Clock.Time, e.Transform.Position, stage.Player.Transform.Position.Z));
            }
        }

        Assert.Equal([2.0, 4.0, 6.0, 8.0, 10.0], setOff.Select(s => Math.Round(s.Time)));
        Assert.All(setOff, s =>
        {
            Assert.InRange(s.At.X, -5, 5);
            Assert.Equal(2.2f, s.At.Y, 1e-4f);
            Assert.Equal(s.PlayerZ - 15 + 23 * Frame, s.At.Z, 1e-3f);
        });
        Assert.True(setOff.Select(s => s.At.X).Distinct().Count() > 1);
        // Set off 15 behind and gaining 9 a second, the first one is 60 ahead 8.3 seconds later.
        Assert.True(seen[0].IsDestroyed);
        Assert.All(stage.Lead.elephants, e => Assert.True(e.Transform.Position.Z <= stage.Player.Transform.Position.Z + 60));
        Assert.Equal(4, stage.Lead.elephants.Count);
    }

    [Theory]
    [InlineData(90, 5.55f)]
    [InlineData(-90, -5.55f)]
    [InlineData(60, 5.55f)]
    public void Runners_never_leave_the_band_between_the_side_limits(float yaw, float x)
    {
        level22 bot = null!;
        var stage = new StampedeStage(s => bot = Bot(s, new Vector3(0, 0, -30)));
        stage.Player.Transform.EulerAngles = new Vector3(0, yaw, 0);
        bot.Transform.EulerAngles = new Vector3(0, yaw, 0);

        stage.Seconds(1.5);

        Assert.Equal(x, stage.Player.Transform.Position.X, 1e-4f);
        Assert.Equal(x, bot.Transform.Position.X, 1e-4f);
    }

    // The bot starts on the x given, at z 0, and has waited out the scan's pause; the elephant stands
    // behind or ahead of it (the bot has run 0.23 when it first looks). Whether it turns on that first
    // look, and its yaw a quarter second later.
    [Theory]
    [InlineData(0, 2, -3, true, -10)]        // on the higher-x side: away towards lower x, at 20 x the gap degrees a second
    [InlineData(0, -2, -3, true, 0)]         // on the lower-x side: away, but at the rate of a last dodge there was none of
    [InlineData(-5.3f, -3.5f, -3, true, 9)]  // at the left edge an elephant on the higher side turns it right, towards it
    [InlineData(0, 0, -3, true, 0)]          // straight behind: a turn starts, neither way
    [InlineData(0, 1.5f, -0.6f, true, -7.5f)] // just behind and close
    [InlineData(0, 1.5f, -0.2f, false, -7)]  // level with it: not behind by half a unit yet, but a frame later
    [InlineData(0, 2, 5, false, 0)]          // ahead
    [InlineData(0, 3.2f, -2, false, 0)]      // 3 or more to the side
    [InlineData(0, 2, -5, false, 0)]         // 5 or more away, counting the elephant's height
    public void A_bot_turns_away_from_an_elephant_closing_in_behind_it(float botX, float elephantX, float elephantZ,
        bool turns, float yaw)
    {
        level22 bot = null!;
        var stage = new StampedeStage(s => bot = Bot(s, new Vector3(botX, 0, 0), scanWaited: 0.3f), leadRuns: false);
        stage.Elephant(new Vector3(elephantX, 2.2f, elephantZ));

        stage.Frames(1);
        Assert.Equal(turns, bot.turn);
        Assert.Equal(turns, bot.bot_char_sure < 0.3f);

        stage.Frames(14);
        Assert.Equal(yaw, Yaw(bot.Object), 0.01f);
    }

    [Fact]
    public void A_dodge_lasts_a_second_and_a_half_then_snaps_straight_and_the_next_turn_keeps_the_last_rate()
    {
        level22 bot = null!;
        var stage = new StampedeStage(s => bot = Bot(s, new Vector3(0, 0, 0), scanWaited: 0.3f), leadRuns: false);
        var elephant = stage.Elephant(new Vector3(1.5f, 2.2f, -3));
        stage.Frames(1);
        elephant.Transform.Position = new Vector3(0, 2.2f, -100);

        stage.Frames(84);
        Assert.True(bot.turn);
        Assert.Equal(-30 * 85 * Frame, Yaw(bot.Object), 0.05f);
        stage.Frames(10);
        Assert.False(bot.turn);
        Assert.Equal(0, Yaw(bot.Object), 1e-3f);
        Assert.Equal(0, bot.turnSure);

        // Out at the right edge an elephant on the lower side turns it back inwards, at the gap of 1.5 of the last dodge.
        bot.Transform.Position = new Vector3(5.4f, 0, 0);
        elephant.Transform.Position = new Vector3(4.4f, 2.2f, -3);
        stage.Frames(15);
        Assert.True(bot.turn);
        Assert.Equal(-30 * 15 * Frame, Yaw(bot.Object), 0.05f);
    }

    public enum Meets { Elephant, Finish, FinishWithoutChildren, FinishThatIsAnElephant }

    [Theory]
    [InlineData(Meets.Elephant, false, true)]
    [InlineData(Meets.Finish, true, false)]
    [InlineData(Meets.FinishWithoutChildren, false, false)]
    [InlineData(Meets.FinishThatIsAnElephant, true, true)]
    public void What_the_player_runs_into_decides_the_race(Meets meets, bool won, bool failed)
    {
        var stage = new StampedeStage(s =>
        {
            switch (meets)
            {
                case Meets.Elephant: s.Instantiate(ElephantTemplate.Template, new Vector3(0, 2.2f, 3)); break;
                case Meets.Finish: Gate(s, "finish", "line", 3); break;
                case Meets.FinishWithoutChildren: Gate(s, "finish", null, 3); break;
                case Meets.FinishThatIsAnElephant: Gate(s, "finish", "GEO", 3); break;
            }
        });

        stage.Seconds(1);

        Assert.Equal(won, stage.Panel.başardın);
        Assert.Equal(failed, stage.Panel.GameOver);
        bool trampled = meets is Meets.Elephant or Meets.FinishThatIsAnElephant;
        Assert.Equal(!trampled, stage.Player.Get<AnimationController>()!.Enabled);
        // Stopped by the elephant or by the finish; running on past a finish that has no children.
        float z = stage.Player.Transform.Position.Z;
        stage.Seconds(0.5);
        Assert.Equal(meets == Meets.FinishWithoutChildren, stage.Player.Transform.Position.Z > z);
        Assert.Empty(stage.Runtime.Faults);
    }

    [Fact]
    public void A_trampled_player_stops_and_lays_no_more_track_while_the_elephants_keep_coming()
    {
        var stage = new StampedeStage();
        stage.Seconds(3.4);
        stage.Elephant(stage.Player.Transform.Position + new Vector3(0, 2.2f, 0), listed: false);
        stage.Frames(2);
        Assert.True(stage.Panel.GameOver);
        float z = stage.Player.Transform.Position.Z;
        var track = stage.Lead.grounds.ToList();
        var charging = stage.Lead.elephants[^1];

        stage.Seconds(4);

        Assert.Equal(z, stage.Player.Transform.Position.Z);
        Assert.Equal(track, stage.Lead.grounds);
        var newest = stage.Lead.elephants[^1];
        Assert.NotSame(charging, newest);
        float newestZ = newest.Transform.Position.Z;
        stage.Frames(1);
        Assert.Equal(23 * Frame, newest.Transform.Position.Z - newestZ, 1e-3f);
        Assert.False(stage.Panel.başardın);
    }

    [Fact]
    public void A_bot_over_the_line_first_fails_the_player_who_finishes_after_it()
    {
        level22 bot = null!;
        var stage = new StampedeStage(s =>
        {
            bot = Bot(s, new Vector3(3, 0, 2));
            Gate(s, "finish", "line", 5);
        });

        stage.Seconds(0.3);
        Assert.Equal([bot.Object], stage.Lead.finishers);
        Assert.False(stage.Panel.GameOver);

        stage.Seconds(0.3);
        Assert.True(stage.Panel.GameOver);
        Assert.False(stage.Panel.başardın);
        Assert.True(stage.Player.Transform.Position.Z > 5);
        Assert.True(bot.Enabled);
    }

    [Fact]
    public void A_trampled_bot_stands_still_and_is_gone_five_seconds_later_without_failing_the_player()
    {
        level22 bot = null!;
        var stage = new StampedeStage(s =>
        {
            bot = Bot(s, new Vector3(3, 0, 0));
            s.Instantiate(ElephantTemplate.Template, new Vector3(3, 2.2f, 4));
        });

        stage.Seconds(0.5);
        Assert.False(bot.Enabled);
        Assert.False(bot.Object.Get<AnimationController>()!.Enabled);
        var at = bot.Transform.Position;
        stage.Seconds(4.4);
        Assert.Equal(at, bot.Transform.Position);
        Assert.False(bot.Object.IsDestroyed);

        stage.Seconds(0.3);
        Assert.True(bot.Object.IsDestroyed);
        Assert.False(stage.Panel.GameOver);
        Assert.Empty(stage.Runtime.Faults);
    }

    private sealed class FloatNear(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;
        public int GetHashCode(float value) => 0;
    }
}
