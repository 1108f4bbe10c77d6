using System.Numerics;
using LittleLevels.Game.Controls;
using LittleLevels.Platform;
using static LittleLevels.Game.Tests.Controls.ControlStage;

namespace LittleLevels.Game.Tests.Controls;

/// <summary><see cref="level29joystick"/> and <see cref="level36joystick"/>: the finger's movement turns the player, at any frame rate.</summary>
public class LookJoystickTests
{
    private static Vector2 Look(ControlStage stage)
    {
        var euler = stage.Player.Transform.EulerAngles;
        return new Vector2(Signed(euler.X), Signed(euler.Y));
    }

    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    [Theory]
    [InlineData(nameof(level29joystick), 30, 60, -4, 3.5f)]   // pitch -4 per pixel up, yaw 7 per pixel right, over 60
    [InlineData(nameof(level29joystick), -60, -15, 1, -7)]
    [InlineData(nameof(level36joystick), 30, 60, -2, 1)]      // 2 and 2, pitch against the finger
    [InlineData(nameof(level36joystick), -60, -15, 0.5f, -2)]
    public void A_drag_turns_the_player_by_its_movement(string kind, float dx, float dy, float pitch, float yaw)
    {
        var (stage, _) = WithJoystick(kind);

        stage.Press(Rest);
        stage.Drag(Rest + new Vector2(dx, dy));

        Near.Position(new Vector2(pitch, yaw), new Vector3(Look(stage), 0));
    }

    [Theory]
    [InlineData(nameof(level29joystick))]
    [InlineData(nameof(level36joystick))]
    public void A_finger_held_still_however_far_out_turns_nothing_and_a_release_keeps_the_look(string kind)
    {
        var (stage, _) = WithJoystick(kind);
        stage.Press(Rest);
        stage.Drag(Rest + new Vector2(3, 2));
        stage.Drag(Rest + new Vector2(400, 300));
        var look = Look(stage);

        for (int i = 0; i < 5; i++) stage.Drag(Rest + new Vector2(400, 300));
        Assert.Equal(look, Look(stage));

        stage.Release(Rest + new Vector2(400, 300));
        stage.Frames(3);
        Assert.Equal(look, Look(stage));
    }

    [Theory]
    [InlineData(120, 0, 12.5f, -60, 0, 10.5f)]   // yaw stops at 12.5 right ...
    [InlineData(-120, 0, -11.5f, 60, 0, -9.5f)]  // ... and -11.5 left
    [InlineData(0, -120, 12, 0, 60, 10)]         // pitch stops at 12 (finger down) ...
    [InlineData(0, 120, -3, 0, -60, -1)]         // ... and -3 (finger up)
    public void The_shooters_aim_stops_at_its_limits_and_turns_back_at_once(float dx, float dy, float limit,
        float backX, float backY, float afterBack)
    {
        var (stage, _) = WithJoystick(nameof(level36joystick));
        bool yaw = dx != 0;
        float Aim() => yaw ? Look(stage).Y : Look(stage).X;
        stage.Press(Rest);

        var finger = Rest;
        for (int i = 0; i < 12; i++) stage.Drag(finger += new Vector2(dx, dy));
        Assert.Equal(limit, Aim(), 3);

        stage.Drag(finger += new Vector2(backX, backY));
        Assert.Equal(afterBack, Aim(), 3);
    }

    [Theory]
    [InlineData(nameof(level36joystick), Key.Right, 0, 5)]     // 15 pixels a frame, 2 degrees a pixel per second
    [InlineData(nameof(level36joystick), Key.Down, 5, 0)]
    [InlineData(nameof(level29joystick), Key.Left, 0, -17.5f)]
    [InlineData(nameof(level29joystick), Key.Up, -10, 0)]
    public void A_held_arrow_key_keeps_turning_at_a_steady_rate_after_the_knob_reaches_full_range(string kind, Key key,
        float pitch, float yaw)
    {
        var (stage, _) = WithJoystick(kind);
        stage.KeyDown(key);
        stage.Frames(9);
        var before = Look(stage);

        stage.Frames(10);

        Near.Position(new Vector2(pitch, yaw), new Vector3(Look(stage) - before, 0), 0.01f);
    }

    [Theory]
    [InlineData(nameof(level29joystick), 30)]
    [InlineData(nameof(level29joystick), 120)]
    [InlineData(nameof(level36joystick), 30)]
    [InlineData(nameof(level36joystick), 120)]
    public void The_same_drag_or_the_same_time_on_a_key_turns_as_far_at_any_frame_rate(string kind, int fps)
    {
        Vector2 Turn(int rate)
        {
            var (stage, _) = WithJoystick(kind);
            float dt = 1f / rate;
            stage.Runtime.Frame(f => f.PointerDown(Rest), dt);
            int moves = rate / 10;
            for (int i = 1; i <= moves; i++) stage.Runtime.Frame(f => f.PointerMove(Rest + new Vector2(-24, 12) * i / moves), dt);
            stage.Runtime.Frame(f => f.PointerUp(Rest + new Vector2(-24, 12)), dt);
            var dragged = Look(stage);
            stage.Runtime.Frame(f => f.KeyDown(Key.Right), dt);
            stage.Runtime.Frames(rate / 10, dt);
            float held = Look(stage).Y;
            stage.Runtime.Frames(rate / 5, dt);
            return new Vector2(dragged.Y, Look(stage).Y - held);
        }

        var atSixty = Turn(60);
        var atRate = Turn(fps);

        Assert.Equal(atSixty.X, atRate.X, 0.01f);
        Assert.Equal(atSixty.Y, atRate.Y, Math.Abs(atSixty.Y) * 0.05f);
    }
}
