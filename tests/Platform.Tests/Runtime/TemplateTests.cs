using System.Numerics;
using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Runtime;

public class TemplateTests
{
    private static readonly Quaternion Tilted = Angles.FromEuler(0, 0, 30);

    private static readonly Template Arrow = new("arrow", root =>
    {
        root.Transform.LocalRotation = Tilted;
        root.Scene.Create("tip", root).Transform.LocalPosition = new Vector3(1, 0, 0);
        root.Add<Recorder>().Label = "arrow";
    });

    [Fact]
    public void A_copy_puts_its_root_at_the_position_and_keeps_the_template_rotation()
    {
        var scene = TestRuntime.Start(_ => { }).Scene;

        var copy = scene.Instantiate(Arrow, new Vector3(5, 6, 7));

        Assert.Equal("arrow", copy.Name);
        Assert.Equal(new Vector3(5, 6, 7), copy.Transform.Position);
        Assert.Equal(30, copy.Transform.EulerAngles.Z, 3);
        Assert.Equal(new Vector3(1, 0, 0), copy.GetChild(0).Transform.LocalPosition);
    }

    [Fact]
    public void A_copy_given_a_rotation_takes_it_in_place_of_the_template_rotation()
    {
        var scene = TestRuntime.Start(_ => { }).Scene;

        var copy = scene.Instantiate(Arrow, Vector3.Zero, Angles.FromEuler(0, 90, 0));

        Assert.Equal(new Vector3(0, 90, 0), Round(copy.Transform.EulerAngles));
    }

    [Fact]
    public void Copies_are_independent_of_each_other()
    {
        var runtime = TestRuntime.Start(_ => { });
        var scene = runtime.Scene;

        var a = scene.Instantiate(Arrow, Vector3.Zero);
        var b = scene.Instantiate(Arrow, Vector3.UnitX);
        var tipOfA = a.GetChild(0);
        tipOfA.Transform.LocalPosition = new Vector3(9, 9, 9);
        a.Get<Recorder>()!.Label = "changed";
        scene.Destroy(a);
        runtime.Frames(1);

        Assert.False(b.IsDestroyed);
        Assert.Equal(new Vector3(1, 0, 0), b.GetChild(0).Transform.LocalPosition);
        Assert.Equal("arrow", b.Get<Recorder>()!.Label);
        Assert.True(tipOfA.IsDestroyed);
        Assert.Equal(["arrow", "tip"], scene.Objects.Select(o => o.Name));
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
