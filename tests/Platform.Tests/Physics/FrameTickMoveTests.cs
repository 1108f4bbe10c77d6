using System.Numerics;
using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Physics;

/// <summary>
/// Physics moves asked for once a drawn frame, as scripts do from their frame tick: whatever the
/// frame rate, none is lost between physics steps, and the moves add up.
/// </summary>
public sealed class FrameTickMoveTests
{
    private const float Speed = 7;
    private static readonly Vector3 Heading = Vector3.Normalize(new Vector3(1, 0.5f, 0));

    public static TheoryData<bool, int> Rates()
    {
        var rates = new TheoryData<bool, int>();
        foreach (bool threeD in new[] { false, true })
            foreach (int fps in new[] { 30, 60, 120, 240 })
                rates.Add(threeD, fps);
        return rates;
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void A_body_moved_each_frame_covers_its_speed_times_the_time_at_any_frame_rate(bool threeD, int fps)
    {
        var runtime = TestRuntime.Start(_ => { });
        var mover = Mover(runtime.Scene, threeD, BodyType.Kinematic);

        runtime.Frames(2 * fps, 1f / fps);
        mover.Enabled = false;
        // The last move lands with the next step, and nothing drags the body back after it.
        runtime.Frames(10, 1f / fps);

        float covered = Vector3.Dot(mover.Transform.Position, Heading);
        Assert.Equal(Speed * 2, covered, Speed * 2 * 0.02f);
        Assert.Equal(0, Vector3.Cross(mover.Transform.Position, Heading).Length(), 1e-3f);
    }

    [Theory]
    [InlineData(false, BodyType.Kinematic)]
    [InlineData(false, BodyType.Dynamic)]
    [InlineData(true, BodyType.Kinematic)]
    [InlineData(true, BodyType.Dynamic)]
    public void A_body_with_a_move_pending_reads_where_it_is_going_and_gets_there_with_the_next_step(bool threeD, BodyType type)
    {
        var runtime = TestRuntime.Start(_ => { });
        var body = Crate(runtime.Scene, threeD, type);
        runtime.Frames(1, SceneClock.FixedStep);

        Move(body, threeD, new Vector3(1, 2, 0));
        Assert.Equal(new Vector3(1, 2, 0), body.Transform.Position);
        Move(body, threeD, body.Transform.Position + new Vector3(0.5f, 0, 0));
        Assert.Equal(new Vector3(1.5f, 2, 0), body.Transform.Position);
        runtime.Frames(1, SceneClock.FixedStep);
        runtime.Frames(3, SceneClock.FixedStep);

        Assert.Equal(1.5f, body.Transform.Position.X, 1e-3f);
        Assert.Equal(2, body.Transform.Position.Y, 1e-3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Frame_tick_moves_between_steps_still_push_what_lies_in_the_way(bool threeD)
    {
        var runtime = TestRuntime.Start(_ => { });
        var scene = runtime.Scene;
        var pushed = Crate(scene, threeD, BodyType.Dynamic, new Vector3(1.2f, 0, 0));
        var mover = Mover(scene, threeD, BodyType.Kinematic, Vector3.UnitX);

        runtime.Frames(240, 1f / 240);

        Assert.Equal(Speed, mover.Transform.Position.X, Speed * 0.02f);
        Assert.True(pushed.Transform.Position.X > Speed + 0.9f, $"pushed box at {pushed.Transform.Position.X}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_turn_made_while_a_move_is_pending_keeps_the_move(bool threeD)
    {
        var runtime = TestRuntime.Start(_ => { });
        var body = Crate(runtime.Scene, threeD, BodyType.Kinematic);
        runtime.Frames(1, SceneClock.FixedStep);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);

        Move(body, threeD, new Vector3(0.5f, 0, 0));
        body.Transform.Rotation = turn;
        runtime.Frames(4, SceneClock.FixedStep);

        Assert.Equal(0.5f, body.Transform.Position.X, 1e-3f);
        Assert.Equal(0, body.Transform.Position.Y, 1e-3f);
        Assert.True(Quaternion.Dot(turn, body.Transform.Rotation) > 0.9999f, $"turned to {body.Transform.Rotation}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Moving_the_transform_after_a_physics_move_teleports_the_body_there_instead(bool threeD)
    {
        var runtime = TestRuntime.Start(_ => { });
        var body = Crate(runtime.Scene, threeD, BodyType.Kinematic);
        runtime.Frames(1, SceneClock.FixedStep);

        Move(body, threeD, new Vector3(0.5f, 0, 0));
        body.Transform.Position = new Vector3(-3, 1, 0);
        runtime.Frames(4, SceneClock.FixedStep);

        Assert.Equal(new Vector3(-3, 1, 0), body.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_switched_off_with_a_move_pending_comes_back_where_the_move_put_it(bool threeD)
    {
        var runtime = TestRuntime.Start(_ => { });
        var body = Crate(runtime.Scene, threeD, BodyType.Kinematic);
        runtime.Frames(1, SceneClock.FixedStep);

        Move(body, threeD, new Vector3(0.5f, 0, 0));
        body.SetActive(false);
        runtime.Frames(2, SceneClock.FixedStep);
        body.SetActive(true);
        runtime.Frames(2, SceneClock.FixedStep);

        Assert.Equal(0.5f, body.Transform.Position.X, 1e-3f);
    }

    /// <summary>A unit box whose frame tick moves it along <paramref name="heading"/> at <see cref="Speed"/>.</summary>
    private static Recorder Mover(Scene scene, bool threeD, BodyType type, Vector3? heading = null)
    {
        var box = Crate(scene, threeD, type);
        var step = heading ?? Heading;
        return box.Add(new Recorder
        {
            OnTick = r => Move(box, threeD, r.Transform.Position + step * (Speed * scene.Clock.Delta)),
        });
    }

    private static SceneObject Crate(Scene scene, bool threeD, BodyType type, Vector3 at = default)
    {
        var crate = scene.Create(type == BodyType.Dynamic ? "pushed" : "crate");
        crate.Transform.Position = at;
        if (threeD)
        {
            crate.Add(new BoxCollider3D());
            crate.Add(new RigidBody3D { Type = type, GravityScale = 0 });
        }
        else
        {
            crate.Add(new BoxCollider2D());
            crate.Add(new RigidBody2D { Type = type, GravityScale = 0 });
        }
        return crate;
    }

    private static void Move(SceneObject body, bool threeD, Vector3 to)
    {
        if (threeD) body.Get<RigidBody3D>()!.MovePosition(to);
        else body.Get<RigidBody2D>()!.MovePosition(new Vector2(to.X, to.Y));
    }
}
