using System.Numerics;
using LittleLevels.Game.Controls;
using static LittleLevels.Game.Tests.Controls.ControlStage;

namespace LittleLevels.Game.Tests.Controls;

/// <summary><see cref="joystick"/>: the knob's angle heads the player; the camera may keep behind it.</summary>
public class HeadingJoystickTests
{
    [Theory]
    [InlineData(0, 0, 400, 200, 90)]
    [InlineData(0, 0, 200, 200, -90)]
    [InlineData(0, 0, 350, 286.6025f, 30)]
    [InlineData(0, 0, 200, 100, -135)]
    [InlineData(0, 0, 301, 100, 179.4271f)]
    [InlineData(0, 0, 300, 300, 0)]        // straight up keeps the angle it had: 0 on a fresh joystick
    [InlineData(200, 200, 300, 300, -90)]  // ... and -90 after a drag to the left
    [InlineData(400, 200, 300, 120, 90)]   // straight down likewise keeps the old angle
    public void The_angle_grows_clockwise_from_up_signed_by_the_side_and_a_knob_straight_above_or_below_keeps_it(
        float earlierX, float earlierY, float toX, float toY, float angle)
    {
        var (stage, stick) = WithJoystick(nameof(joystick));
        var heading = (joystick)stick;
        if (earlierX != 0)
        {
            stage.Press(Rest);
            stage.Drag(new Vector2(earlierX, earlierY));
            stage.Release(new Vector2(earlierX, earlierY));
        }

        stage.Press(Rest);
        stage.Drag(new Vector2(toX, toY));

        Assert.Equal(angle, heading.angle, 3);
    }

    [Fact]
    public void Each_drag_sets_the_players_yaw_to_the_angle_keeping_its_pitch_and_roll_and_a_release_keeps_the_heading()
    {
        var (stage, stick) = WithJoystick(nameof(joystick));
        stage.Player.Transform.EulerAngles = new Vector3(10, 0, 5);

        stage.Press(Rest);
        stage.Drag(new Vector2(100, 200)); // the base is pulled to (200, 200)
        AssertEuler(new Vector3(10, 270, 5), stage.Player.Transform.EulerAngles);

        stage.Drag(new Vector2(200, 400)); // straight above the base: the angle and the yaw stay
        AssertEuler(new Vector3(10, 270, 5), stage.Player.Transform.EulerAngles);

        stage.Drag(new Vector2(400, 300));
        stage.Release(new Vector2(400, 300));
        stage.Frames(3);
        AssertEuler(new Vector3(10, ((joystick)stick).angle, 5), stage.Player.Transform.EulerAngles);
        Assert.InRange(((joystick)stick).angle, 45, 135);
    }

    [Theory]
    [InlineData(true, 22)]   // the player at z 40: the camera keeps 18 behind
    [InlineData(false, -10)] // where the scene put it
    public void With_camera_on_the_main_camera_keeps_its_x_and_y_and_stays_18_behind_the_player(bool follow, float z)
    {
        var (stage, stick) = WithJoystick(nameof(joystick));
        ((joystick)stick).camera = follow;

        stage.Frames(1);

        Near.Position(new Vector2(0, 4), stage.Runtime.Scene.MainCamera!.Transform.Position with { Z = 0 });
        Assert.Equal(z, stage.Runtime.Scene.MainCamera!.Transform.Position.Z, 4);
    }

    private static void AssertEuler(Vector3 expected, Vector3 actual)
    {
        Near.Degrees(expected.X, actual.X);
        Near.Degrees(expected.Y, actual.Y);
        Near.Degrees(expected.Z, actual.Z);
    }
}
