using System.Numerics;
using LittleLevels.Game.Controls;
using static LittleLevels.Game.Tests.Controls.ControlStage;

namespace LittleLevels.Game.Tests.Controls;

/// <summary>What the joysticks share: base and knob under the finger, the knob step beyond the range, the way back to rest.</summary>
public class JoystickTests
{
    public static TheoryData<string> Kinds => [nameof(joystick), nameof(level29joystick), nameof(level32joystick), nameof(level36joystick)];

    private static bool? Drag(VirtualJoystick stick) => stick switch
    {
        joystick j => j.drag,
        level32joystick b => b.drag,
        _ => null,
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_press_puts_base_and_knob_under_the_finger_and_a_release_puts_them_back_at_rest(string kind)
    {
        var (stage, stick) = WithJoystick(kind);
        var press = new Vector2(420, 150);

        stage.Press(press);
        Position(press, stick.BackGround);
        Position(press, stick.ForeGround);
        Assert.NotEqual(true, Drag(stick)); // a tap is not a drag

        stage.Drag(press + new Vector2(30, 0));
        Assert.NotEqual(false, Drag(stick));

        stage.Release(press + new Vector2(30, 0));
        Position(Rest, stick.BackGround);
        Position(Rest, stick.ForeGround);
        Assert.NotEqual(true, Drag(stick));
    }

    [Theory]
    [InlineData(nameof(joystick), 350, 250, 300, 200, 350, 250)]        // within range: only the knob moves
    [InlineData(nameof(level32joystick), 350, 250, 300, 200, 350, 250)]
    [InlineData(nameof(joystick), 600, 200, 500, 200, 600, 200)]        // beyond: the base is pulled behind the finger
    [InlineData(nameof(level29joystick), 300, 500, 300, 400, 300, 500)]
    [InlineData(nameof(level36joystick), 0, -100, 70.7107f, -29.2893f, 0, -100)]
    [InlineData(nameof(level32joystick), 600, 200, 300, 200, 400, 200)] // beyond: the knob stops on the range
    [InlineData(nameof(level32joystick), 0, -100, 300, 200, 229.2893f, 129.2893f)]
    public void A_drag_moves_the_knob_to_the_finger_and_beyond_the_range_pulls_the_base_or_holds_the_knob(
        string kind, float toX, float toY, float baseX, float baseY, float knobX, float knobY)
    {
        var (stage, stick) = WithJoystick(kind);

        stage.Press(Rest);
        stage.Drag(new Vector2(toX, toY));

        Position(new Vector2(baseX, baseY), stick.BackGround);
        Position(new Vector2(knobX, knobY), stick.ForeGround);
    }

    [Fact]
    public void With_no_range_the_base_sits_on_the_knob_through_every_drag()
    {
        var (stage, stick) = WithJoystick(nameof(joystick));
        stick.Range = 0;

        stage.Press(Rest);
        foreach (var to in new Vector2[] { new(310, 200), new(500, 420), new(90, 90) })
        {
            stage.Drag(to);
            Position(to, stick.BackGround);
            Position(to, stick.ForeGround);
        }
    }

    private static void Position(Vector2 expected, Platform.SceneObject o) => Near.Position(expected, At(o));
}
