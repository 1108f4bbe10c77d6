using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Levels.Level36;
using LittleLevels.Game.Tests.Controls;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level36;

/// <summary>The zombie shooter's rules (level36 as shooter and as zombie) on a small scene.</summary>
public class Level36Tests
{
    private static readonly Vector3 Chest = new(0, 1, 0);

    [Theory]
    [InlineData(0, -2.5f, 8, true)]    // standing on the ground in the line of fire
    [InlineData(0, 0.3f, 10, true)]    // still falling
    [InlineData(3, -2.5f, 8, false)]   // off to the side of the aim
    public void A_shot_kills_the_zombie_it_meets_which_stops_lies_down_and_is_gone_two_seconds_later(float x, float y,
        float z, bool hit)
    {
        var stage = new ZombieStage(enemyCount: 5);
        var zombie = stage.Place(new Vector3(x, y, z));
        stage.Stage.Frames(1);
        stage.Aim(new Vector3(0, y, z) + Chest);

        stage.Fire(1);
        var at = zombie.Transform.Position;
        stage.Stage.Frames(30);

        var animator = zombie.Object.Get<AnimationController>()!;
        Assert.Equal(hit, zombie.dead);
        Assert.Equal(hit, animator.GetBool(ZombieFigure.DeadParameter));
        Assert.Equal(!hit, zombie.Enabled);
        if (hit) Assert.Equal(at, zombie.Transform.Position);
        Assert.False(zombie.Object.IsDestroyed);
        stage.Stage.Seconds(1.6);
        Assert.Equal(hit, zombie.Object.IsDestroyed);
    }

    [Fact]
    public void Shots_at_a_zombie_already_down_count_nothing_and_the_kill_that_makes_the_count_wins()
    {
        var stage = new ZombieStage(enemyCount: 2);
        var first = stage.Place(new Vector3(0, -2.5f, 6));
        var second = stage.Place(new Vector3(2, -2.5f, 6));
        stage.Stage.Frames(1);
        var panel = stage.Stage.Runtime.Panel();

        stage.Aim(first.Transform.Position + Chest);
        stage.Fire(20);
        Assert.True(first.dead);
        Assert.False(second.dead);
        Assert.False(panel.başardın);

        stage.Aim(second.Transform.Position + Chest);
        stage.Fire(1);
        Assert.True(panel.başardın);
    }

    [Fact]
    public void With_no_zombies_to_drop_the_shooter_drops_none_and_never_wins()
    {
        var stage = new ZombieStage(enemyCount: 0);

        stage.Fire(60 * 10);

        Assert.Empty(stage.Zombies);
        Assert.False(stage.Stage.Runtime.Panel().başardın);
    }

    [Fact]
    public void The_shooter_drops_exactly_its_count_high_over_the_spawn_line_never_two_within_a_tenth_of_a_second()
    {
        var stage = new ZombieStage(enemyCount: 6);
        var seen = new HashSet<level36>();
        var frames = new List<int>();

        for (int frame = 0; frame < 60 * 20; frame++)
        {
            stage.Stage.Frames(1);
            foreach (var zombie in stage.Zombies.Where(seen.Add))
            {
                var at = zombie.Transform.Position;
                Assert.Equal(40, at.Y);
                Assert.Equal(12.23f, at.Z);
                Assert.InRange(at.X, -1.71f, 1.14f);
                frames.Add(frame);
            }
        }

        Assert.Equal(6, frames.Count);
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 7, $"frames {pair.First} and {pair.Second}"));
    }

    [Fact]
    public void A_zombie_falls_at_fifteen_units_a_second_lands_on_the_ground_and_walks()
    {
        var stage = new ZombieStage(enemyCount: 0);
        var zombie = stage.Place(new Vector3(0, 40, 12.23f));
        var animator = zombie.Object.Get<AnimationController>()!;

        stage.Stage.Seconds(1);
        Assert.Equal(25, zombie.Transform.Position.Y, 0.01f);
        Assert.True(animator.GetBool(ZombieFigure.FallingParameter));

        stage.Stage.Seconds(2.5);
        Assert.Equal(-2.5f, zombie.Transform.Position.Y);
        Assert.False(animator.GetBool(ZombieFigure.FallingParameter));
        Assert.True(zombie.Transform.Position.Z < 12.23f);
    }

    [Theory]
    [InlineData(0, 10)]    // straight at the player
    [InlineData(3, 10)]    // veers past the line to the player, to the other side
    [InlineData(-2, 8)]
    public void A_landed_zombie_faces_the_player_and_steps_at_twice_its_heading_one_unit_a_second(float x, float z)
    {
        var stage = new ZombieStage(enemyCount: 0);
        var zombie = stage.Place(new Vector3(x, -2.5f, z));
        float heading = MathF.Atan2(-x, -z);
        var step = new Vector3(-MathF.Sin(2 * heading), 0, -MathF.Cos(2 * heading));

        stage.Stage.Frames(6);

        var moved = zombie.Transform.Position - new Vector3(x, -2.5f, z);
        Assert.True(Vector3.Distance(step * 0.1f, moved) < 0.005f, $"expected {step * 0.1f}, moved {moved}");
        Near.Degrees(heading * Angles.Rad2Deg, zombie.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void A_zombie_past_the_line_fails_the_level_for_good_it_stands_and_the_gun_falls_silent()
    {
        var stage = new ZombieStage(enemyCount: 1);
        var walker = stage.Place(new Vector3(0, -2.5f, 3.4f));
        var panel = stage.Stage.Runtime.Panel();

        stage.Stage.Frames(6);
        Assert.False(panel.GameOver);
        stage.Stage.Frames(6);
        Assert.True(panel.GameOver);
        var at = walker.Transform.Position;
        Assert.True(at.Z < 3.23f);

        stage.Aim(at + Chest);
        stage.Fire(1);
        Assert.False(panel.başardın);
        Assert.False(walker.dead);
        Assert.Equal(at, walker.Transform.Position);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(90, 5, 0)]    // away from the origin the bullet still starts 1.9 out from it
    public void Holding_A_fires_a_bullet_each_frame_placed_along_the_aim_from_the_worlds_origin(float yaw, float shooterX,
        float shooterZ)
    {
        var stage = new ZombieStage(enemyCount: 0, new Vector3(shooterX, 0, shooterZ));
        stage.Shooter.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        stage.Stage.Frames(1);

        stage.Stage.Frames(1, f => f.KeyDown(Key.A));
        var first = stage.Scene.Objects.Single(o => o.Name == "bullet");
        Assert.True(Vector3.Distance(stage.Shooter.Transform.Forward * 1.9f, first.Transform.Position) < 1e-4f);
        Assert.Equal(stage.Shooter.Transform.Rotation, first.Transform.Rotation);

        stage.Stage.Frames(9);
        Assert.Equal(10, stage.Scene.Objects.Count(o => o.Name == "bullet"));
    }
}
