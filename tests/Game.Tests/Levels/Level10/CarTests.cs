using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level10;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level10;

/// <summary>The car alone on a flat road with the result panel, its camera object, and one trigger ahead of it.</summary>
public class CarTests
{
    private const float Speed = 6;
    private const float SideSpeed = 3;
    private const float Barrier = 2;

    private sealed record Stage(GameRuntime Runtime, f1_car Car, SceneObject Cam);

    /// <summary>The car at the origin; a trigger named <paramref name="trigger"/> across the road at y = <paramref name="triggerY"/>.</summary>
    private static Stage Build(string trigger = "nothing", float triggerY = 1000)
    {
        f1_car car = null!;
        SceneObject cam = null!;
        var runtime = TestRuntime.Start(s =>
        {
            cam = s.Create("camRig");
            cam.Transform.Position = new Vector3(0.5f, -3, -10);
            var o = s.Create("car");
            o.Tag = SceneNames.PlayerTag;
            o.Add(new RigidBody2D { GravityScale = 0 });
            o.Add(new BoxCollider2D { Size = new Vector2(1.9f, 4.1f) });
            car = o.Add(new f1_car { speed = Speed, yanlamaHizi = SideSpeed, bariyer = Barrier, cam = cam });
            var line = s.Create(trigger);
            line.Transform.Position = new Vector3(0, triggerY, 0);
            line.Add(new BoxCollider2D { Size = new Vector2(10, 0.5f), IsTrigger = true });
            ResultPanel.Add(s);
        });
        return new Stage(runtime, car, cam);
    }

    [Theory]
    [InlineData(true, false, 30, 1.5f)]   // right for half a second
    [InlineData(false, true, 30, -1.5f)]  // left
    [InlineData(true, true, 30, 0f)]      // both at once cancel out
    [InlineData(true, false, 120, Barrier)]  // two seconds would carry it 6 over: it stops at the barrier
    [InlineData(false, true, 120, -Barrier)]
    public void The_car_drives_up_the_road_and_steers_while_a_side_is_held_never_past_the_barrier(bool right, bool left,
        int frames, float x)
    {
        var stage = Build();
        stage.Car.sag = right;
        stage.Car.sol = left;
        var start = stage.Car.Transform.Position;

        stage.Runtime.Frames(frames);

        var at = stage.Car.Transform.Position;
        Assert.Equal(x, at.X, 0.01f);
        Assert.Equal(start.Y + Speed * frames * TestRuntime.Dt, at.Y, 0.01f);
        Assert.Equal(start.Z, at.Z);
        Assert.Empty(stage.Runtime.Faults);
    }

    [Fact]
    public void The_camera_object_keeps_level_with_the_car_and_keeps_its_own_x_and_height()
    {
        var stage = Build();
        stage.Car.sag = true;

        stage.Runtime.Frames(45);

        var cam = stage.Cam.Transform.Position;
        Assert.Equal(stage.Car.Transform.Position.Y, cam.Y);
        Assert.Equal(new Vector2(0.5f, -10), new Vector2(cam.X, cam.Z));
    }

    [Fact]
    public void Touching_a_cone_fails_the_level_and_stops_the_car_and_its_camera_where_it_hit()
    {
        var stage = Build("op", 4);

        stage.Runtime.Frames(60);
        var stoppedAt = stage.Car.Transform.Position;
        Assert.True(stage.Runtime.Panel().GameOver);
        Assert.False(stage.Car.Enabled);
        // The car's front (2.05 ahead of its middle) had just reached the cone line (0.25 short of y = 4).
        Assert.InRange(stoppedAt.Y, 1.5f, 2f);

        stage.Car.sag = true;
        stage.Runtime.Frames(60);
        Assert.Equal(stoppedAt, stage.Car.Transform.Position);
        Assert.Equal(stoppedAt.Y, stage.Cam.Transform.Position.Y);
        Assert.False(stage.Runtime.Panel().başardın);
        Assert.Empty(stage.Runtime.Faults);
    }

    [Fact]
    public void Reaching_the_line_wins_and_the_car_drives_on()
    {
        var stage = Build("win", 4);

        stage.Runtime.Frames(60);
        Assert.True(stage.Runtime.Panel().başardın);
        float y = stage.Car.Transform.Position.Y;

        stage.Runtime.Frames(30);
        Assert.Equal(y + Speed * 30 * TestRuntime.Dt, stage.Car.Transform.Position.Y, 0.01f);
        Assert.Equal(stage.Car.Transform.Position.Y, stage.Cam.Transform.Position.Y);
        Assert.False(stage.Runtime.Panel().GameOver);
    }

    [Fact]
    public void A_trigger_of_any_other_name_is_driven_through()
    {
        var stage = Build("kerb", 4);

        stage.Runtime.Frames(90);

        Assert.False(stage.Runtime.Panel().GameOver);
        Assert.False(stage.Runtime.Panel().başardın);
        Assert.True(stage.Car.Enabled);
    }
}
