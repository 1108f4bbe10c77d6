using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level25;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level25;

/// <summary><c>level25</c>: the controller on the main camera blasts the items; the box eats them; the last one eaten wins.</summary>
public class BlastTests
{
    private const float Force = 100;
    private const float Kick = SceneClock.FixedStep * Force;

    /// <summary>A flat scene: the controller on the camera, weightless items at <paramref name="items"/>, and whatever <paramref name="more"/> adds.</summary>
    private static GameRuntime Stage(Vector2[] items, Action<Scene>? more = null) => TestRuntime.Start(scene =>
    {
        var camera = scene.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        // 64 pixels a unit exactly, so clicks land on the world points they aim at.
        camera.Add(new Camera { HalfHeight = 5.625f });
        camera.Add(new level25 { force = Force });
        ResultPanel.Add(scene);
        foreach (var at in items) Item(scene, at, gravity: 0);
        more?.Invoke(scene);
    });

    private static SceneObject Item(Scene scene, Vector2 at, float gravity, string name = "item")
    {
        var item = scene.Create(name);
        item.Transform.LocalPosition = new Vector3(at, 0);
        item.Add(new RigidBody2D { GravityScale = gravity });
        item.Add(new CircleCollider2D { Radius = 0.2f });
        if (name == "item") item.Add(new level25());
        return item;
    }

    private static level25 Controller(GameRuntime runtime) => runtime.Scene.MainCamera!.Object.Get<level25>()!;

    private static void ClickAt(GameRuntime runtime, Vector2 world)
    {
        var screen = runtime.Scene.MainCamera!.WorldToScreen(new Vector3(world, 0));
        runtime.Frame(f => f.PointerDown(screen), SceneClock.FixedStep);
        runtime.Frame(f => f.PointerUp(screen), SceneClock.FixedStep);
    }

    [Theory]
    [InlineData(2, 0, Kick / 2, 5)]                    // to the right, 2 away
    [InlineData(-4, 0, -Kick / 4, 5)]                  // to the left, twice as far: half the kick
    [InlineData(0, 1, 0, 5 + Kick)]                    // straight above, 1 away
    [InlineData(3, 4, Kick * 0.6f / 5, 5 + Kick * 0.8f / 5)]
    [InlineData(0.25f, 0, Kick / 0.5f, 5)]             // nearer than half a unit, the kick grows no more
    [InlineData(0, 0, 0, 5)]                           // right on the item: only the upward kick
    public void A_click_sets_each_items_velocity_away_from_it_by_the_inverse_distance_plus_5_up(
        float dx, float dy, float vx, float vy)
    {
        var click = new Vector2(-1, -0.5f);
        var runtime = Stage([click + new Vector2(dx, dy)]);
        runtime.Frames(2, SceneClock.FixedStep);
        var item = Controller(runtime).items.Single();
        item.Get<RigidBody2D>()!.Velocity = new Vector2(-7, 3); // in flight: the blast replaces this

        ClickAt(runtime, click);

        var v = item.Get<RigidBody2D>()!.Velocity;
        Assert.Equal(vx, v.X, 0.05f);
        Assert.Equal(vy, v.Y, 0.05f);
    }

    [Fact]
    public void Every_item_is_blasted_by_one_click_once_and_only_a_press_blasts()
    {
        var runtime = Stage([new Vector2(1, 0), new Vector2(-3, 0), new Vector2(6, 0)]);
        runtime.Frames(2, SceneClock.FixedStep);
        var items = Controller(runtime).items;
        Assert.Equal(3, items.Count);
        Assert.All(items, i => Assert.False(i.Get<level25>()!.Enabled));

        ClickAt(runtime, Vector2.Zero);
        Assert.All(items, i => Assert.Equal(5, i.Get<RigidBody2D>()!.Velocity.Y, 0.05f));

        foreach (var i in items) i.Get<RigidBody2D>()!.Velocity = Vector2.Zero;
        runtime.Frame(f => f.PointerMove(new Vector2(300, 300)), SceneClock.FixedStep);
        runtime.Frames(3, SceneClock.FixedStep);
        Assert.All(items, i => Assert.Equal(Vector2.Zero, i.Get<RigidBody2D>()!.Velocity));
    }

    [Fact]
    public void The_box_eats_items_that_drop_in_with_a_bite_each_and_the_last_one_wins()
    {
        var runtime = Stage([], scene =>
        {
            var box = scene.Create("box");
            box.Add(new BoxCollider2D { Size = new Vector2(4, 1), IsTrigger = true });
            box.Add(new AnimationController
            {
                Definition = new ControllerDefinition("box").Bool("eat").Layer("base", 1, l => l.State("idle", null)),
            });
            box.Add(new level25());
            Item(scene, new Vector2(-1, 2), gravity: 1);
            Item(scene, new Vector2(1, 6), gravity: 1);
            Item(scene, new Vector2(0, 4), gravity: 1, name: "ball");
        });
        var box = runtime.Scene.Find("box")!.Get<AnimationController>()!;
        var items = Controller(runtime).items;
        runtime.Frames(1, SceneClock.FixedStep);
        Assert.Equal(2, items.Count);

        bool bit = false;
        for (int i = 0; i < 40 && items.Count == 2; i++)
        {
            runtime.Frames(1, SceneClock.FixedStep);
            bit |= box.GetBool("eat");
        }
        Assert.Single(items);
        Assert.True(bit);
        Assert.False(runtime.Panel().başardın);
        Assert.Equal(1, runtime.Scene.Objects.Count(o => o.Name == "item"));

        runtime.Frames(40, SceneClock.FixedStep);
        Assert.Empty(items);
        Assert.True(runtime.Panel().başardın);
        Assert.False(box.GetBool("eat"));
        Assert.NotNull(runtime.Scene.Find("ball"));
        Assert.Empty(runtime.Faults);
    }
}
