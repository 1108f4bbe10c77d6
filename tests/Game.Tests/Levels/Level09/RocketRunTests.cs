using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Levels.Level09;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level09;

/// <summary>The helicopter, its rockets and the cars of levels 9 and 19, each met with exactly what its rule names.</summary>
public class RocketRunTests
{
    private const float TiltRate = 60;
    private const float FlySpeed = 5;
    private const float Step = 1f / 60;

    private sealed record Stage(FightStage Fight, player Pilot, level9_Helikopter Helicopter);

    /// <summary>The pilot and the real helicopter, with <paramref name="cars"/> cars to stop, and whatever <paramref name="build"/> adds.</summary>
    private static Stage Build(int cars = 8, Action<Scene>? build = null)
    {
        player pilot = null!;
        level9_Helikopter helicopter = null!;
        var stage = new FightStage(9, s =>
        {
            RocketRunLayers.Apply(s);
            pilot = RocketRunStage.Pilot(s);
            helicopter = HelicopterTemplate.Add(s, new Vector2(-7, 3), RocketTemplate.Template, cars, TiltRate, FlySpeed);
            build?.Invoke(s);
        });
        stage.Frames(1);
        return new Stage(stage, pilot, helicopter);
    }

    private static araba9 Car(Scene scene, float x, float y, float speed = 0) =>
        scene.Instantiate(CarTemplate.Make(speed, Color.White, 20, 1), new Vector3(x, y, 0)).Get<araba9>()!;

    /// <summary>A rocket fired from <paramref name="at"/> straight along +x.</summary>
    private static SceneObject Fire(Stage stage, Vector2 at) =>
        stage.Fight.Scene.Instantiate(RocketTemplate.Template, new Vector3(at, 0));

    private static float Tilt(level9_Helikopter h) => Signed(h.Transform.EulerAngles.Z);

    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    [Fact]
    public void Held_right_it_flies_to_just_past_7_23_and_tilts_to_just_past_minus_70_then_drifts_home_level()
    {
        var stage = Build();
        stage.Pilot.sag = true;
        stage.Fight.Seconds(5);
        Assert.InRange(stage.Helicopter.Transform.Position.X, 7.23f, 7.23f + FlySpeed * Step + 1e-4f);
        Assert.InRange(Tilt(stage.Helicopter), -70 - TiltRate * Step - 1e-3f, -70);

        stage.Pilot.sag = false;
        stage.Fight.Seconds(1);
        float x = stage.Helicopter.Transform.Position.X;
        Assert.InRange(7.23f - x, FlySpeed / 2 * 0.9f, FlySpeed / 2 * 1.1f);

        stage.Fight.Seconds(10);
        Assert.InRange(stage.Helicopter.Transform.Position.X, -7 - FlySpeed / 2 * Step - 1e-4f, -7);
        Assert.InRange(Tilt(stage.Helicopter), 0, TiltRate / 2 * Step + 1e-3f);
    }

    [Theory]
    [InlineData(false, false, -7f, 0f)]       // nothing held: it stays home, level
    [InlineData(true, true, -7f, 0f)]         // both: the right step and the left step cancel
    [InlineData(false, true, -7f, 0f)]        // left at home: nothing beyond the left bound, no tilt the other way
    public void It_never_leaves_its_home_without_the_right_flag(bool right, bool left, float x, float tilt)
    {
        var stage = Build();
        stage.Pilot.sag = right;
        stage.Pilot.sol = left;
        stage.Fight.Seconds(2);
        Assert.Equal(x, stage.Helicopter.Transform.Position.X, 3);
        Assert.Equal(tilt, Tilt(stage.Helicopter), 3);
    }

    [Fact]
    public void Holding_left_levels_it_at_full_rate_twice_as_fast_as_letting_go()
    {
        var held = Build();
        var free = Build();
        foreach (var s in new[] { held, free })
        {
            s.Pilot.sag = true;
            s.Fight.Seconds(0.5);
            s.Pilot.sag = false;
        }
        held.Pilot.sol = true;
        held.Fight.Seconds(0.2);
        free.Fight.Seconds(0.2);
        // 30 degrees of tilt, less 12 held and 6 let go (the pose shows the tick before, one step behind).
        Assert.InRange(Tilt(held.Helicopter), -19.1f, -17.9f);
        Assert.InRange(Tilt(free.Helicopter), -25.1f, -23.9f);
    }

    [Fact]
    public void The_rotor_turns_and_space_fires_a_rocket_from_the_muzzle_along_the_nose()
    {
        var stage = Build();
        var rotor = stage.Helicopter.Object.GetChild(0).Transform;
        var before = rotor.LocalRotation;
        stage.Pilot.sag = true;
        stage.Fight.Seconds(0.5);
        stage.Fight.Tap(Key.Space);

        Assert.NotEqual(before, rotor.LocalRotation);
        var rocket = Assert.Single(stage.Fight.Scene.Objects, o => o.Get<roket>() is not null);
        var muzzle = stage.Helicopter.bazukaPos;
        // Fired on the key's first frame; the helicopter has tilted one more step since.
        Assert.InRange(Signed(rocket.Transform.EulerAngles.Z) - Tilt(stage.Helicopter), 0, TiltRate * Step + 0.01f);
        Assert.True(Vector3.Distance(muzzle.Position, rocket.Transform.Position) < 0.5f);
    }

    [Fact]
    public void A_rocket_flies_14_units_a_second_along_its_own_x_and_is_gone_after_one_second()
    {
        var stage = Build();
        var rocket = stage.Fight.Scene.Instantiate(RocketTemplate.Template, Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2));
        stage.Fight.Seconds(0.5);
        Assert.Equal(0, rocket.Transform.Position.X, 2);
        Assert.Equal(-7, rocket.Transform.Position.Y, 1);
        stage.Fight.Seconds(0.52);
        Assert.True(rocket.IsDestroyed);
    }

    public enum Target { LiveCar, DeadCar, Childless, OtherFirstChild }

    [Theory]
    [InlineData(Target.LiveCar, 3, true)]
    [InlineData(Target.DeadCar, 4, false)]
    [InlineData(Target.Childless, 4, false)]
    [InlineData(Target.OtherFirstChild, 4, false)]
    public void A_rocket_is_gone_at_whatever_it_hits_and_counts_only_a_live_car(Target target, int left, bool lifted)
    {
        SceneObject struck = null!;
        var stage = Build(cars: 4, build: s =>
        {
            struck = target switch
            {
                Target.LiveCar or Target.DeadCar => Car(s, 4, 0).Object,
                _ => Obstacle(s, target == Target.OtherFirstChild),
            };
        });
        if (target == Target.DeadCar) struck.Get<araba9>()!.dead = true;
        var rocket = Fire(stage, new Vector2(0, 0));
        stage.Fight.Seconds(0.5);

        Assert.True(rocket.IsDestroyed);
        Assert.Equal(left, stage.Helicopter.enemyCount);
        if (struck.Get<RigidBody2D>() is { } body) Assert.Equal(lifted, body.Velocity.Y > 1);
        Assert.False(stage.Fight.Runtime.Panel().başardın);
    }

    private static SceneObject Obstacle(Scene scene, bool withChild)
    {
        var o = scene.Create("crate");
        o.Transform.LocalPosition = new Vector3(4, 0, 0);
        o.Add(new RigidBody2D { GravityScale = 0 });
        o.Add(new BoxCollider2D { Size = new Vector2(1, 2) });
        if (withChild) scene.Create("lid", o);
        return o;
    }

    [Fact]
    public void A_rocket_that_meets_two_cars_in_one_step_counts_only_the_first()
    {
        araba9 a = null!, b = null!;
        var stage = Build(cars: 5, build: s =>
        {
            a = Car(s, 3, 0);
            b = Car(s, 3, 0.2f);
        });
        Fire(stage, new Vector2(1.5f, 0.1f));
        stage.Fight.Seconds(0.3);

        Assert.Equal(4, stage.Helicopter.enemyCount);
        Assert.True(a.dead ^ b.dead);
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(2, 1, false)]
    [InlineData(0, -1, false)]   // a scene that counts no cars is never won by rockets
    public void The_last_car_wins_the_level(int before, int after, bool won)
    {
        var stage = Build(cars: before, build: s => Car(s, 4, 0));
        Fire(stage, Vector2.Zero);
        stage.Fight.Seconds(0.5);
        Assert.Equal(after, stage.Helicopter.enemyCount);
        Assert.Equal(won, stage.Fight.Runtime.Panel().başardın);
    }

    [Fact]
    public void The_last_car_does_not_win_a_level_already_lost()
    {
        var stage = Build(cars: 1, build: s => Car(s, 4, 0));
        stage.Fight.Runtime.Panel().GameOver = true;
        Fire(stage, Vector2.Zero);
        stage.Fight.Seconds(0.5);
        Assert.Equal(0, stage.Helicopter.enemyCount);
        Assert.False(stage.Fight.Runtime.Panel().başardın);
    }

    [Fact]
    public void A_car_drives_left_at_its_speed_turning_its_wheels()
    {
        araba9 car = null!;
        var stage = Build(build: s => car = Car(s, 5, 0, speed: 2));
        float x = car.Transform.Position.X;
        var wheel = car.teker1.LocalRotation;
        stage.Fight.Seconds(1);
        Assert.Equal(x - 2, car.Transform.Position.X, 1);
        Assert.Equal(300, Angles.ToEuler(car.teker1.LocalRotation).Z - Angles.ToEuler(wheel).Z, 0);
    }

    [Fact]
    public void A_hit_car_plays_its_explosion_one_frame_a_tick_keeps_the_last_and_is_gone_a_second_later()
    {
        araba9 car = null!;
        var stage = Build(build: s => car = Car(s, 5, 0, speed: 2));
        var frames = car.Object.GetChild(3);
        car.dead = true;
        float x = car.Transform.Position.X;

        for (int tick = 0; tick < frames.ChildCount + 3; tick++)
        {
            stage.Fight.Frames(1);
            int showing = Math.Min(tick, frames.ChildCount - 1);
            for (int f = 0; f < frames.ChildCount; f++)
                Assert.Equal(f == showing, frames.GetChild(f).Get<Sprite>()!.Enabled);
        }
        Assert.Equal(x, car.Transform.Position.X, 3);
        stage.Fight.Seconds(0.55);
        Assert.False(car.Object.IsDestroyed);
        stage.Fight.Seconds(0.1);
        Assert.True(car.Object.IsDestroyed);
    }

    [Theory]
    [InlineData("Cube(2)", false, true)]
    [InlineData("Cube(2)", true, true)]    // hit, it still fails the level until it is gone
    [InlineData("Cube", false, false)]
    public void A_car_at_the_house_fails_the_level(string name, bool hit, bool fails)
    {
        araba9 car = null!;
        var stage = Build(build: s =>
        {
            var house = s.Create(name);
            house.Transform.LocalPosition = new Vector3(0, 0, 0);
            house.Add(new BoxCollider2D { Size = new Vector2(2, 3) });
            car = Car(s, 1.9f, 0, speed: hit ? 0 : 1);
        });
        if (hit) car.dead = true;
        stage.Fight.Seconds(0.5);
        Assert.Equal(fails, stage.Fight.Runtime.Panel().GameOver);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_explosion_of_no_frame_shows_nothing_and_one_of_one_frame_keeps_it(int frameCount)
    {
        var template = new Template("araba9", root =>
        {
            var scene = root.Scene;
            scene.Create("teker1", root);
            scene.Create("teker2", root);
            scene.Create("kasa", root);
            var holder = scene.Create("patlama", root);
            for (int i = 0; i < frameCount; i++) scene.Create("frame", holder).Add(new Sprite { Enabled = false });
            root.Add(new araba9 { dead = true });
        });
        SceneObject car = null!;
        var stage = Build(build: s => car = s.Instantiate(template, Vector3.Zero));
        stage.Fight.Frames(10);
        Assert.Equal(frameCount, car.GetChild(3).ChildCount);
        if (frameCount == 1) Assert.True(car.GetChild(3).GetChild(0).Get<Sprite>()!.Enabled);
        Assert.Empty(stage.Fight.Runtime.Faults);
    }
}
