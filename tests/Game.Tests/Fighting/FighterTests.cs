using System.Numerics;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Fighting;

/// <summary>The real fighter with its on-screen controls, standing on a floor.</summary>
public class FighterTests
{
    private static (FightStage Stage, player Fighter) Stage(float startY = -1, float startScale = 1, Template? weapon = null)
    {
        player fighter = null!;
        var stage = new FightStage(1, s =>
        {
            FightLayers.Apply(s);
            FightArena.Ground(s, "floor", -30, 30, -2, Color.White, Color.White);
            fighter = FighterTemplate.Add(s, new Vector3(0, startY, 0));
            fighter.Transform.LocalScale = new Vector3(startScale, startScale, 1);
            if (weapon is not null) fighter.silah_Obj = weapon;
            FightControls.Add(s, fighter);
        });
        stage.Frames(5);
        return (stage, fighter);
    }

    private static Vector2 Centre(FightStage stage, string control) => stage.Scene.Find(control)!.Get<UiRect>()!.Centre;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_death_the_touch_flag_still_walks_but_the_keyboard_does_not(bool touch)
    {
        var (stage, fighter) = Stage();
        fighter.dead = true;
        stage.Frames(1);
        float before = fighter.Transform.Position.X;

        if (touch) stage.Frames(30, f => f.PointerDown(Centre(stage, "sag")));
        else stage.Frames(30, f => f.KeyDown(Key.D));

        float moved = fighter.Transform.Position.X - before;
        if (touch) Assert.InRange(moved, 2, 3);
        else Assert.Equal(0, moved, 3);
        Assert.True(stage.Runtime.Panel().GameOver);
        Assert.True(fighter.Object.Get<AnimationController>()!.IsInState(0, "dead"));
    }

    [Theory]
    [InlineData(new[] { Key.Q, Key.W, Key.E }, false)]
    [InlineData(new[] { Key.Q, Key.W }, true)]
    [InlineData(new[] { Key.E }, true)]
    public void Walking_is_not_set_while_all_three_attacks_run(Key[] attacks, bool walks)
    {
        var (stage, fighter) = Stage();
        stage.Frames(1, f => { foreach (var k in attacks) f.KeyDown(k); });
        stage.Frames(3, f => f.KeyDown(Key.D));
        Assert.Equal(walks, fighter.walk);
    }

    [Fact]
    public void An_attack_ends_with_its_animation_state_and_can_be_thrown_again()
    {
        var (stage, fighter) = Stage();
        stage.Frames(1, f => f.PointerDown(Centre(stage, "attack1")));
        stage.Frames(1, f => f.PointerUp(Centre(stage, "attack1")));
        Assert.True(fighter.v1);
        stage.Seconds(0.6);
        Assert.False(fighter.v1);
        Assert.False(fighter.Object.FindDescendant("SpriteCollider1")!.Get<Collider2D>()!.Enabled);
        stage.Tap(Key.Q);
        Assert.True(fighter.v1);
    }

    [Theory]
    [InlineData(-1, 1f, -1f)]
    [InlineData(1, 1f, 2f)]
    [InlineData(-1, 0.5f, 2f)]
    public void A_throw_is_mirrored_only_facing_left_at_scale_1(int facing, float startScale, float expectedX)
    {
        var weapon = new Template("axe", o => o.Transform.LocalScale = new Vector3(2, 2, 2));
        var (stage, fighter) = Stage(startScale: startScale, weapon: weapon);
        stage.Tap(facing < 0 ? Key.A : Key.D);

        fighter.silah_fırlat();
        var axe = stage.Scene.Find("axe")!;
        Assert.Equal(expectedX, axe.Transform.LocalScale.X);
        Assert.Equal(fighter.Transform.Position + new Vector3(0, 1, 0), axe.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_jump_pushes_for_03_s_and_a_second_press_does_not_lengthen_it(bool pressTwice)
    {
        var (stage, fighter) = Stage();
        Assert.True(fighter.grounded);
        float ground = fighter.Transform.Position.Y;

        stage.Frames(1, f => f.PointerDown(Centre(stage, "jump")));
        stage.Frames(1, f => f.PointerUp(Centre(stage, "jump")));
        Assert.True(fighter.jump);
        float peak = ground;
        for (int i = 0; i < 90; i++)
        {
            if (pressTwice && i == 8) fighter.j();
            stage.Frames(1);
            peak = MathF.Max(peak, fighter.Transform.Position.Y);
        }

        Assert.False(fighter.jump);
        Assert.Equal(0, fighter.jumpSeconds);
        Assert.InRange(peak - ground, 1.6f, 2.2f);
    }

    [Fact]
    public void A_button_jump_in_the_air_does_nothing()
    {
        var (_, fighter) = Stage(startY: 30);
        Assert.False(fighter.grounded);
        fighter.j();
        Assert.False(fighter.jump);
    }

    [Fact]
    public void Space_jumps_from_the_ground()
    {
        var (stage, fighter) = Stage();
        float ground = fighter.Transform.Position.Y;
        stage.Frames(1, f => f.KeyDown(Key.Space));
        stage.Frames(10, f => f.KeyUp(Key.Space));
        Assert.True(fighter.Transform.Position.Y > ground + 0.3f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_space_jump_is_as_high_at_any_frame_rate_as_at_60(int fps)
    {
        float Peak(int rate)
        {
            var (bench, fighter) = Stage();
            float ground = fighter.Transform.Position.Y, peak = ground;
            bench.Runtime.Frame(f => f.KeyDown(Key.Space), 1f / rate);
            bench.Runtime.Frame(f => f.KeyUp(Key.Space), 1f / rate);
            for (int i = 0; i < rate; i++)
            {
                bench.Runtime.Frames(1, 1f / rate);
                peak = MathF.Max(peak, fighter.Transform.Position.Y);
            }
            return peak - ground;
        }

        float atSixty = Peak(60);
        Assert.Equal(atSixty, Peak(fps), atSixty * 0.05f);
    }
}
