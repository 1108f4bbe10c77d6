using System.Numerics;

namespace LittleLevels.Platform.Tests.Physics3D;

/// <summary>What only the 3D world does; what both do is held by the motion contract.</summary>
public sealed class BodyMotionTests
{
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
