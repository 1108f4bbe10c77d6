using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level28;
using LittleLevels.Game.Tests.Controls;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level28;

/// <summary><see cref="level28"/> on a cart standing on slippery ground, with guards put where a case needs them.</summary>
public class PistonCartTests
{
    private const int Index = 28;

    private sealed class Yard
    {
        public Yard(float push = 0, params Vector3[] guards)
        {
            Runtime = TestRuntime.Start(Index, s =>
            {
                ResultPanel.Add(s);
                var ground = s.Create("ground");
                ground.Transform.LocalPosition = new Vector3(0, -0.5f, 0);
                ground.Add(new BoxCollider3D { Size = new Vector3(400, 1, 40), Friction = 0 });
                var cart = s.Create("cart");
                cart.Tag = SceneNames.PlayerTag;
                cart.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
                cart.Add(new RigidBody3D());
                cart.Add(new BoxCollider3D { Size = new Vector3(2, 1, 1.5f), Friction = 0 });
                Deck = s.Create("deck", cart);
                var body = s.Create("body");
                var piston = s.Create("piston", body);
                Cart = cart.Add(new level28 { body = body, piston = piston, speed = push });
                Guards = guards.Select(at =>
                {
                    var guard = s.Create("guard");
                    guard.Tag = "enemy";
                    guard.Transform.LocalPosition = cart.Transform.LocalPosition + at;
                    return guard;
                }).ToArray();
            });
            Frames(1);
        }

        public GameRuntime Runtime { get; }
        public level28 Cart { get; private set; } = null!;
        public SceneObject Deck { get; private set; } = null!;
        public SceneObject[] Guards { get; private set; } = [];
        public butonlar Panel => Runtime.Panel();

        /// <summary>The piston's z angle as drawn.</summary>
        public float Piston => Cart.piston.Transform.EulerAngles.Z;

        public void Frames(int count, float dt = TestRuntime.Dt) => Runtime.Frames(count, dt);

        public void Seconds(float seconds)
        {
            for (float t = 0; t < seconds - 1e-4f; t += TestRuntime.Dt) Frames(1);
        }
    }

    [Fact]
    public void Held_the_piston_swings_down_600_degrees_a_second_to_180_one_late_tick_behind_and_stays_there()
    {
        var yard = new Yard();
        yard.Cart.drag = true;

        yard.Frames(1);
        Near.Degrees(0, yard.Piston);
        yard.Frames(1);
        Near.Degrees(-10, yard.Piston);

        yard.Frames(60);
        Near.Degrees(-180, yard.Piston);
    }

    [Theory]
    [InlineData(0.05f, 1 / 60f, 0)]      // -30 swings back in three steps of 10 to rest
    [InlineData(0.025f, 1 / 60f, 5)]     // -15 swings back past rest to +5, and stays there
    [InlineData(0.0175f, 1 / 60f, 0)]    // -10.5 swings back to -0.5, within a degree of rest: snapped to 0
    public void Let_go_the_piston_swings_back_overshooting_rest_by_what_the_last_step_leaves(float heldFor, float dt, float restsAt)
    {
        var yard = new Yard();
        yard.Cart.drag = true;
        yard.Frames(1, heldFor);
        yard.Cart.drag = false;

        yard.Frames(30, dt);

        Near.Degrees(restsAt, yard.Piston);
    }

    [Theory]
    [InlineData(1.5f, 0, 0, true)]
    [InlineData(1.9f, 0.5f, 0, true)]     // 1.96 away, up and ahead
    [InlineData(2.05f, 0, 0, false)]      // just out of reach
    [InlineData(0.5f, 0, 1.9f, true)]     // beside the track but a little ahead
    [InlineData(-1.5f, 0, 0, false)]      // behind it, however close
    [InlineData(0, 0, 1, false)]          // level with it is not in front
    public void A_guard_within_2_and_ahead_blocks_the_cart_and_more_than_2_seconds_of_it_lose_the_level(
        float dx, float dy, float dz, bool blocks)
    {
        var yard = new Yard(0, new Vector3(dx, dy, dz));

        yard.Seconds(1.9f);
        Assert.Equal(blocks, yard.Cart.a);
        Assert.False(yard.Panel.GameOver);

        yard.Seconds(0.2f);
        Assert.Equal(blocks, yard.Panel.GameOver);
    }

    [Fact]
    public void Only_an_unbroken_stretch_of_more_than_2_seconds_blocked_loses()
    {
        var yard = new Yard(0, new Vector3(10, 0, 0), new Vector3(1.5f, 0, 0));
        var guard = yard.Guards[1];

        yard.Seconds(1.5f);
        guard.Transform.Position += new Vector3(0, 0, 5);
        yard.Frames(1);
        Assert.Equal(0, yard.Cart.second);
        guard.Transform.Position -= new Vector3(0, 0, 5);
        yard.Seconds(1.9f);
        Assert.False(yard.Panel.GameOver);

        yard.Seconds(0.2f);
        Assert.True(yard.Panel.GameOver);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]   // blocked for good first: the cart arrives too late
    public void Any_trigger_the_cart_touches_wins_unless_it_was_lost_first(bool blocked)
    {
        var yard = blocked ? new Yard(0, new Vector3(1.5f, 0, 0)) : new Yard();
        yard.Seconds(2.1f);
        Assert.Equal(blocked, yard.Panel.GameOver);
        Assert.False(yard.Panel.başardın);

        var trigger = yard.Runtime.Scene.Create("anything");
        trigger.Transform.Position = yard.Cart.Transform.Position;
        trigger.Add(new BoxCollider3D { IsTrigger = true });
        yard.Frames(2);

        Assert.Equal(!blocked, yard.Panel.başardın);
    }

    [Fact]
    public void The_cart_is_pushed_right_every_frame_and_keeps_its_body_above_it_and_its_first_child_on_it()
    {
        var yard = new Yard(push: 3);
        yard.Deck.Transform.LocalPosition = new Vector3(1, 2, 3);

        yard.Seconds(1);

        // An impulse of 3 a second on a body of mass 1 over a slippery floor.
        Assert.Equal(3, yard.Cart.Object.Get<RigidBody3D>()!.Velocity.X, 1);
        Assert.Equal(Vector3.Zero, yard.Deck.Transform.LocalPosition);
        var above = yard.Cart.body.Transform.Position - yard.Cart.Transform.Position;
        Assert.Equal(level28.BodyHeight, above.Y, 1);
        Assert.Equal(0, above.X, 1);
    }

    [Fact]
    public void Y_starts_the_level_again()
    {
        var yard = new Yard(push: 3);
        var before = yard.Runtime.Scene;
        yard.Seconds(0.5f);

        yard.Runtime.Frame(f => f.KeyDown(Key.Y));
        yard.Frames(1);

        Assert.NotSame(before, yard.Runtime.Scene);
        Assert.Equal(Index, yard.Runtime.Scene.Index);
        Assert.Equal(0.5f, yard.Runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Transform.Position.Y, 2);
        Assert.Equal(0, yard.Runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Transform.Position.X, 2);
    }
}
