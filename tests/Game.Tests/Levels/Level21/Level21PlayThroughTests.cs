using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level21;

/// <summary>Level 21 played with the lift keys and buttons, as a player would.</summary>
public class Level21PlayThroughTests
{
    /// <summary>
    /// The elephant paces the lane every 7.4 seconds or so, whichever waypoint it draws; as it crosses
    /// the middle, lift both ends it walks towards: the right ones (2, 4), then the left (1, 3).
    /// </summary>
    public const string Win = """
        8.2  tap-key 2
        8.2  tap-key 4
        15.6 tap-key 1
        15.6 tap-key 3
        22.9 tap-key 2
        22.9 tap-key 4
        """;

    public const double WinSeconds = 26;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(17)]
    [InlineData(90210)]
    public void Lifting_the_ends_ahead_each_time_the_elephant_crosses_the_middle_keeps_every_rider_clear(int seed) =>
        SeesawPatrolPlay.AssertWins(21, Win, WinSeconds, seed);

    [Fact]
    public void The_on_screen_buttons_lift_the_same_ends_as_the_keys() =>
        SeesawPatrolPlay.AssertWins(21, Win
            .Replace("tap-key 1", "click liftBackLeft").Replace("tap-key 2", "click liftBackRight")
            .Replace("tap-key 3", "click liftFrontLeft").Replace("tap-key 4", "click liftFrontRight"), WinSeconds, 1);

    [Fact]
    public void Left_idle_the_elephant_tramples_a_rider_on_its_way_back() => SeesawPatrolPlay.AssertIdleFails(21, 12);

    [Fact]
    public void Lifting_the_far_ends_while_the_elephant_is_still_turning_drops_a_rider_it_then_walks_into()
    {
        var runtime = GamePlay.Run(21, 21, "4.6 tap-key 2", 7);

        Assert.Equal(["tattiravelliRiderLeft"], SeesawPatrolPlay.Trampled(runtime));
        Assert.True(runtime.Panel().GameOver);
    }

    [Fact]
    public void The_riders_ahead_show_their_alarm_once_the_elephant_is_near_and_lifting_one_puts_it_away()
    {
        var runtime = GamePlay.Run(21, 21, "", 6);
        bool Alarm(string rider) => runtime.Scene.FindAny(rider)!.GetChild(1).ActiveSelf;
        Assert.DoesNotContain(SeesawPatrolPlay.Riders, Alarm);

        GamePlay.Play(runtime, "1.9 tap-key 2", 2);

        Assert.Equal(["tattiravelli2RiderRight"], SeesawPatrolPlay.Riders.Where(Alarm));
        Assert.Equal("18", runtime.Scene.FindAny("countdown")!.Get<Label>()!.Text);
    }
}
