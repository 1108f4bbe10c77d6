using System.Numerics;

namespace LittleLevels.Platform.Tests.Physics2D;

public sealed class QueryTests
{
    [Theory]
    [InlineData(-0.8f, 0f, "low")]
    [InlineData(0.2f, 0f, "high")]      // both overlap: the latest made wins
    [InlineData(5f, 0f, null)]          // ignore-raycast layer
    [InlineData(-5f, 0f, null)]         // collider switched off
    [InlineData(0f, -5f, null)]         // object inactive
    [InlineData(1.4f, 5f, "big")]       // unit box scaled by 3
    [InlineData(1.6f, 5f, null)]
    [InlineData(5.9f, 5f, "round")]     // radius 0.5 scaled by 2
    [InlineData(12f, -3f, "carried")]   // static collider that followed its moved parent
    [InlineData(2f, -3f, null)]
    [InlineData(8f, 8f, "zone")]        // triggers can be pressed
    [InlineData(3f, 3f, null)]
    public void Pick_finds_the_latest_live_collider_under_the_point(float x, float y, string? expected)
    {
        var world = new PhysicsStage();
        world.At("low", 0, 0).Add(new BoxCollider2D { Size = new Vector2(2, 2) });
        world.At("high", 0.5f, 0).Add(new BoxCollider2D { Size = new Vector2(2, 2) });
        var hidden = world.At("hidden", 5, 0);
        hidden.Layer = SceneObject.IgnoreRaycastLayer;
        hidden.Add<BoxCollider2D>();
        world.At("off", -5, 0).Add<BoxCollider2D>().Enabled = false;
        var asleep = world.At("asleep", 0, -5);
        asleep.Add<BoxCollider2D>();
        asleep.SetActive(false);
        var big = world.At("big", 0, 5);
        big.Transform.LocalScale = new Vector3(3, 3, 1);
        big.Add<BoxCollider2D>();
        var round = world.At("round", 5, 5);
        round.Transform.LocalScale = new Vector3(2, 1, 1);
        round.Add<CircleCollider2D>();
        var mover = world.At("mover", 0, -3);
        world.At("carried", 2, 0, mover).Add<BoxCollider2D>();
        world.At("zone", 8, 8).Add(new BoxCollider2D { IsTrigger = true });
        world.Step();
        mover.Transform.Position = new Vector3(10, -3, 0);

        var hit = world.World.Pick(new Vector3(x, y, 0));

        Assert.Equal(expected, hit?.Object.Name);
    }

    [Theory]
    [InlineData(20f, true, "trigger")]
    [InlineData(20f, false, "near")]
    [InlineData(5f, false, null)]
    public void RayCast_returns_the_nearest_hit_within_range(float maxDistance, bool hitTriggers, string? expected)
    {
        var world = new PhysicsStage();
        world.At("far", 5, 0).Add<BoxCollider2D>();
        world.At("near", 0, 0).Add<BoxCollider2D>();
        world.At("trigger", -3, 0).Add(new BoxCollider2D { IsTrigger = true });
        var hidden = world.At("hidden", -6, 0);
        hidden.Layer = SceneObject.IgnoreRaycastLayer;
        hidden.Add<BoxCollider2D>();

        var hit = world.World.RayCast(new Vector2(-10, 0), new Vector2(2, 0), maxDistance, hitTriggers);

        Assert.Equal(expected, hit?.Object.Name);
    }
}
