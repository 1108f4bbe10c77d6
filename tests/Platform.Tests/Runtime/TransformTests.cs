using System.Numerics;
using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Runtime;

public class TransformTests
{
    private static readonly float H = MathF.Sqrt(0.5f);

    private static Scene NewScene() => TestRuntime.Start(_ => { }).Scene;

    public static TheoryData<Vector3, Vector3, Vector3> Axes => new()
    {
        // euler (x, y, z)          forward             up
        { new(0, 0, 0),             new(0, 0, 1),       new(0, 1, 0) },
        { new(0, 90, 0),            new(1, 0, 0),       new(0, 1, 0) },
        { new(0, 180, 0),           new(0, 0, -1),      new(0, 1, 0) },
        { new(0, -90, 0),           new(-1, 0, 0),      new(0, 1, 0) },
        { new(90, 0, 0),            new(0, -1, 0),      new(0, 0, 1) },
        { new(-90, 0, 0),           new(0, 1, 0),       new(0, 0, -1) },
        { new(45, 90, 0),           new(H, -H, 0),      new(H, H, 0) },
        { new(0, 0, 90),            new(0, 0, 1),       new(-1, 0, 0) },
        // z applies first, then x, then y
        { new(90, 0, 90),           new(0, -1, 0),      new(-1, 0, 0) },
        { new(0, 90, 90),           new(1, 0, 0),       new(0, 0, 1) },
    };

    [Theory]
    [MemberData(nameof(Axes))]
    public void Euler_angles_turn_the_axes_as_the_game_expects(Vector3 euler, Vector3 forward, Vector3 up)
    {
        var t = NewScene().Create("o").Transform;

        t.EulerAngles = euler;

        VectorAssert.Near(forward, t.Forward);
        VectorAssert.Near(up, t.Up);
    }

    [Fact]
    public void A_positive_z_rotation_turns_x_counter_clockwise_towards_y()
    {
        var t = NewScene().Create("o").Transform;

        t.EulerAngles = new Vector3(0, 0, 90);

        VectorAssert.Near(new Vector3(0, 1, 0), t.Right);
    }

    [Theory]
    [InlineData(344, 10, 0, 344, 10, 0)]
    [InlineData(-16, -90, 0, 344, 270, 0)]
    [InlineData(20, 200, -30, 20, 200, 330)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(0, -0.001f, 0, 0, 359.999f, 0)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    [InlineData(270, 30, 0, 270, 30, 0)]
    public void Euler_angles_read_back_in_zero_to_360(float x, float y, float z, float ex, float ey, float ez)
    {
        var t = NewScene().Create("o").Transform;

        t.EulerAngles = new Vector3(x, y, z);

        var back = t.EulerAngles;
        Assert.All([back.X, back.Y, back.Z], a => Assert.InRange(a, 0f, 359.9999f));
        VectorAssert.Near(new Vector3(ex, ey, ez), back, 2e-3f);
    }

    [Fact]
    public void Translate_moves_along_the_own_axes_by_the_unscaled_vector()
    {
        var scene = NewScene();
        var parent = scene.Create("parent");
        parent.Transform.LocalScale = new Vector3(3, 3, 3);
        var o = scene.Create("o", parent);
        o.Transform.LocalScale = new Vector3(2, 2, 2);
        o.Transform.EulerAngles = new Vector3(0, 90, 0);

        o.Transform.Translate(new Vector3(0, 0, 2));

        VectorAssert.Near(new Vector3(2, 0, 0), o.Transform.Position);
    }

    [Fact]
    public void Rotate_turns_about_the_objects_own_axes()
    {
        var t = NewScene().Create("o").Transform;
        t.EulerAngles = new Vector3(0, 90, 0);

        t.Rotate(new Vector3(0, 0, 90));

        // Rolled about its own forward (+x), its up swings to its old left (+z); about world z it would be -x.
        VectorAssert.Near(Vector3.UnitX, t.Forward);
        VectorAssert.Near(Vector3.UnitZ, t.Up);
    }

    [Fact]
    public void Rotate_within_a_turned_parent_stays_about_own_axes()
    {
        var scene = NewScene();
        var parent = scene.Create("parent");
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        var t = scene.Create("o", parent).Transform;
        t.LocalEulerAngles = new Vector3(0, 90, 0);

        t.Rotate(new Vector3(90, 0, 0));

        // Pitched about its own right axis; about the parent's x it would still face -z.
        VectorAssert.Near(new Vector3(0, -1, 0), t.Forward);
    }

    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(3, 0, 0)]
    [InlineData(-2, -2, 1)]
    [InlineData(1, 4, -1)]
    public void LookAt_points_forward_at_the_target_with_world_up_as_up(float x, float y, float z)
    {
        var scene = NewScene();
        var parent = scene.Create("parent");
        parent.Transform.EulerAngles = new Vector3(10, 70, 20);
        var t = scene.Create("o", parent).Transform;
        t.Position = new Vector3(1, 1, 1);
        var target = new Vector3(1 + x, 1 + y, 1 + z);

        t.LookAt(target);

        VectorAssert.Near(Vector3.Normalize(target - t.Position), t.Forward);
        Assert.Equal(0, t.Right.Y, 4);
        Assert.True(t.Up.Y > 0);
    }

    [Fact]
    public void World_and_local_position_account_for_a_scaled_turned_parent()
    {
        var scene = NewScene();
        var parent = scene.Create("parent");
        parent.Transform.Position = new Vector3(1, 2, 3);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = scene.Create("child", parent);

        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        VectorAssert.Near(new Vector3(1, 2, 1), child.Transform.Position);
        VectorAssert.Near(new Vector3(2, 2, 2), child.Transform.LossyScale);

        child.Transform.Position = new Vector3(1, 4, 3);
        VectorAssert.Near(new Vector3(0, 1, 0), child.Transform.LocalPosition);

        child.Transform.EulerAngles = new Vector3(0, 180, 0);
        VectorAssert.Near(new Vector3(0, 90, 0), child.Transform.LocalEulerAngles, 1e-3f);
    }

    [Fact]
    public void Moving_a_parent_carries_its_children()
    {
        var scene = NewScene();
        var parent = scene.Create("parent");
        var child = scene.Create("child", parent);
        child.Transform.LocalPosition = new Vector3(0, 1, 0);

        parent.Transform.Position = new Vector3(5, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 0, 90);

        VectorAssert.Near(new Vector3(4, 0, 0), child.Transform.Position);
        VectorAssert.Near(new Vector3(0, 0, 90), child.Transform.EulerAngles, 1e-3f);
    }
    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, -1)]
    [InlineData(-1, -1)]
    public void A_turn_under_a_mirrored_parent_is_seen_mirrored(float scaleX, float scaleY)
    {
        var scene = NewScene();
        var figure = scene.Create("figure");
        figure.Transform.LocalScale = new Vector3(scaleX, scaleY, 0);
        var arm = scene.Create("arm", figure);
        arm.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        var fist = scene.Create("fist", arm);
        fist.Transform.LocalPosition = new Vector3(0, -1, 0);

        // Swung 30 degrees from hanging down, the fist lands on the mirror image of the unmirrored pose.
        VectorAssert.Near(new Vector3(0.5f * scaleX, -0.8660254f * scaleY, 0), fist.Transform.Position);
        float seen = scaleX * scaleY < 0 ? 330 : 30;
        VectorAssert.Near(new Vector3(0, 0, seen), fist.Transform.EulerAngles, 1e-3f);

        arm.Transform.EulerAngles = new Vector3(0, 0, 60);
        VectorAssert.Near(new Vector3(0, 0, 60), arm.Transform.EulerAngles, 1e-3f);
        VectorAssert.Near(new Vector3(0, 0, scaleX * scaleY < 0 ? 300 : 60), arm.Transform.LocalEulerAngles, 1e-3f);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 2)]
    public void The_world_pose_in_one_walk_matches_each_world_property(float scaleX, float scaleY)
    {
        var scene = NewScene();
        var root = scene.Create("root");
        root.Transform.LocalPosition = new Vector3(3, -2, 7);
        root.Transform.LocalEulerAngles = new Vector3(10, 40, 0);
        root.Transform.LocalScale = new Vector3(scaleX, scaleY, 1.5f);
        var arm = scene.Create("arm", root);
        arm.Transform.LocalPosition = new Vector3(1, 2, 0);
        arm.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        arm.Transform.LocalScale = new Vector3(0.5f, 1, 2);
        var fist = scene.Create("fist", arm);
        fist.Transform.LocalPosition = new Vector3(0, -1, 0.5f);
        fist.Transform.LocalEulerAngles = new Vector3(20, 0, 5);

        var t = fist.Transform;
        t.GetWorld(out var position, out var rotation, out var scale);

        // Exactly equal, not near: drawing and physics read the same object through either path.
        Assert.Equal(t.Position, position);
        Assert.Equal(t.Rotation, rotation);
        Assert.Equal(t.LossyScale, scale);
    }
}
