using System.Numerics;

namespace LittleLevels.Platform.Tests.Physics3D;

public sealed class BodyMotionTests
{
    private const float G = 9.81f;

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(2f)]
    public void Gravity_is_scaled_per_body_and_off_at_zero(float gravityScale)
    {
        var world = new PhysicsStage3D();
        var crate = world.Crate(new Vector3(3, 10, -2), gravityScale: gravityScale);

        world.Seconds(0.5f);

        var body = crate.Get<RigidBody3D>()!;
        Assert.Equal(-G * gravityScale * 0.5f, body.Velocity.Y, 0.01f);
        var fall = 10 - PhysicsStage3D.Position(crate).Y;
        // Stepped integration falls a little further than the exact half g t squared.
        Assert.Equal(0.5f * G * gravityScale * 0.25f, fall, 0.06f * gravityScale + 1e-4f);
        Assert.Equal(3, PhysicsStage3D.Position(crate).X, 1e-4f);
        Assert.Equal(-2, PhysicsStage3D.Position(crate).Z, 1e-4f);
    }

    [Fact]
    public void The_world_gravity_can_be_turned()
    {
        var world = new PhysicsStage3D();
        world.World.Gravity = new Vector3(0, 0, 4);
        var crate = world.Crate(Vector3.Zero);

        world.Seconds(1);

        var velocity = crate.Get<RigidBody3D>()!.Velocity;
        Assert.Equal(0, velocity.X);
        Assert.Equal(0, velocity.Y);
        Assert.Equal(4, velocity.Z, 1e-4f);
    }

    [Fact]
    public void A_falling_box_lands_on_static_ground_and_rests_there()
    {
        var world = new PhysicsStage3D();
        world.Ground();
        var crate = world.Crate(new Vector3(0, 3, 0));

        world.Seconds(2);
        var landed = PhysicsStage3D.Position(crate);
        world.Seconds(1);

        Assert.Equal(1.0f, landed.Y, 0.03f);
        Assert.Equal(landed.Y, PhysicsStage3D.Position(crate).Y, 0.005f);
        Assert.True(MathF.Abs(crate.Get<RigidBody3D>()!.Velocity.Y) < 0.05f);
    }

    [Theory]
    [InlineData(BodyType.Dynamic, 1f)]
    [InlineData(BodyType.Dynamic, 2.5f)]
    [InlineData(BodyType.Kinematic, 2.5f)]
    public void An_impulse_changes_a_dynamic_velocity_by_impulse_over_mass(BodyType type, float mass)
    {
        var world = new PhysicsStage3D();
        var crate = world.Crate(Vector3.Zero, type, gravityScale: 0);
        var body = crate.Get<RigidBody3D>()!;
        body.Mass = mass;
        body.Velocity = new Vector3(1, 0, 0);
        world.Step();

        body.AddImpulse(new Vector3(3, -4, 2));
        var expected = type == BodyType.Dynamic ? new Vector3(1, 0, 0) + new Vector3(3, -4, 2) / mass : new Vector3(1, 0, 0);
        Assert.Equal(expected, body.Velocity);

        var before = PhysicsStage3D.Position(crate);
        world.Seconds(0.2f);
        var moved = PhysicsStage3D.Position(crate) - before;
        Assert.Equal(expected.X * 0.2f, moved.X, 1e-3f);
        Assert.Equal(expected.Y * 0.2f, moved.Y, 1e-3f);
        Assert.Equal(expected.Z * 0.2f, moved.Z, 1e-3f);
    }

    [Fact]
    public void Velocity_and_impulses_set_before_the_first_step_take_effect()
    {
        var world = new PhysicsStage3D();
        var crate = world.Crate(Vector3.Zero, gravityScale: 0);
        var body = crate.Get<RigidBody3D>()!;
        body.Mass = 2;

        body.Velocity = new Vector3(0, 0, 1);
        body.AddImpulse(new Vector3(0, 2, 0));
        world.Seconds(1);

        Assert.Equal(new Vector3(0, 1, 1), body.Velocity);
        Assert.Equal(1, PhysicsStage3D.Position(crate).Y, 1e-3f);
    }

    [Theory]
    [InlineData(BodyType.Kinematic, 1.5f)]
    [InlineData(BodyType.Kinematic, 30f)]
    [InlineData(BodyType.Dynamic, 1.5f)]
    public void MovePosition_reaches_the_target_within_one_step_and_stops_there(BodyType type, float distance)
    {
        var world = new PhysicsStage3D();
        var crate = world.Crate(new Vector3(0, 5, 0), type, gravityScale: 0);
        var target = new Vector3(distance, 5 - distance / 2, distance / 3);

        crate.Get<RigidBody3D>()!.MovePosition(target);
        world.Step();
        var reached = PhysicsStage3D.Position(crate);
        world.Step(3);

        Assert.Equal(target.X, reached.X, 1e-3f);
        Assert.Equal(target.Y, reached.Y, 1e-3f);
        Assert.Equal(target.Z, reached.Z, 1e-3f);
        Assert.Equal(reached, PhysicsStage3D.Position(crate));
    }

    [Fact]
    public void A_kinematic_physics_move_pushes_a_dynamic_body_out_of_its_way()
    {
        var world = new PhysicsStage3D();
        var pusher = world.Crate(Vector3.Zero, BodyType.Kinematic, name: "pusher");
        var pushed = world.Crate(new Vector3(0, 0, 1.2f), gravityScale: 0, name: "pushed");
        var body = pusher.Get<RigidBody3D>()!;

        for (int i = 1; i <= 20; i++)
        {
            body.MovePosition(new Vector3(0, 0, 0.1f * i));
            world.Step();
        }

        Assert.Equal(2.0f, PhysicsStage3D.Position(pusher).Z, 1e-3f);
        Assert.True(PhysicsStage3D.Position(pushed).Z > 2.9f, $"pushed box at {PhysicsStage3D.Position(pushed).Z}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Moving_the_transform_teleports_the_body_and_keeps_its_velocity(bool moveParent)
    {
        var world = new PhysicsStage3D();
        var holder = world.At("holder", Vector3.Zero);
        var crate = world.Crate(Vector3.Zero, gravityScale: 0);
        crate.SetParent(holder);
        var body = crate.Get<RigidBody3D>()!;
        body.Velocity = new Vector3(1, 0, 0);
        world.Step(5);

        if (moveParent) holder.Transform.Position += new Vector3(5, 2, 3);
        else crate.Transform.Position = new Vector3(5.1f, 2, 3);
        world.Step();

        Assert.Equal(5.1f + 0.02f, PhysicsStage3D.Position(crate).X, 1e-3f);
        Assert.Equal(2, PhysicsStage3D.Position(crate).Y, 1e-3f);
        Assert.Equal(3, PhysicsStage3D.Position(crate).Z, 1e-3f);
        Assert.Equal(new Vector3(1, 0, 0), body.Velocity);
        Assert.Same(crate, world.World.RayCast(new Vector3(5.12f, 10, 3), new Vector3(0, -1, 0))?.Object);
        Assert.Null(world.World.RayCast(new Vector3(0.1f, 10, 0), new Vector3(0, -1, 0)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_box_dropped_on_its_edge_turns_flat_unless_its_rotation_is_frozen(bool freeze)
    {
        var world = new PhysicsStage3D();
        world.Ground();
        var crate = world.Crate(new Vector3(0, 2, 0));
        crate.Transform.EulerAngles = new Vector3(0, 0, 30);
        crate.Get<RigidBody3D>()!.FreezeRotation = freeze;

        world.Seconds(3);

        var up = crate.Transform.Up;
        float tilt = MathF.Acos(Math.Clamp(MathF.Max(MathF.Abs(up.X), MathF.Max(MathF.Abs(up.Y), MathF.Abs(up.Z))), 0, 1)) / Angles.Deg2Rad;
        if (freeze) Assert.Equal(30, crate.Transform.EulerAngles.Z, 0.01f);
        else Assert.True(tilt < 1, $"still tilted by {tilt} degrees");
    }

    [Fact]
    public void A_switched_off_body_stands_still_and_moves_on_with_its_velocity_when_switched_back_on()
    {
        var world = new PhysicsStage3D();
        var crate = world.Crate(Vector3.Zero, gravityScale: 0);
        var body = crate.Get<RigidBody3D>()!;
        body.Velocity = new Vector3(0, 0, 2);
        world.Step(5);
        var stopped = PhysicsStage3D.Position(crate);

        body.Enabled = false;
        world.Step(10);
        Assert.Equal(stopped, PhysicsStage3D.Position(crate));
        Assert.Equal(new Vector3(0, 0, 2), body.Velocity);

        body.Enabled = true;
        world.Step(10);
        Assert.Equal(stopped.Z + 0.4f, PhysicsStage3D.Position(crate).Z, 1e-3f);
    }

    [Fact]
    public void The_same_seed_and_steps_give_the_same_positions()
    {
        static Vector3[] Run(int seed)
        {
            var world = new PhysicsStage3D(seed);
            world.Ground();
            var random = world.Runtime.Random;
            var crates = new List<SceneObject>();
            for (int i = 0; i < 12; i++)
            {
                var crate = world.Crate(new Vector3(random.Range(-1.5f, 1.5f), 1 + i * 0.9f, random.Range(-1.5f, 1.5f)));
                crate.Get<RigidBody3D>()!.FreezeRotation = false;
                crate.Transform.EulerAngles = new Vector3(random.Range(0f, 90f), random.Range(0f, 90f), 0);
                crates.Add(crate);
            }
            world.Seconds(3);
            return [.. crates.Select(c => c.Transform.Position)];
        }

        Assert.Equal(Run(5), Run(5));
        Assert.NotEqual(Run(5), Run(6));
    }

    [Fact]
    public void Loading_another_scene_frees_the_world_and_leaves_the_new_scene_its_own()
    {
        var world = new PhysicsStage3D();
        world.Crate(Vector3.Zero);
        world.Step();
        var engine = world.World.Engine;

        world.Runtime.LoadScene(1);
        world.Step();

        Assert.True(engine.IsDisposed);
        var next = world.Crate(new Vector3(0, 5, 0));
        world.Step(10);
        Assert.True(PhysicsStage3D.Position(next).Y < 5);
    }
}
