using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Levels.Level27;
using LittleLevels.Platform;
using static LittleLevels.Game.Tests.Controls.ControlStage;

namespace LittleLevels.Game.Tests.Controls;

/// <summary><see cref="level27Joystick"/>: the knob's height pitches and speeds the dragon, its side rolls and turns it.</summary>
public class FlightStickTests
{
    private const float Cruise = 10;
    private const float Step = 0.02f; // one physics step a frame, so each frame flies exactly speed x step

    private sealed record Flight(ControlStage Stage, level27Joystick Stick)
    {
        public SceneObject Dragon => Stage.Player;
        public bool Diving => Dragon.Get<AnimationController>()!.GetBool(DragonFigure.DiveParameter);
        public float Pitch => Signed(Dragon.Transform.EulerAngles.X);
        public float Roll => Signed(Dragon.Transform.EulerAngles.Z);
        public float Yaw => Signed(Dragon.Transform.EulerAngles.Y);

        /// <summary>The speed it flies at, measured over a few steps.</summary>
        public float Speed()
        {
            // A move asked for in a late tick is made in the next step: one step first to get in time.
            Stage.Runtime.Frames(1, Step);
            var from = Dragon.Transform.Position;
            Stage.Runtime.Frames(10, Step);
            return Vector3.Distance(from, Dragon.Transform.Position) / (10 * Step);
        }

        /// <summary>Drags the knob along the path and lets go; the pitch and roll it left are applied in the next late tick.</summary>
        public void Drag(params (float X, float Y)[] path)
        {
            Stage.Press(Rest);
            foreach (var (x, y) in path) Stage.Drag(Rest + new Vector2(x, y));
            Stage.Release(Rest + new Vector2(path[^1].X, path[^1].Y));
            Stage.Frames(1);
        }
    }

    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    private static Flight Fly(float height, bool camera = false)
    {
        level27Joystick stick = null!;
        var stage = new ControlStage((s, canvas, player) =>
        {
            player.Transform.Position = new Vector3(0, height, 40);
            player.Add(new RigidBody3D { GravityScale = 0 });
            player.Add(new AnimationController { Definition = DragonFigure.Controller });
            player.Add(new dragon { speed = Cruise });
            stick = JoystickPad.Add<level27Joystick>(s, canvas, Rest, ControlStage.Range);
            stick.camera = camera;
        });
        return new Flight(stage, stick);
    }

    [Theory]
    [InlineData(30, 0, 50, 0, 37.5f, 0, 7.5f, false)]      // knob half up: climb, slower by g squared
    [InlineData(30, 0, 100, 0, 75, 0, 0, false)]           // full up: steepest climb, and no speed left
    [InlineData(10, 0, 50, 0, 37.5f, 0, 7.5f, false)]      // low down, a rising finger still climbs
    [InlineData(10, 0, 140, -50, 0, 0, 7.5f, false)]       // ... but one moving down holds it level
    [InlineData(30, 0, 140, -50, 37.5f, 0, 7.5f, false)]   // high up it climbs whichever way the finger moved
    [InlineData(30, 0, -50, 0, -37.5f, 0, 12.5f, true)]    // half down: dive, faster by g squared
    [InlineData(19, 0, -50, 0, 0, 0, 12.5f, true)]         // at 19 and below it cannot pitch down
    [InlineData(30, 50, 0, 0, 0, 32.5f, Cruise, true)]     // level with the base: the diving branch with g = 0
    [InlineData(30, -100, 0, 0, 0, -65, Cruise, true)]     // full to the left: the steepest bank
    public void The_knobs_height_sets_pitch_speed_and_dive_and_its_side_the_roll(float height, float dx, float dy, float thenDy,
        float pitch, float roll, float speed, bool diving)
    {
        var flight = Fly(height);

        flight.Drag(thenDy == 0 ? [(dx, dy)] : [(dx, dy), (dx, dy + thenDy)]);

        Near.Degrees(pitch, flight.Pitch);
        Near.Degrees(roll, flight.Roll);
        Assert.Equal(diving, flight.Diving);
        Assert.Equal(speed, flight.Speed(), 3);
    }

    [Fact]
    public void Held_to_one_side_it_turns_that_way_about_its_own_banked_up_axis_and_stops_turning_when_let_go()
    {
        var flight = Fly(30);
        flight.Stage.Press(Rest);
        flight.Stage.Drag(Rest + new Vector2(50, 0));

        flight.Stage.Frames(59);

        // 110 degrees a second about an up axis banked 32.5 degrees: the heading swings by the cosine of the bank.
        float banked = 59 * MathF.Atan(MathF.Tan(110f / 60 * Angles.Deg2Rad) * MathF.Cos(32.5f * Angles.Deg2Rad)) * Angles.Rad2Deg;
        Near.Degrees(110f / 60 + banked, flight.Yaw, 0.05f);

        flight.Stage.Release(Rest + new Vector2(50, 0));
        float yaw = flight.Yaw;
        flight.Stage.Frames(60);
        Near.Degrees(yaw, flight.Yaw);
    }

    [Fact]
    public void Let_go_the_dragon_keeps_its_pitch_roll_speed_and_dive()
    {
        var flight = Fly(30);
        flight.Drag((-40, -60));
        flight.Stage.Release(Rest + new Vector2(-40, -60));
        flight.Stage.Frames(30);

        Near.Degrees(-45, flight.Pitch);
        Near.Degrees(-26, flight.Roll);
        Assert.True(flight.Diving);
        Assert.False(flight.Stick.drag);
        Assert.Equal(Cruise * 1.36f, flight.Speed(), 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_camera_its_own_object_rides_on_the_dragon_and_turns_after_it(bool camera)
    {
        var flight = Fly(30, camera);
        var own = flight.Stick.Transform;
        var rest = own.Position;
        flight.Dragon.Transform.EulerAngles = new Vector3(0, 90, 0);

        flight.Stage.Frames(1);

        if (camera)
        {
            Near.Position(Vector2.Zero, own.Position - flight.Dragon.Transform.Position);
            Near.Degrees(90 * 3f / 60, Signed(own.EulerAngles.Y));
        }
        else
        {
            Assert.Equal(rest, own.Position);
            Assert.Equal(Quaternion.Identity, own.Rotation);
        }
    }
}
