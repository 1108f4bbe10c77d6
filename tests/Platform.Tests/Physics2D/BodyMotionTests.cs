using System.Numerics;

namespace LittleLevels.Platform.Tests.Physics2D;

public sealed class BodyMotionTests
{
    private const float G = 9.81f;

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(2f)]
    public void Gravity_is_scaled_per_body(float gravityScale)
    {
        var world = new PhysicsStage();
        var crate = world.Crate(3, 10, gravityScale: gravityScale);

        world.Seconds(0.5f);

        var body = crate.Get<RigidBody2D>()!;
        Assert.Equal(-G * gravityScale * 0.5f, body.Velocity.Y, 0.01f);
        Assert.Equal(0, body.Velocity.X, 1e-4f);
        var fall = 10 - PhysicsStage.Position(crate).Y;
        // Stepped integration falls a little further than the exact half g t squared.
        Assert.Equal(0.5f * G * gravityScale * 0.25f, fall, 0.06f * gravityScale + 1e-4f);
        Assert.Equal(3, PhysicsStage.Position(crate).X, 1e-4f);
    }

    [Fact]
    public void A_falling_box_lands_on_static_ground_and_rests_there()
    {
        var world = new PhysicsStage();
        world.Ground();
        var crate = world.Crate(0, 3);

        world.Seconds(2);
        var landed = PhysicsStage.Position(crate);
        world.Seconds(1);

        Assert.Equal(1.0f, landed.Y, 0.03f);
        Assert.Equal(landed.Y, PhysicsStage.Position(crate).Y, 0.005f);
        Assert.True(MathF.Abs(crate.Get<RigidBody2D>()!.Velocity.Y) < 0.05f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void An_impulse_changes_velocity_by_impulse_over_mass(float mass)
    {
        var world = new PhysicsStage();
        var crate = world.Crate(0, 0, gravityScale: 0);
        var body = crate.Get<RigidBody2D>()!;
        body.Mass = mass;
        body.Velocity = new Vector2(1, 0);

        body.AddImpulse(new Vector2(3, -4));
        var expected = new Vector2(1, 0) + new Vector2(3, -4) / mass;
        Assert.Equal(expected, body.Velocity);

        world.Seconds(0.2f);
        var moved = PhysicsStage.Position(crate);
        Assert.Equal(expected.X * 0.2f, moved.X, 1e-3f);
        Assert.Equal(expected.Y * 0.2f, moved.Y, 1e-3f);
    }

    [Theory]
    [InlineData(BodyType.Kinematic, 1.5f)]
    [InlineData(BodyType.Kinematic, 6f)]
    [InlineData(BodyType.Dynamic, 1.5f)]
    public void MovePosition_reaches_the_target_within_one_step_and_stops_there(BodyType type, float distance)
    {
        var world = new PhysicsStage();
        var crate = world.Crate(0, 5, type, gravityScale: 0);
        var target = new Vector2(distance, 5 - distance / 2);

        crate.Get<RigidBody2D>()!.MovePosition(target);
        world.Step();
        var reached = PhysicsStage.Position(crate);
        world.Step(3);

        Assert.Equal(target.X, reached.X, 1e-3f);
        Assert.Equal(target.Y, reached.Y, 1e-3f);
        Assert.Equal(reached.X, PhysicsStage.Position(crate).X, 1e-4f);
        Assert.Equal(reached.Y, PhysicsStage.Position(crate).Y, 1e-4f);
    }

    [Fact]
    public void A_kinematic_move_pushes_a_dynamic_body_out_of_its_way()
    {
        var world = new PhysicsStage();
        var pusher = world.Crate(0, 0, BodyType.Kinematic);
        var pushed = world.Crate(1.2f, 0, gravityScale: 0);
        pushed.Name = "pushed";
        var body = pusher.Get<RigidBody2D>()!;

        for (int i = 1; i <= 20; i++)
        {
            body.MovePosition(new Vector2(0.1f * i, 0));
            world.Step();
        }

        Assert.Equal(2.0f, PhysicsStage.Position(pusher).X, 1e-3f);
        Assert.True(PhysicsStage.Position(pushed).X > 2.9f, $"pushed box at {PhysicsStage.Position(pushed).X}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Moving_the_transform_teleports_the_body_and_keeps_its_velocity(bool moveParent)
    {
        var world = new PhysicsStage();
        var holder = world.At("holder", 0, 0);
        var crate = world.Crate(0, 0, gravityScale: 0);
        crate.SetParent(holder);
        var body = crate.Get<RigidBody2D>()!;
        body.Velocity = new Vector2(1, 0);
        world.Step(5);

        if (moveParent) holder.Transform.Position += new Vector3(5, 2, 0);
        else crate.Transform.Position = new Vector3(5.1f, 2, 0);
        world.Step();

        Assert.Equal(5.1f + 0.02f, PhysicsStage.Position(crate).X, 1e-3f);
        Assert.Equal(2, PhysicsStage.Position(crate).Y, 1e-3f);
        Assert.Equal(new Vector2(1, 0), body.Velocity);
        Assert.Same(crate.Get<BoxCollider2D>(), world.World.Pick(new Vector3(5.12f, 2, 0)));
        Assert.Null(world.World.Pick(new Vector3(0.1f, 0, 0)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_box_dropped_on_its_corner_turns_flat_unless_its_rotation_is_frozen(bool freeze)
    {
        var world = new PhysicsStage();
        world.Ground();
        var crate = world.Crate(0, 2);
        crate.Transform.EulerAngles = new Vector3(0, 0, 30);
        crate.Get<RigidBody2D>()!.FreezeRotation = freeze;

        world.Seconds(3);

        float angle = crate.Transform.EulerAngles.Z;
        if (freeze) Assert.Equal(30, angle, 0.01f);
        else Assert.True(MathF.Abs(angle % 90 - 45) > 44, $"still tilted at {angle} degrees");
    }
}
