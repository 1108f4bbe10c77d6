using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level29;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level29;

/// <summary><see cref="level29"/> in its three roles: the cannon at the origin, lasers it fires and cubes put where a case needs them.</summary>
public class LaserCubeTests
{
    private sealed class Range
    {
        public Range(int enemies)
        {
            Runtime = TestRuntime.Start(s =>
            {
                ResultPanel.Add(s);
                var player = s.Create("cannon");
                player.Tag = SceneNames.PlayerTag;
                s.Create(level29.PlayerMark, player);
                player.Add(new SphereCollider3D { Radius = 3 });
                Cannon = player.Add(new level29
                {
                    lazer = LaserTemplate.Template, enemyCube = EnemyCubeTemplate.Template, EnemyCount = enemies,
                });
            });
            Runtime.Frames(1);
        }

        public GameRuntime Runtime { get; }
        public level29 Cannon { get; private set; } = null!;
        public butonlar Panel => Runtime.Panel();

        public IEnumerable<SceneObject> Cubes => Role(level29.CubeRole);
        public IEnumerable<SceneObject> Lasers => Role(level29.LaserRole);

        public SceneObject Cube(Vector3 at) => Runtime.Scene.Instantiate(EnemyCubeTemplate.Template, at);

        public void Seconds(double seconds)
        {
            for (double t = 0; t < seconds - 1e-6; t += TestRuntime.Dt) Runtime.Frames(1);
        }

        public void Fire() => Runtime.Frame(f => f.KeyDown(Key.A));

        private IEnumerable<SceneObject> Role(string role) =>
            Runtime.Scene.Objects.Where(o => !o.IsDestroyed && o.Get<level29>() is not null && o.GetChild(0).Name == role).ToList();
    }

    [Fact]
    public void The_cannon_sends_a_cube_every_one_and_a_half_seconds_from_the_far_plane_until_all_have_come()
    {
        var range = new Range(3);
        var seen = new List<Vector3>();
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            int before = range.Cubes.Count();
            range.Runtime.Frames(1);
            // A cube just copied has not moved yet: where it was put, unturned.
            foreach (var cube in range.Cubes.Skip(before))
            {
                seen.Add(cube.Transform.Position);
                Assert.Equal(Quaternion.Identity, cube.Transform.Rotation);
            }
            if (frame == 85) Assert.Empty(seen);
            if (frame == 95) Assert.Single(seen);
            if (frame == 185) Assert.Equal(2, seen.Count);
        }

        Assert.Equal(3, seen.Count);
        Assert.All(seen, at =>
        {
            Assert.Equal(342, at.Z);
            Assert.InRange(at.X, -110, 109);
            Assert.InRange(at.Y, -50, 49);
            Assert.Equal(MathF.Round(at.X), at.X);
            Assert.Equal(MathF.Round(at.Y), at.Y);
        });
    }

    [Fact]
    public void With_no_cubes_to_send_none_comes_and_the_level_is_never_won()
    {
        var range = new Range(0);

        range.Seconds(6);

        Assert.Empty(range.Cubes);
        Assert.False(range.Panel.başardın);
    }

    [Fact]
    public void A_cube_turns_to_the_cannon_and_flies_at_it_35_a_second()
    {
        var range = new Range(1);
        var cube = range.Cube(new Vector3(60, 20, 80));
        range.Runtime.Frames(2);
        var from = cube.Transform.Position;

        range.Seconds(1);

        var moved = cube.Transform.Position - from;
        Assert.Equal(35, moved.Length(), 0);
        Assert.True(Vector3.Dot(Vector3.Normalize(moved), Vector3.Normalize(-from)) > 0.9999f);
        Assert.True(Vector3.Dot(cube.Transform.Forward, Vector3.Normalize(-cube.Transform.Position)) > 0.9999f);
    }

    [Fact]
    public void A_laser_leaves_along_the_aim_at_100_a_second_and_is_gone_after_4_seconds()
    {
        var range = new Range(0);
        range.Cannon.Transform.EulerAngles = new Vector3(-10, 30, 0);

        range.Fire();
        var laser = Assert.Single(range.Lasers);
        Assert.Equal(range.Cannon.Transform.Rotation, laser.Transform.Rotation);
        range.Seconds(1);

        Assert.Equal(100, Vector3.Distance(Vector3.Zero, laser.Transform.Position), 0);
        Assert.True(Vector3.Dot(Vector3.Normalize(laser.Transform.Position), range.Cannon.Transform.Forward) > 0.9999f);
        range.Seconds(2.9);
        Assert.False(laser.IsDestroyed);
        range.Seconds(0.2);
        Assert.True(laser.IsDestroyed);
    }

    [Theory]
    [InlineData("laserShot")]
    [InlineData("cubeShatter")]
    public void The_shot_and_the_shatter_sound_short_clearly_and_fade_out_unclipped(string name)
    {
        var clip = name == "laserShot" ? LaserSounds.Shot : LaserSounds.Shatter;
        float peak = clip.Samples.Max(MathF.Abs);

        Assert.Equal(name, clip.Name);
        Assert.InRange(clip.Length, 0.1f, 0.5f);
        Assert.InRange(peak, 0.2f, 0.99f);
        Assert.True(clip.Samples[^100..].Max(MathF.Abs) < peak / 4);
    }

    [Fact]
    public void A_laser_sounds_as_it_leaves_and_a_shattered_cube_bursts_with_a_crunch()
    {
        var range = new Range(1);
        range.Cube(new Vector3(0, 0, 20));

        range.Fire();
        range.Runtime.Frames(2);

        Assert.Same(LaserSounds.Shot, Assert.Single(range.Lasers).Get<AudioSource>()!.Clip);
        Assert.True(range.Lasers.Single().Get<AudioSource>()!.IsPlaying);
        var burst = Assert.Single(range.Runtime.Scene.Objects, o => o.Name == BurstTemplate.Template.Name && !o.IsDestroyed);
        Assert.True(burst.Get<AudioSource>()!.IsPlaying);
        range.Seconds(BurstTemplate.Seconds + 0.05);
        Assert.True(burst.IsDestroyed);
    }

    [Fact]
    public void One_laser_passes_through_every_cube_in_its_way_and_shooting_the_last_wins()
    {
        var range = new Range(3);
        var cubes = new[] { 30f, 60, 90 }.Select(z => range.Cube(new Vector3(0, 0, z))).ToList();

        range.Fire();
        range.Seconds(1);

        Assert.All(cubes, cube => Assert.True(cube.IsDestroyed));
        Assert.Single(range.Lasers);
        Assert.Equal(0, range.Cannon.EnemyCount);
        Assert.True(range.Panel.başardın);
        Assert.False(range.Panel.GameOver);
    }

    [Fact]
    public void Two_cubes_that_touch_shatter_each_other_and_both_count()
    {
        var range = new Range(3);
        var pair = new[] { range.Cube(new Vector3(40, 0, 100)), range.Cube(new Vector3(44, 0, 104)) };

        range.Runtime.Frames(3);

        Assert.All(pair, cube => Assert.True(cube.IsDestroyed));
        Assert.Equal(1, range.Cannon.EnemyCount);
        Assert.False(range.Panel.başardın);
    }

    [Fact]
    public void A_cube_that_reaches_the_cannon_loses_the_level_and_is_not_counted()
    {
        var range = new Range(2);
        var cube = range.Cube(new Vector3(0, 10, 30));

        range.Seconds(1);

        Assert.True(range.Panel.GameOver);
        Assert.False(cube.IsDestroyed);
        Assert.Equal(2, range.Cannon.EnemyCount);
    }
}
