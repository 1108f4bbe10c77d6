using System.Numerics;

namespace LittleLevels.Platform.Tests.Physics3D;

public sealed class QueryTests
{
    /// <summary>A row of things along +z at x = 0, y = 0, and some off to the side, for rays to find.</summary>
    private static PhysicsStage3D Range()
    {
        var world = new PhysicsStage3D();
        world.At("near", new Vector3(0, 0, 5)).Add<BoxCollider3D>();
        world.At("far", new Vector3(0, 0, 20)).Add<BoxCollider3D>();
        world.At("trigger", new Vector3(0, 0, 3)).Add(new BoxCollider3D { IsTrigger = true });
        var hidden = world.At("hidden", new Vector3(0, 0, 1));
        hidden.Layer = SceneObject.IgnoreRaycastLayer;
        hidden.Add<BoxCollider3D>();
        world.At("off", new Vector3(0, 0, 2)).Add<BoxCollider3D>().Enabled = false;
        var asleep = world.At("asleep", new Vector3(0, 0, 4));
        asleep.Add<SphereCollider3D>();
        asleep.SetActive(false);
        var turned = world.At("turned", new Vector3(5, 0, 0));
        turned.Transform.EulerAngles = new Vector3(0, 45, 0);
        turned.Add(new BoxCollider3D { Size = new Vector3(0.2f, 1, 4) });
        var big = world.At("big", new Vector3(-5, 0, 0));
        big.Transform.LocalScale = new Vector3(1, 1, 4);
        big.Add<SphereCollider3D>();
        world.At("pill", new Vector3(0, 5, 0)).Add(new CapsuleCollider3D { Radius = 0.5f, Height = 3 });
        var mover = world.At("mover", new Vector3(0, -5, 0));
        world.At("carried", new Vector3(2, 0, 0), mover).Add<BoxCollider3D>();
        world.Step();
        mover.Transform.Position = new Vector3(10, -5, 0);
        return world;
    }

    [Theory]
    [InlineData(0f, 0f, -10f, 0f, 0f, 1f, 100f, true, "trigger", 12.5f)]   // ignore layer, switched off and inactive skipped
    [InlineData(0f, 0f, -10f, 0f, 0f, 1f, 100f, false, "near", 14.5f)]
    [InlineData(0f, 0f, -10f, 0f, 0f, 1f, 12f, true, null, 0f)]            // out of reach
    [InlineData(0f, 0f, 5f, 0f, 0f, 1f, 100f, false, "far", 14.5f)]        // starts inside "near": passes through it
    [InlineData(0f, 0f, -10f, 0f, 0f, -1f, 100f, true, null, 0f)]          // pointing away
    [InlineData(5f, 0f, -10f, 0f, 0f, 1f, 100f, true, "turned", 9.86f)]    // a wall turned by 45 degrees
    [InlineData(6.6f, 0f, -10f, 0f, 0f, 1f, 100f, true, null, 0f)]         // beside the turned wall
    [InlineData(-5f, 0f, -10f, 0f, 0f, 1f, 100f, true, "big", 8f)]         // sphere of radius 0.5 grown by its largest scale, 4
    [InlineData(-5f, 3f, 0f, 0f, -1f, 0f, 100f, true, "big", 1f)]
    [InlineData(0f, 10f, 0f, 0f, -1f, 0f, 100f, true, "pill", 3.5f)]       // capsule 3 tall
    [InlineData(0.6f, 10f, 0f, 0f, -1f, 0f, 100f, true, null, 0f)]
    [InlineData(12f, -10f, 0f, 0f, 1f, 0f, 100f, true, "carried", 4.5f)]   // static collider that followed its moved parent
    [InlineData(2f, -10f, 0f, 0f, 1f, 0f, 100f, true, null, 0f)]
    public void RayCast_returns_the_nearest_live_collider_in_reach(float ox, float oy, float oz, float dx, float dy, float dz,
        float maxDistance, bool hitTriggers, string? expected, float distance)
    {
        var world = Range();
        var origin = new Vector3(ox, oy, oz);

        var hit = world.World.RayCast(origin, new Vector3(dx, dy, dz) * 3, maxDistance, hitTriggers);

        Assert.Equal(expected, hit?.Object.Name);
        if (hit is not { } h) return;
        Assert.Equal(distance, h.Distance, 0.02f);
        Assert.Equal(origin + Vector3.Normalize(new Vector3(dx, dy, dz)) * h.Distance, h.Point);
        Assert.Equal(1, h.Normal.Length(), 1e-3f);
    }

    [Fact]
    public void An_unlimited_ray_reaches_far_away_and_a_zero_direction_finds_nothing()
    {
        var world = new PhysicsStage3D();
        world.At("distant", new Vector3(0, 0, 5000)).Add<BoxCollider3D>();

        Assert.Equal("distant", world.World.RayCast(Vector3.Zero, Vector3.UnitZ)?.Object.Name);
        Assert.Null(world.World.RayCast(Vector3.Zero, Vector3.Zero));
        Assert.Null(world.World.RayCast(Vector3.Zero, Vector3.UnitZ, 0));
    }
}
