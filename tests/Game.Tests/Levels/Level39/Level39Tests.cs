using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level39;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level39;

/// <summary>
/// The kick fight's rules on a bare stage: a kicker tagged "Player" at the origin with its yBot,
/// a foot sticking out 1.2 ahead of it, and walkers standing still where each test puts them.
/// </summary>
public class Level39Tests
{
    private const float FootX = 1.2f;

    /// <summary>Idle and kick states without poses, so that only the scripts move anything.</summary>
    private static readonly ControllerDefinition Bare = new ControllerDefinition("bare")
        .Bool("b")
        .Layer("base", 1, layer => layer
            .State("idle", null)
            .State("kick", null)
            .Transition("idle", "kick", Condition.IsTrue("b"))
            .Transition("kick", "idle", Condition.IsFalse("b")));

    private sealed record Fight(FightStage Stage, yBot Kicker, xbot[] Walkers)
    {
        public AnimationController Anim => Kicker.Object.Get<AnimationController>()!;
        public void Tap() => Stage.Tap(Key.Space);
    }

    private static Fight Stage(float kickerSpeed = 0, params (float X, float Speed)[] walkers)
    {
        yBot kicker = null!;
        var made = new xbot[walkers.Length];
        var stage = new FightStage(39, s =>
        {
            var k = s.Create("kicker");
            k.Tag = SceneNames.PlayerTag;
            k.Add(new AnimationController { Definition = Bare });
            var foot = s.Create("foot", k);
            foot.Transform.LocalPosition = new Vector3(FootX, 1, 0);
            var right = foot.Add(new SphereCollider3D { Radius = 0.2f, Enabled = false });
            var left = k.Add(new SphereCollider3D { Radius = 0.2f, Enabled = false });
            kicker = k.Add(new yBot { rightFoot = right, leftFoot = left });

            var canvas = Ui.Canvas(s, "controls", 20);
            KeyedButton.Add(s, canvas, "kick", new Vector2(600, 100), "Kick!", TestKeys.Of(Key.Space), bindKey: true)
                .Add(new level39 { anim = k.Get<AnimationController>()!, speed = kickerSpeed });

            for (int i = 0; i < walkers.Length; i++)
            {
                var w = s.Create("walker" + i);
                w.Transform.Position = new Vector3(walkers[i].X, 0, 0);
                w.Add(new AnimationController { Definition = Bare });
                w.Add(new RigidBody3D { Type = BodyType.Kinematic });
                w.Add(new BoxCollider3D { IsTrigger = true, Size = new Vector3(0.6f, 1.8f, 0.6f), Offset = new Vector3(0, 0.9f, 0) });
                made[i] = w.Add(new xbot { speed = walkers[i].Speed });
            }
        });
        return new Fight(stage, kicker, made);
    }

    [Fact]
    public void A_tap_raises_b_for_just_over_a_fifth_of_a_second_and_taps_meanwhile_do_not_lengthen_it()
    {
        var fight = Stage();
        // 64 frames a second step by an exact binary fraction: 12 frames make 0.1875, 13 make 0.203.
        const float frame = 1 / 64f;
        var runtime = fight.Stage.Runtime;
        runtime.Frame(f => f.KeyDown(Key.Space), frame);
        runtime.Frame(f => f.KeyUp(Key.Space), frame);
        Assert.True(fight.Anim.GetBool("b"));
        runtime.Frames(3, frame);
        runtime.Frame(f => f.KeyDown(Key.Space), frame);
        runtime.Frame(f => f.KeyUp(Key.Space), frame);
        runtime.Frames(5, frame);
        Assert.True(fight.Anim.GetBool("b"));
        runtime.Frames(1, frame);
        Assert.False(fight.Anim.GetBool("b"));
    }

    [Fact]
    public void The_kicker_walks_right_at_its_speed_in_its_idle_state_and_stands_while_kicking()
    {
        var fight = Stage(kickerSpeed: 1.5f);
        fight.Stage.Seconds(1);
        Assert.Equal(1.5f, fight.Kicker.Transform.Position.X, 2);

        fight.Tap();
        fight.Stage.Frames(1);
        float kickingFrom = fight.Kicker.Transform.Position.X;
        fight.Stage.Seconds(0.15);
        Assert.Equal(kickingFrom, fight.Kicker.Transform.Position.X);
        Assert.Equal(0, fight.Kicker.Transform.Position.Y);
    }

    [Fact]
    public void The_kick_events_put_both_feet_out_for_the_hitting_phase_and_in_again()
    {
        var fight = Stage();
        fight.Kicker.down();
        Assert.True(fight.Kicker.hitting);
        Assert.True(fight.Kicker.rightFoot.Enabled && fight.Kicker.leftFoot.Enabled);
        fight.Kicker.up();
        Assert.False(fight.Kicker.hitting);
        Assert.False(fight.Kicker.rightFoot.Enabled || fight.Kicker.leftFoot.Enabled);
    }

    [Fact]
    public void Every_walker_counts_itself_and_walks_left_at_its_speed()
    {
        var fight = Stage(0, (10, 2), (20, 0), (30, 1));
        fight.Stage.Seconds(1);

        Assert.Equal(3, fight.Kicker.EnemyCount);
        Assert.Equal([8f, 20f, 29f], fight.Walkers.Select(w => MathF.Round(w.Transform.Position.X, 2)));
    }

    [Theory]
    [InlineData(true, SceneNames.PlayerTag, true)]
    [InlineData(false, SceneNames.PlayerTag, false)]    // the foot touches outside the hitting phase
    [InlineData(true, "Untagged", false)]   // a foot of something that is not the kicker
    public void A_foot_in_the_hitting_phase_knocks_a_walker_out_once_and_the_last_one_out_wins(bool hitting, string tag, bool knocked)
    {
        var fight = Stage(0, (FootX, 0), (FootX + 0.1f, 0));
        fight.Stage.Frames(1);
        fight.Kicker.Object.Tag = tag;
        fight.Kicker.hitting = hitting;
        fight.Kicker.rightFoot.Enabled = true;
        fight.Stage.Frames(3);

        foreach (var walker in fight.Walkers)
        {
            Assert.Equal(knocked, walker.dead);
            Assert.Equal(!knocked, walker.Enabled);
            Assert.Equal(!knocked, walker.Object.Get<AnimationController>()!.Enabled);
        }
        Assert.Equal(knocked ? 0 : 2, fight.Kicker.EnemyCount);
        Assert.Equal(knocked, fight.Stage.Runtime.Panel().başardın);

        // Touching again counts nothing more.
        fight.Kicker.rightFoot.Enabled = false;
        fight.Stage.Frames(2);
        fight.Kicker.rightFoot.Enabled = true;
        fight.Stage.Frames(2);
        Assert.Equal(knocked ? 0 : 2, fight.Kicker.EnemyCount);
        Assert.False(fight.Stage.Runtime.Panel().GameOver);
    }

    [Fact]
    public void The_first_walker_within_0_7_of_the_kicker_fails_the_level_and_the_others_stand_where_they_are()
    {
        var fight = Stage(0, (0.75f, 1), (3, 1));
        fight.Stage.Frames(1);
        Assert.False(fight.Stage.Runtime.Panel().GameOver);

        fight.Stage.Seconds(0.1);
        var first = fight.Walkers[0];
        Assert.True(fight.Stage.Runtime.Panel().GameOver);
        Assert.True(fight.Kicker.dead);
        Assert.False(fight.Anim.Enabled);
        Assert.True(first.dead);
        Assert.False(first.Enabled);
        Assert.False(first.Object.Get<AnimationController>()!.Enabled);
        Assert.Equal(2, fight.Kicker.EnemyCount);

        var second = fight.Walkers[1];
        var at = second.Transform.Position;
        fight.Stage.Seconds(4);
        Assert.False(second.dead);
        Assert.Equal(at, second.Transform.Position);
        Assert.False(fight.Stage.Runtime.Panel().başardın);
    }
}
