using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level23;

/// <summary>How <c>level23</c> moves its jumper: forward on its own, jumps, the airborne fall, the goal and the fall out.</summary>
public class JumperTests
{
    [Theory]
    [InlineData(-0.4f, true)]   // dropping into a gap, still below the jump height
    [InlineData(0.1f, true)]
    [InlineData(0.2f, false)]
    [InlineData(1f, false)]
    public void Key_T_jumps_below_height_0_15_even_in_the_air_and_a_request_from_higher_up_is_dropped(float height, bool jumps)
    {
        var stage = CubeHopStage.Start(j => { j.jumph = 2; j.jumpForce = 3; }, new Vector3(0, height, 0));
        stage.Ticks();

        stage.Tick(f => f.KeyDown(Key.T));
        Assert.Equal(jumps ? 6 : 0, stage.Body.Velocity.Y, 0.001f);

        // Brought back below the jump height, a dropped request does not come back.
        stage.Jumper.Transform.Position = new Vector3(0, 0, 0);
        stage.Body.Velocity = Vector3.Zero;
        stage.Tick(f => f.KeyUp(Key.T));
        stage.Ticks();
        Assert.Equal(0, stage.Body.Velocity.Y, 0.001f);
    }

    [Fact]
    public void The_jump_button_asks_for_a_jump_that_waits_while_the_jumper_stands_high()
    {
        // Standing on a box whose top is at 1: grounded, but too high to jump.
        var stage = CubeHopStage.Start(j => { j.jumph = 1; j.jumpForce = 5; }, new Vector3(0, 1, 0), gravityScale: 1,
            more: scene => scene.Create("block").Add(new BoxCollider3D { Size = new Vector3(4, 1, 4), Offset = new Vector3(0, 0.5f, 0) }));
        stage.Ticks(10);
        Assert.True(stage.Jumper.grounded);

        stage.Jumper.jumpButton();
        stage.Ticks(5);
        Assert.InRange(stage.Body.Velocity.Y, -1, 1);

        // Let down to the ground, the waiting request jumps.
        stage.Scene.Find("block")!.Transform.Position = new Vector3(0, -1.05f, 0);
        stage.Jumper.Transform.Position = new Vector3(0, 0, 0);
        stage.Ticks();
        Assert.InRange(stage.Body.Velocity.Y, 4, 5);
    }

    [Fact]
    public void In_the_air_each_tick_takes_gravity_off_the_vertical_speed_unscaled_and_stops_the_forward_drift()
    {
        var stage = CubeHopStage.Start(j => j.gravity = 0.5f, new Vector3(0, 5, 0));
        stage.Body.Velocity = new Vector3(1, 0, 3);

        stage.Ticks();
        Assert.Equal(new Vector3(1, -0.5f, 0), stage.Body.Velocity);
        stage.Ticks(3);
        Assert.Equal(new Vector3(1, -2, 0), stage.Body.Velocity);
    }

    [Theory]
    [InlineData("goal", new[] { "redCube" }, true)]
    [InlineData("redCube", new string[0], false)]              // the object's own name does not count
    [InlineData("goal", new[] { "paint", "redCube" }, false)]  // only the first child counts
    [InlineData("goal", new[] { "paint" }, false)]
    public void Landing_wins_and_stops_the_jumper_when_the_touched_objects_first_child_is_named_redCube(
        string name, string[] children, bool wins)
    {
        var stage = CubeHopStage.Start(j => j.speed = 2, new Vector3(0, 0.3f, 0), gravityScale: 1, more: scene =>
        {
            var block = scene.Create(name);
            block.Add(new BoxCollider3D { Size = new Vector3(4, 1, 40), Offset = new Vector3(0, -0.5f, 0) });
            foreach (var child in children) scene.Create(child, block);
        });
        stage.Ticks(30);
        Assert.True(stage.Jumper.grounded);
        float z = stage.Position.Z;

        stage.Ticks(10);

        Assert.Equal(wins, stage.Panel.başardın);
        Assert.Equal(wins ? z : z + 0.4f, stage.Position.Z, 0.01f);
        Assert.False(stage.Panel.GameOver);
    }

    [Fact]
    public void Below_minus_0_5_the_level_fails_and_the_jumper_stops_laying_cubes_moving_on_and_leading_the_camera()
    {
        var stage = CubeHopStage.Start(j => { j.speed = 5; j.MaxStep = 20; }, new Vector3(0, -0.3f, 0), gravityScale: 1);
        stage.Ticks();
        Assert.Equal(stage.Position.Z - 11.33f, stage.Camera.Transform.Position.Z, 0.001f);
        Assert.False(stage.Panel.GameOver);

        Assert.True(stage.TicksUntil(() => stage.Position.Y < -0.5f, 60));
        stage.Ticks();
        Assert.True(stage.Panel.GameOver);
        Assert.False(stage.Jumper.Enabled);
        int cubes = stage.Jumper.cubes.Count;
        float z = stage.Position.Z, cameraZ = stage.Camera.Transform.Position.Z;

        stage.Ticks(20);

        Assert.Equal(cubes, stage.Jumper.cubes.Count);
        Assert.Equal(z, stage.Position.Z, 0.001f);
        Assert.Equal(cameraZ, stage.Camera.Transform.Position.Z);
        Assert.False(stage.Panel.başardın);
        Assert.Empty(stage.Runtime.Faults);
    }
}
