using LittleLevels.Game.Tests.Support;
using LittleLevels.Game.Tests.Support.FirstTime;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.FirstTime;

public class PlayerHandTests
{
    /// <summary>Decides <paramref name="decide"/>'s events on their frames and returns each event's frame time as it reached the game.</summary>
    private static List<(double At, InputEvent Event)> Through(int seed, Dictionary<int, Action<InputFrame>> decide, int frames = 60)
    {
        var runtime = TestRuntime.Start(_ => { });
        var hand = new PlayerHand(runtime, seed);
        var reached = new List<(double, InputEvent)>();
        var frame = new InputFrame();
        for (int i = 0; i < frames; i++)
        {
            frame.Clear();
            if (decide.TryGetValue(i, out var act)) act(frame);
            hand.Pass(frame);
            reached.AddRange(frame.Events.Select(e => (runtime.Time, e)));
            runtime.Frame(1f / GamePlay.Fps, frame);
        }
        return reached;
    }

    private static readonly Dictionary<int, Action<InputFrame>> TapAndClick = new()
    {
        [0] = f => f.KeyDown(Key.A),
        [1] = f => f.KeyUp(Key.A),
        [2] = f =>
        {
            f.PointerMove(Screen.Centre);
            f.PointerDown(Screen.Centre);
        },
        [3] = f => f.PointerUp(Screen.Centre),
    };

    [Fact]
    public void Every_event_comes_a_reaction_late_give_or_take_the_slip_in_order_and_no_release_in_its_press_frame()
    {
        var decidedAt = new[] { 0, 1, 2, 2, 3 }.Select(i => i / (double)GamePlay.Fps).ToArray();
        var lates = new List<double>();
        for (int seed = 1; seed <= 40; seed++)
        {
            var reached = Through(seed, TapAndClick);

            Assert.Equal([InputEventKind.KeyDown, InputEventKind.KeyUp, InputEventKind.PointerMove, InputEventKind.PointerDown, InputEventKind.PointerUp],
                reached.Select(r => r.Event.Kind));
            Assert.True(reached[1].At > reached[0].At, $"seed {seed}: the key came up in the frame it went down");
            Assert.True(reached[4].At > reached[3].At, $"seed {seed}: the pointer came up in the frame it went down");
            for (int i = 0; i < reached.Count; i++)
            {
                double late = reached[i].At - decidedAt[i];
                lates.Add(late);
                // A frame's length on top: an event lands on the first frame at or after its moment.
                Assert.InRange(late, PlayerHand.ReactionSeconds - PlayerHand.TimingSlip - 1e-6,
                    PlayerHand.ReactionSeconds + PlayerHand.TimingSlip + 2.0 / GamePlay.Fps);
            }
        }
        // The slip falls on both sides of the reaction time.
        Assert.Contains(lates, late => late < PlayerHand.ReactionSeconds - PlayerHand.TimingSlip / 2);
        Assert.Contains(lates, late => late > PlayerHand.ReactionSeconds + PlayerHand.TimingSlip / 2);
    }

    [Fact]
    public void A_seed_plays_the_same_every_time_and_another_seed_slips_otherwise()
    {
        var once = Through(7, TapAndClick).Select(r => r.At).ToList();
        Assert.Equal(once, Through(7, TapAndClick).Select(r => r.At));
        Assert.Contains(Enumerable.Range(8, 5), seed => !once.SequenceEqual(Through(seed, TapAndClick).Select(r => r.At)));
    }
}
