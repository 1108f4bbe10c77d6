using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Levels.Level17;
using LittleLevels.Game.Tests.Controls;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Platform;
using static LittleLevels.Game.Tests.Levels.Level17.ChaseStage;

namespace LittleLevels.Game.Tests.Levels.Level17;

/// <summary>level17's two roles, the joystick panel and the creatures, on a small scene.</summary>
public class Level17Tests
{
    private static readonly Vector3 FarAway = new(600, 0, 600);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    [Theory]
    [InlineData(100, 0, 90)]
    [InlineData(-30, 0, -90)]      // however short the drag, the knob sits at the range
    [InlineData(50, 50, 45)]
    [InlineData(-20, -20, -135)]
    [InlineData(0, -100, 0)]       // straight below the base: the angle keeps its old value
    public void A_drag_sets_the_knob_at_the_range_towards_the_finger_and_the_angle_clockwise_from_up(float dx, float dy,
        float angle)
    {
        var stage = new ChaseStage(Vector3.Zero);
        var panel = stage.Panel.Object;

        stage.Press(Rest);
        Near.Position(Rest, panel.GetChild(1).Transform.Position);
        Assert.False(stage.Panel.drag);

        stage.Drag(Rest + new Vector2(dx, dy));
        var knob = panel.GetChild(1).Transform.Position - panel.GetChild(0).Transform.Position;
        Near.Position(Vector2.Normalize(new Vector2(dx, dy)) * ChaseStage.Range, knob);
        Near.Degrees(angle, stage.Panel.angle);
        Assert.True(stage.Panel.drag);

        stage.Release(Rest + new Vector2(dx, dy));
        Near.Position(Rest, panel.GetChild(1).Transform.Position);
        Assert.False(stage.Panel.drag);
    }

    [Fact]
    public void Only_a_drag_moves_the_character_seventy_a_second_turning_it_towards_the_knob_and_a_release_stops_it()
    {
        var stage = new ChaseStage(Vector3.Zero);
        var p = stage.Character.Transform;

        stage.Press(Rest);
        stage.Stage.Frames(30);
        Assert.Equal(Vector2.Zero, Flat(p.Position));

        stage.Drag(Rest + new Vector2(100, 0));
        stage.Stage.Frames(59);
        float moved = Flat(p.Position).Length();
        Assert.InRange(moved, 50, 70);
        Assert.True(p.Position.X > 40, $"went to {p.Position}");
        Near.Degrees(90, p.EulerAngles.Y, 3);

        stage.Release(Rest + new Vector2(100, 0));
        var stopped = Flat(p.Position);
        stage.Stage.Frames(30);
        Assert.True(Vector2.Distance(stopped, Flat(p.Position)) < 0.01f);
    }

    [Fact]
    public void The_character_stops_at_a_wall_in_its_way_instead_of_being_moved_through_it()
    {
        var stage = new ChaseStage(Vector3.Zero, scene =>
        {
            var wall = scene.Create("wall");
            wall.Transform.LocalPosition = new Vector3(0, 0, 30);
            wall.Add(new BoxCollider3D { Size = new Vector3(200, 40, 6), Offset = new Vector3(0, 20, 0) });
        });
        var p = stage.Character.Transform;

        stage.Press(Rest);
        stage.Drag(Rest + new Vector2(0, 100));
        stage.Stage.Frames(60 * 3);

        // The wall's near face is at z 27 and the character's ball 2 round: it waits within a step of it.
        Assert.InRange(p.Position.Z, 27 - 2 - 70 / 60f - 0.1f, 27 - 2 + 0.05f);
    }

    [Fact]
    public void A_dragged_character_is_lifted_in_the_last_tenth_of_every_eight_tenths_of_a_second()
    {
        var stage = new ChaseStage(Vector3.Zero);
        var p = stage.Character.Transform;
        stage.Press(Rest);
        stage.Drag(Rest + new Vector2(0, 100));

        var lifts = new List<int>();
        float last = p.Position.Y;
        for (int frame = 0; frame < 60 * 4; frame++)
        {
            stage.Stage.Frames(1);
            if (p.Position.Y - last > 0.25f) lifts.Add(frame);
            last = p.Position.Y;
        }

        // Runs of lifted frames, one a cycle.
        var starts = lifts.Where((f, i) => i == 0 || lifts[i - 1] != f - 1).ToList();
        Assert.True(starts.Count >= 4, $"lifted from frames {string.Join(", ", starts)}");
        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 47, 50));
        Assert.InRange(lifts.Count / (float)starts.Count, 5, 7);
    }

    [Theory]
    [InlineData("rock", false)]       // an object without children blocks the way
    [InlineData("creature", false)]   // so does another creature
    [InlineData("character", true)]   // the character does not: the creature runs on, and into it
    [InlineData("nothing", true)]
    public void A_creature_turns_on_the_spot_at_what_blocks_its_look_ahead_and_otherwise_runs_on_turning_slowly(string ahead,
        bool runs)
    {
        level17 creature = null!;
        var stage = new ChaseStage(ahead == "character" ? new Vector3(0, 0, 16) : FarAway, scene =>
        {
            creature = Creature(scene, Vector3.Zero, 0, wanderSeconds: 100);
            creature.hiz = 30;
            creature.yönHiz = 10;
            if (ahead == "rock") Rock(scene, new Vector3(0, 0, 6));
            if (ahead == "creature") Creature(scene, new Vector3(0, 0, 5), 180, wanderSeconds: 100);
        });
        var start = creature.Transform.Position;
        float yaw = creature.Transform.EulerAngles.Y;

        stage.Stage.Frames(2);

        float moved = Vector3.Distance(start, creature.Transform.Position);
        float turned = creature.Transform.EulerAngles.Y - yaw;
        if (runs)
        {
            Assert.True(moved > 0.9f * 30 * 2 / 60, $"moved {moved}");
            Assert.True(turned < 10 * 3 / 60f, $"turned {turned}");
        }
        else
        {
            Assert.Equal(0, moved, 0.001f);
            Assert.Equal(250 * 2 / 60f, turned, 0.1f);
        }
    }

    [Fact]
    public void Wander_speeds_are_whole_numbers_drawn_every_frame_when_the_wait_is_zero_and_not_while_the_character_is_near()
    {
        level17 creature = null!;
        var stage = new ChaseStage(FarAway, scene => creature = Creature(scene, new Vector3(-300, 0, -300), 0, wanderSeconds: 0));
        var speeds = new HashSet<float>();
        var turns = new HashSet<float>();
        for (int i = 0; i < 200; i++)
        {
            stage.Stage.Frames(1);
            speeds.Add(creature.hiz);
            turns.Add(creature.yönHiz);
        }
        Assert.All(speeds, s => Assert.True(s == MathF.Floor(s) && s is >= 20 and <= 39, $"speed {s}"));
        Assert.All(turns, t => Assert.True(t == MathF.Floor(t) && t is >= 5 and <= 59, $"turn {t}"));
        Assert.True(speeds.Count > 10 && turns.Count > 20, $"{speeds.Count} speeds and {turns.Count} turns");

        var near = new ChaseStage(new Vector3(0, 0, -60), scene => creature = Creature(scene, Vector3.Zero, 90, wanderSeconds: 3));
        near.Stage.Frames(20);
        Assert.Equal(100, creature.hiz);
        Assert.Equal(0, creature.yönHiz);
        Assert.True(creature.süre <= 1 + 1 / 30f);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_creature_that_runs_into_the_character_is_eaten_with_a_munch_and_the_last_one_eaten_wins(int creatures,
        bool won)
    {
        level17 eaten = null!;
        var stage = new ChaseStage(Vector3.Zero, scene =>
        {
            eaten = Creature(scene, new Vector3(0, 0, 10), 180, wanderSeconds: 100);
            eaten.hiz = 30;
            for (int i = 1; i < creatures; i++) Creature(scene, new Vector3(-500 * i, 0, -500), 0, wanderSeconds: 100);
        });
        Assert.Equal(creatures, stage.Panel.EnemyCount);

        Assert.True(stage.Stage.Until(() => eaten.Object.IsDestroyed, 2));
        stage.Stage.Frames(1);

        Assert.Equal(creatures - 1, stage.Panel.EnemyCount);
        var voice = stage.Character.Get<AudioSource>()!;
        Assert.Same(Munch, voice.Clip);
        Assert.True(voice.IsPlaying);
        Assert.Equal(won, stage.Stage.Runtime.Panel().başardın);
        Assert.False(stage.Stage.Runtime.Panel().GameOver);
    }

    [Fact]
    public void A_finger_already_down_on_the_panel_in_the_first_frame_is_ignored_until_the_panel_has_started()
    {
        var runtime = TestRuntime.Start(17, scene =>
        {
            LittleLevels.Game.LevelFlow.ResultPanel.Add(scene);
            JoystickPad.Pad(scene, Ui.Canvas(scene, "controls", 20), "panel_j", Rest)
                .Add(new level17 { Range = ChaseStage.Range, rot = scene.Create("rot") });
            var p = scene.Create("p");
            p.Add(new RigidBody3D());
            p.Add(new SphereCollider3D());
        });

        runtime.Frame(f => f.PointerDown(Rest + new Vector2(40, 0)));
        runtime.Frame(f => f.PointerMove(Rest + new Vector2(60, 0)));

        Assert.Empty(runtime.Faults);
        Assert.True(runtime.Scene.Find("panel_j")!.Get<level17>()!.drag);
    }

    [Fact]
    public void A_meadow_without_creatures_is_won_on_the_first_frame()
    {
        var stage = new ChaseStage(Vector3.Zero);

        Assert.True(stage.Stage.Runtime.Panel().başardın);
        Assert.Equal(0, stage.Panel.EnemyCount);
    }
}
