using System.Numerics;
using LittleLevels.Game.Controls;
using static LittleLevels.Game.Tests.Controls.ControlStage;

namespace LittleLevels.Game.Tests.Controls;

/// <summary><see cref="level32joystick"/>: the knob's offset within the range tilts the board by up to 25 degrees.</summary>
public class BoardJoystickTests
{
    [Theory]
    [InlineData(400, 200, -25, 0, 100)]       // right: about x, against the offset
    [InlineData(200, 200, 25, 0, 100)]
    [InlineData(300, 300, 0, -25, 100)]       // up: about z
    [InlineData(300, 100, 0, 25, 100)]
    [InlineData(350, 150, -12.5f, 12.5f, 70.7107f)]
    [InlineData(700, 200, -25, 0, 400)]       // held on the range; the distance is the finger's
    [InlineData(0, -100, 17.6777f, 17.6777f, 424.2641f)]
    public void The_board_tilts_with_the_knobs_offset_over_the_range_applied_after_the_frame(float toX, float toY,
        float tiltX, float tiltZ, float distance)
    {
        var (stage, stick) = WithJoystick(nameof(level32joystick));
        var board = (level32joystick)stick;

        stage.Press(Rest);
        stage.Drag(new Vector2(toX, toY));

        var euler = stage.Seesaw.Transform.EulerAngles;
        Near.Degrees(tiltX, euler.X);
        Near.Degrees(0, euler.Y);
        Near.Degrees(tiltZ, euler.Z);
        Assert.Equal(distance, board.distance, 3);
    }

    [Fact]
    public void After_the_finger_lifts_the_knob_rests_but_the_board_keeps_its_last_tilt()
    {
        var (stage, stick) = WithJoystick(nameof(level32joystick));
        stage.Press(Rest);
        stage.Drag(new Vector2(200, 300));
        stage.Release(new Vector2(200, 300));
        stage.Frames(3);

        Near.Position(Rest, At(stick.ForeGround));
        var euler = stage.Seesaw.Transform.EulerAngles;
        Near.Degrees(17.6777f, euler.X);
        Near.Degrees(-17.6777f, euler.Z);
        Assert.Equal(-45, ((level32joystick)stick).angle, 3);
    }
}
