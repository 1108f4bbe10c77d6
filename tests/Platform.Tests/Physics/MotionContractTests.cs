using System.Numerics;

namespace LittleLevels.Platform.Tests.Physics;

/// <summary>How bodies move, the same in the 2D and the 3D world; the flat world keeps x and y of every motion.</summary>
public sealed class MotionContractTests
{
    private const float G = 9.81f;

    public static TheoryData<string, float> GravityScales => PhysicsWorld.InBoth(1f, 0f, 2f);

    [Theory]
    [MemberData(nameof(GravityScales))]
    public void Gravity_is_scaled_per_body_and_off_at_zero(string kind, float gravityScale)
    {
        var world = PhysicsWorld.Of(kind);
        var crate = world.Crate(new Vector3(3, 10, -2), gravityScale: gravityScale);

        world.Seconds(0.5f);

        Assert.Equal(-G * gravityScale * 0.5f, world.Velocity(crate).Y, 0.01f);
        Assert.Equal(0, world.Velocity(crate).X, 1e-4f);
        var fall = 10 - world.Position(crate).Y;
        // Stepped integration falls a little further than the exact half g t squared.
        Assert.Equal(0.5f * G * gravityScale * 0.25f, fall, 0.06f * gravityScale + 1e-4f);
        Assert.Equal(3, world.Position(crate).X, 1e-4f);
        Assert.Equal(world.Flatten(new Vector3(0, 0, -2)).Z, world.Position(crate).Z, 1e-4f);
    }

    [Theory]
    [MemberData(nameof(PhysicsWorld.Both), MemberType = typeof(PhysicsWorld))]
    public void A_falling_box_lands_on_static_ground_and_rests_there(string kind)
    {
        var world = PhysicsWorld.Of(kind);
        world.Ground();
        var crate = world.Crate(new Vector3(0, 3, 0));

        world.Seconds(2);
        var landed = world.Position(crate);
        world.Seconds(1);

        Assert.Equal(1.0f, landed.Y, 0.03f);
        Assert.Equal(landed.Y, world.Position(crate).Y, 0.005f);
        Assert.True(MathF.Abs(world.Velocity(crate).Y) < 0.05f);
    }

    public static TheoryData<string, (BodyType, float)> Impulses =>
        PhysicsWorld.InBoth((BodyType.Dynamic, 1f), (BodyType.Dynamic, 2.5f), (BodyType.Kinematic, 2.5f));

    [Theory]
    [MemberData(nameof(Impulses))]
    public void An_impulse_changes_a_dynamic_velocity_by_impulse_over_mass(string kind, (BodyType Type, float Mass) body)
    {
        var world = PhysicsWorld.Of(kind);
        var crate = world.Crate(Vector3.Zero, body.Type, gravityScale: 0);
        world.SetMass(crate, body.Mass);
        world.SetVelocity(crate, new Vector3(1, 0, 0));
        world.Step();

        world.AddImpulse(crate, new Vector3(3, -4, 2));
        var expected = world.Flatten(body.Type == BodyType.Dynamic ? new Vector3(1, 0, 0) + new Vector3(3, -4, 2) / body.Mass : new Vector3(1, 0, 0));
        Assert.Equal(expected, world.Velocity(crate));

        var before = world.Position(crate);
        world.Seconds(0.2f);
        var moved = world.Position(crate) - before;
        Assert.Equal(expected.X * 0.2f, moved.X, 1e-3f);
        Assert.Equal(expected.Y * 0.2f, moved.Y, 1e-3f);
        Assert.Equal(expected.Z * 0.2f, moved.Z, 1e-3f);
    }

    [Theory]
    [MemberData(nameof(PhysicsWorld.Both), MemberType = typeof(PhysicsWorld))]
    public void Velocity_and_impulses_set_before_the_first_step_take_effect(string kind)
    {
        var world = PhysicsWorld.Of(kind);
        var crate = world.Crate(Vector3.Zero, gravityScale: 0);
        world.SetMass(crate, 2);

        world.SetVelocity(crate, new Vector3(1, 0, 1));
        world.AddImpulse(crate, new Vector3(0, 2, 0));
        world.Seconds(1);

        Assert.Equal(world.Flatten(new Vector3(1, 1, 1)), world.Velocity(crate));
        Assert.Equal(1, world.Position(crate).Y, 1e-3f);
    }

    public static TheoryData<string, (BodyType, float)> Moves =>
        PhysicsWorld.InBoth((BodyType.Kinematic, 1.5f), (BodyType.Kinematic, 6f), (BodyType.Kinematic, 30f), (BodyType.Dynamic, 1.5f));

    [Theory]
    [MemberData(nameof(Moves))]
    public void MovePosition_reaches_the_target_within_one_step_and_stops_there(string kind, (BodyType Type, float Distance) move)
    {
        var world = PhysicsWorld.Of(kind);
        var crate = world.Crate(new Vector3(0, 5, 0), move.Type, gravityScale: 0);
        var target = world.Flatten(new Vector3(move.Distance, 5 - move.Distance / 2, move.Distance / 3));

        world.MovePosition(crate, target);
        world.Step();
        var reached = world.Position(crate);
        world.Step(3);

        Assert.Equal(target.X, reached.X, 1e-3f);
        Assert.Equal(target.Y, reached.Y, 1e-3f);
        Assert.Equal(target.Z, reached.Z, 1e-3f);
        Assert.Equal(reached, world.Position(crate));
    }

    [Theory]
    [MemberData(nameof(PhysicsWorld.Both), MemberType = typeof(PhysicsWorld))]
    public void A_kinematic_physics_move_pushes_a_dynamic_body_out_of_its_way(string kind)
    {
        var world = PhysicsWorld.Of(kind);
        var pusher = world.Crate(Vector3.Zero, BodyType.Kinematic, name: "pusher");
        var pushed = world.Crate(new Vector3(1.2f, 0, 0), gravityScale: 0, name: "pushed");

        for (int i = 1; i <= 20; i++)
        {
            world.MovePosition(pusher, new Vector3(0.1f * i, 0, 0));
            world.Step();
        }

        Assert.Equal(2.0f, world.Position(pusher).X, 1e-3f);
        Assert.True(world.Position(pushed).X > 2.9f, $"pushed box at {world.Position(pushed).X}");
    }

    public static TheoryData<string, bool> Teleports => PhysicsWorld.InBoth(false, true);

    [Theory]
    [MemberData(nameof(Teleports))]
    public void Moving_the_transform_teleports_the_body_and_keeps_its_velocity(string kind, bool moveParent)
    {
        var world = PhysicsWorld.Of(kind);
        var holder = world.At("holder", Vector3.Zero);
        var crate = world.Crate(Vector3.Zero, gravityScale: 0);
        crate.SetParent(holder);
        world.SetVelocity(crate, new Vector3(1, 0, 0));
        world.Step(5);

        var to = world.Flatten(new Vector3(5.1f, 2, 3));
        if (moveParent) holder.Transform.Position += to - new Vector3(0.1f, 0, 0);
        else crate.Transform.Position = to;
        world.Step();

        Assert.Equal(5.1f + 0.02f, world.Position(crate).X, 1e-3f);
        Assert.Equal(2, world.Position(crate).Y, 1e-3f);
        Assert.Equal(to.Z, world.Position(crate).Z, 1e-3f);
        Assert.Equal(new Vector3(1, 0, 0), world.Velocity(crate));
        Assert.Same(crate, world.Under(new Vector3(5.12f, 2, to.Z)));
        Assert.Null(world.Under(new Vector3(0.1f, 0, 0)));
    }

    public static TheoryData<string, bool> Freezes => PhysicsWorld.InBoth(true, false);

    [Theory]
    [MemberData(nameof(Freezes))]
    public void A_box_dropped_on_its_edge_turns_flat_unless_its_rotation_is_frozen(string kind, bool freeze)
    {
        var world = PhysicsWorld.Of(kind);
        world.Ground();
        var crate = world.Crate(new Vector3(0, 2, 0));
        crate.Transform.EulerAngles = new Vector3(0, 0, 30);
        world.FreezeRotation(crate, freeze);

        world.Seconds(3);

        var up = crate.Transform.Up;
        float tilt = MathF.Acos(Math.Clamp(MathF.Max(MathF.Abs(up.X), MathF.Max(MathF.Abs(up.Y), MathF.Abs(up.Z))), 0, 1)) / Angles.Deg2Rad;
        if (freeze) Assert.Equal(30, crate.Transform.EulerAngles.Z, 0.01f);
        else Assert.True(tilt < 1, $"still tilted by {tilt} degrees");
    }

    [Theory]
    [MemberData(nameof(PhysicsWorld.Both), MemberType = typeof(PhysicsWorld))]
    public void A_switched_off_body_stands_still_and_moves_on_with_its_velocity_when_switched_back_on(string kind)
    {
        var world = PhysicsWorld.Of(kind);
        var crate = world.Crate(Vector3.Zero, gravityScale: 0);
        world.SetVelocity(crate, new Vector3(2, 0, 0));
        world.Step(5);
        var stopped = world.Position(crate);

        world.Body(crate).Enabled = false;
        world.Step(10);
        Assert.Equal(stopped, world.Position(crate));
        Assert.Equal(new Vector3(2, 0, 0), world.Velocity(crate));

        world.Body(crate).Enabled = true;
        world.Step(10);
        Assert.Equal(stopped.X + 0.4f, world.Position(crate).X, 1e-3f);
    }
}
