using System.Numerics;
using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Runtime;

/// <summary>Direction keys drive a joystick's touch area through pointer down, drag and up, as a finger would.</summary>
public class KeyStickTests
{
    private static readonly Vector2 Rest = new(300, 200);
    private const float Range = 100;
    private const float Speed = 600; // 10 pixels a frame at 60 frames a second
    private const float Step = Speed * TestRuntime.Dt;
    private const float Reach = Range * KeyStick.Overshoot;

    private sealed class Pad
    {
        public Pad(params DirectionKeys[] keys)
        {
            Runtime = TestRuntime.Start(s =>
            {
                var canvas = s.Canvas("canvas");
                // A sibling on top of the rest place: the stick's pointer must still land on its own area.
                var area = s.Create("area", canvas);
                area.Transform.Position = new Vector3(Rest + new Vector2(50, 0), 0);
                area.Add(new UiRect { Size = new Vector2(400, 300) });
                area.Add(new KeyStick { Rest = Rest, Range = Range, Speed = Speed, Keys = keys.Length > 0 ? keys : [DirectionKeys.Arrows] });
                Trail = area.Add(new PointerTrail());
                Area = area;
                var cover = s.Create("cover", canvas);
                cover.Transform.Position = new Vector3(Rest, 0);
                cover.Add(new UiRect { Size = new Vector2(40, 40) });
                cover.Add<Button>();
            });
        }

        public GameRuntime Runtime { get; }
        public PointerTrail Trail { get; private set; } = null!;
        public SceneObject Area { get; private set; } = null!;

        public void Down(params Key[] keys) => Runtime.Frame(f => { foreach (var k in keys) f.KeyDown(k); });
        public void Up(params Key[] keys) => Runtime.Frame(f => { foreach (var k in keys) f.KeyUp(k); });
        public void Frames(int n) => Runtime.Frames(n);
    }

    private static Key[] Keys(string names) => names.Split(' ').Select(Enum.Parse<Key>).ToArray();

    private static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.1f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData("Right", 1, 0)]
    [InlineData("Left", -1, 0)]
    [InlineData("Up", 0, 1)]
    [InlineData("Down", 0, -1)]
    [InlineData("Up Right", 0.70710677f, 0.70710677f)]
    [InlineData("Down Left", -0.70710677f, -0.70710677f)]
    [InlineData("Left Right", 0, 0)]
    public void Held_keys_put_the_pointer_down_at_rest_drag_it_a_step_a_frame_to_beyond_the_range_and_lift_it_there(
        string held, float dx, float dy)
    {
        var pad = new Pad();
        var direction = new Vector2(dx, dy);
        int steps = direction == Vector2.Zero ? 0 : (int)(Reach / Step);

        pad.Down(Keys(held));
        pad.Frames(steps + 3);
        pad.Up(Keys(held));

        var events = pad.Trail.Events;
        Assert.Equal(["down", .. Enumerable.Repeat("drag", steps), "up"], pad.Trail.Kinds);
        Near(Rest, events[0].At, 0);
        for (int k = 1; k <= steps; k++) Near(Rest + direction * Step * k, events[k].At);
        Near(Rest + direction * Reach, events[^1].At);
    }

    [Fact]
    public void Letting_go_of_one_key_turns_the_pointer_without_lifting_it_and_letting_go_of_all_lifts_it_once()
    {
        var pad = new Pad();
        pad.Down(Key.Up, Key.Right);
        pad.Frames(20);

        pad.Up(Key.Up);
        pad.Frames(20);
        Assert.Equal(["down"], pad.Trail.Kinds.Where(k => k != "drag"));
        Near(Rest + new Vector2(Reach, 0), pad.Trail.Events[^1].At);

        pad.Up(Key.Right);
        pad.Frames(3);
        Assert.Equal(["down", "up"], pad.Trail.Kinds.Where(k => k != "drag"));
    }

    [Theory]
    [InlineData("W", false, true)]
    [InlineData("D", false, true)]
    [InlineData("Right", true, true)]
    [InlineData("Q", false, false)]
    public void Only_the_sticks_own_key_sets_steer_it(string key, bool steersArrows, bool steersBoth)
    {
        var arrowsOnly = new Pad(DirectionKeys.Arrows);
        var both = new Pad(DirectionKeys.Arrows, DirectionKeys.Wasd);
        foreach (var pad in new[] { arrowsOnly, both })
        {
            pad.Down(Keys(key));
            pad.Frames(2);
            pad.Up(Keys(key));
        }

        Assert.Equal(steersArrows, arrowsOnly.Trail.Events.Count > 0);
        Assert.Equal(steersBoth, both.Trail.Events.Count > 0);
    }

    [Theory]
    [InlineData("Right", 1, 0)]
    [InlineData("Up Left", -0.70710677f, 0.70710677f)]
    public void A_repeating_stick_flicks_again_from_rest_each_time_its_sweep_ends_while_the_keys_stay_held(
        string held, float dx, float dy)
    {
        var pad = new Pad();
        pad.Area.Get<KeyStick>()!.Repeats = true;
        var direction = new Vector2(dx, dy);
        int steps = (int)MathF.Ceiling(Reach / Step - 0.01f);

        pad.Down(Keys(held));
        pad.Frames(2 * steps - 1);
        pad.Up(Keys(held));

        var sweep = Enumerable.Repeat("drag", steps).ToArray();
        Assert.Equal(["down", .. sweep, "up", "down", .. sweep, "up"], pad.Trail.Kinds);
        var events = pad.Trail.Events;
        Near(Rest + direction * Reach, events[steps].At);
        Assert.Equal(("down", Rest), events[steps + 2]);
        Near(Rest + direction * Step, events[steps + 3].At);
        Near(Rest + direction * Reach, events[^2].At);
    }

    [Fact]
    public void A_repeating_stick_whose_keys_cancel_out_stays_down_at_rest()
    {
        var pad = new Pad();
        pad.Area.Get<KeyStick>()!.Repeats = true;

        pad.Down(Key.Left, Key.Right);
        pad.Frames(10);

        Assert.Equal(["down"], pad.Trail.Kinds);
    }

    [Fact]
    public void A_key_tapped_within_one_frame_gives_a_press_one_step_and_a_release()
    {
        var pad = new Pad();
        pad.Runtime.Frame(f => { f.KeyDown(Key.Right); f.KeyUp(Key.Right); });
        pad.Frames(2);

        Assert.Equal(["down", "drag", "up"], pad.Trail.Kinds);
        Near(Rest + new Vector2(Step, 0), pad.Trail.Events[^1].At);
    }

    [Fact]
    public void A_stick_that_goes_inactive_while_held_lets_go_and_presses_again_at_rest_when_it_comes_back()
    {
        var pad = new Pad();
        pad.Down(Key.Left);
        pad.Frames(2);

        pad.Area.SetActive(false);
        pad.Frames(3);
        Assert.Equal(["down", "drag", "drag", "drag"], pad.Trail.Kinds);

        pad.Area.SetActive(true);
        pad.Frames(1);
        Assert.Equal(["down", "drag", "drag", "drag", "down", "drag"], pad.Trail.Kinds);
        Assert.Equal(("down", Rest), pad.Trail.Events[4]);
        Near(Rest - new Vector2(Step, 0), pad.Trail.Events[5].At);
    }
}
