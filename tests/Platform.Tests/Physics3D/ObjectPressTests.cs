using System.Numerics;
using LittleLevels.Platform.Hosting;
using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Physics3D;

/// <summary>A press on the screen reaches the 3D object whose collider lies under it, seen through a perspective main camera.</summary>
public sealed class ObjectPressTests
{
    private readonly List<string> log = [];

    private GameRuntime Stage()
    {
        return TestRuntime.Start(s =>
        {
            var camera = s.Create("Main Camera");
            camera.Tag = Camera.MainTag;
            camera.Transform.LocalPosition = new Vector3(0, 4, -12);
            camera.Transform.LookAt(Vector3.Zero);
            camera.Add(new Camera { Orthographic = false, FieldOfView = 50 });

            Box(s, "front", new Vector3(-2, 0, 0));
            Box(s, "back", new Vector3(-2, 0, 8)).Transform.LocalScale = new Vector3(6, 6, 1);
            var cart = s.Record("cart", log);
            cart.Object.Transform.LocalPosition = new Vector3(3, 0, 2);
            cart.Object.Add(new RigidBody3D { GravityScale = 0 });
            var wheel = s.Record("wheel", log, cart.Object);
            wheel.Object.Transform.LocalPosition = new Vector3(0, -0.5f, -1);
            wheel.Object.Add(new SphereCollider3D { Radius = 0.4f });
            var glass = Box(s, "glass", new Vector3(-1.5f, 1, -3));
            glass.Layer = SceneObject.IgnoreRaycastLayer;
            Box(s, "shy", new Vector3(0, 2, 0)).Get<Recorder>()!.Enabled = false;

            var floor = Box(s, "floor", new Vector3(0, -1, -4));
            floor.Transform.LocalScale = new Vector3(6, 1, 3);
            var runner = s.Record("runner", log);
            runner.Object.Transform.LocalPosition = new Vector3(1, -0.5f, -4);
            runner.Object.Add(new CapsuleCollider3D { Radius = 0.4f, Height = 1.6f, Offset = new Vector3(0, 1.2f, 0) });
        });
    }

    private SceneObject Box(Scene s, string name, Vector3 at)
    {
        var recorder = s.Record(name, log);
        recorder.Object.Transform.LocalPosition = at;
        recorder.Object.Add<BoxCollider3D>();
        return recorder.Object;
    }

    [Theory]
    [InlineData(-2f, 0f, 0f, new[] { "front:press" })]                // the glass before it is on the ignore-raycast layer
    [InlineData(-2f, 2.5f, 8f, new[] { "back:press" })]
    [InlineData(3f, -0.5f, 1f, new[] { "wheel:press", "cart:press" })] // a child collider's press reaches its body's owner
    [InlineData(3f, 0f, 2f, new string[0])]                            // the cart's own place has no collider
    [InlineData(0f, 2f, 0f, new string[0])]                            // a switched-off script gets no press
    [InlineData(8f, 0f, 0f, new string[0])]
    public void A_press_goes_to_the_nearest_collider_under_the_pointer(float x, float y, float z, string[] expected)
    {
        var runtime = Stage();
        var screen = runtime.Scene.MainCamera!.WorldToScreen(new Vector3(x, y, z));

        runtime.Frame(f => f.PointerDown(screen));
        runtime.Frame(f => f.PointerUp(screen));

        Assert.Equal(expected, log.Where(e => e.EndsWith(":press")));
    }

    [Fact]
    public void An_input_script_taps_a_3D_object_by_name_at_the_middle_of_its_collider()
    {
        // The runner stands on the floor with its feet at its origin; aimed there, the tap would land on the floor.
        var runner = new HeadlessRunner(Stage(), 60, InputScript.Parse("0.1 tap-object front\n0.3 tap-object wheel\n0.5 tap-object runner"));

        runner.RunFor(0.7);

        Assert.Equal(["front:press", "wheel:press", "cart:press", "runner:press"], log.Where(e => e.EndsWith(":press")));
        Assert.Empty(runner.Misses);
    }
}
