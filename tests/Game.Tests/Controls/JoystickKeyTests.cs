using System.Numerics;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using static LittleLevels.Game.Tests.Controls.ControlStage;

namespace LittleLevels.Game.Tests.Controls;

/// <summary>The direction keys work each joystick through the pointer path: the knob settles at full range towards them.</summary>
public class JoystickKeyTests
{
    private static Key[] Keys(string names) => names.Split(' ').Select(Enum.Parse<Key>).ToArray();

    private static void Hold(ControlStage stage, Key[] keys, int frames)
    {
        stage.Frame(f => { foreach (var k in keys) f.KeyDown(k); });
        stage.Frames(frames);
    }

    private static void Let(ControlStage stage, Key[] keys) => stage.Frame(f => { foreach (var k in keys) f.KeyUp(k); });

    [Theory]
    [InlineData(nameof(joystick), "Right", 1, 0)]
    [InlineData(nameof(joystick), "Down Left", -0.70710677f, -0.70710677f)]
    [InlineData(nameof(level29joystick), "Up", 0, 1)]
    [InlineData(nameof(level32joystick), "Left", -1, 0)]
    [InlineData(nameof(level32joystick), "Up Right", 0.70710677f, 0.70710677f)]
    [InlineData(nameof(level36joystick), "D", 1, 0)] // this pad also takes W/A/S/D
    public void Held_keys_put_the_knob_at_full_range_their_way_and_letting_go_returns_it(string kind, string held, float dx, float dy)
    {
        var (stage, stick) = WithJoystick(kind, [StickKeys.Arrows, TestKeys.Wasd]);

        Hold(stage, Keys(held), 30);
        var offset = At(stick.ForeGround) - At(stick.BackGround);
        Near.Position(new Vector2(dx, dy) * ControlStage.Range, offset, 0.1f);

        Let(stage, Keys(held));
        Near.Position(Rest, At(stick.BackGround));
        Near.Position(Rest, At(stick.ForeGround));
    }

    [Theory]
    [InlineData("Right", 90)]
    [InlineData("Left", -90)]
    [InlineData("Left Up", -45)]
    [InlineData("Up", 0)]     // after the earlier turn to the right: straight up still faces up
    [InlineData("Down", 180)]
    public void Keys_head_the_player_their_way_even_straight_up_or_down_after_a_turn(string held, float heading)
    {
        var (stage, stick) = WithJoystick(nameof(joystick));
        Hold(stage, [Key.Right], 20);
        Let(stage, [Key.Right]);

        Hold(stage, Keys(held), 20);

        Near.Degrees(heading, ((joystick)stick).angle, 0.1f);
        Near.Degrees(heading, stage.Player.Transform.EulerAngles.Y, 0.1f);
        Assert.True(((joystick)stick).drag);
    }

    [Theory]
    [InlineData(Key.Right, 0)]
    [InlineData(Key.Up, 90)]
    public void Letting_go_of_one_of_two_keys_heads_the_player_exactly_the_way_of_the_other(Key letGo, float heading)
    {
        var (stage, stick) = WithJoystick(nameof(joystick));
        Hold(stage, [Key.Up, Key.Right], 20);
        Near.Degrees(45, stage.Player.Transform.EulerAngles.Y, 0.1f);

        Let(stage, [letGo]);
        stage.Frames(20);

        Near.Degrees(heading, stage.Player.Transform.EulerAngles.Y, 0.1f);
        Assert.True(((joystick)stick).drag);
    }

    [Fact]
    public void Keys_tilt_the_board_fully_their_way()
    {
        var (stage, _) = WithJoystick(nameof(level32joystick));

        Hold(stage, [Key.Right, Key.Up], 30);

        var euler = stage.Seesaw.Transform.EulerAngles;
        Near.Degrees(-17.6777f, euler.X);
        Near.Degrees(-17.6777f, euler.Z);
    }

    [Fact]
    public void Letters_steer_only_a_pad_that_takes_them()
    {
        var (stage, stick) = WithJoystick(nameof(joystick));

        Hold(stage, [Key.D], 10);

        Near.Position(Rest, At(stick.ForeGround));
        Assert.False(((joystick)stick).drag);
    }
}
