using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Levels.Level21;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level21;

/// <summary>
/// The elephant's rules on a bare stage: the elephant at the origin facing +z with its trigger,
/// four waypoints, and one rider (a box whose first child is a runner figure) parked far away
/// until a test walks it in.
/// </summary>
public class Level21Tests
{
    private const float Far = 50;

    private sealed record Patrol(FightStage Stage, level21 Elephant, SceneObject[] Waypoints, SceneObject Rider)
    {
        public int TargetIndex => Array.IndexOf(Waypoints, Elephant.target);
        public AnimationController Figure => Rider.GetChild(0).Get<AnimationController>()!;
        public void RiderIn() => Rider.Transform.Position = Elephant.Transform.Position;
    }

    private static Patrol Stage(string name = "Elephant", float speed = 0, float zaman = 100, int first = 0,
        params Vector3[] waypoints)
    {
        level21 script = null!;
        var points = new SceneObject[4];
        SceneObject rider = null!;
        var stage = new FightStage(21, s =>
        {
            for (int i = 0; i < 4; i++)
            {
                points[i] = s.Create("waypoint" + i);
                points[i].Transform.Position = i < waypoints.Length ? waypoints[i] : new Vector3(Far, 0, Far);
            }
            var elephant = s.Create(name);
            elephant.Add(new RigidBody3D { Type = BodyType.Kinematic });
            elephant.Add(new BoxCollider3D { IsTrigger = true, Size = new Vector3(2, 2, 2), Offset = new Vector3(0, 1, 0) });
            script = elephant.Add(new level21 { targets = points, target = points[first], speed = speed, zaman = zaman });

            rider = s.Create("rider");
            rider.Transform.Position = new Vector3(-Far, 0, 0);
            rider.Add(new BoxCollider3D { Size = new Vector3(0.5f, 1, 0.5f), Offset = new Vector3(0, 0.5f, 0) });
            RunnerFigure.Add(s, "figure", rider, RunnerLook.Hero, running: false);
        });
        return new Patrol(stage, script, points, rider);
    }

    [Theory]
    [InlineData("Elephant", true)]
    [InlineData("elephant", false)]
    [InlineData("Elephant ", false)]
    public void Only_the_instance_on_the_object_named_Elephant_walks_counts_the_time_and_minds_contacts(string name, bool acts)
    {
        var patrol = Stage(name, speed: 3, zaman: 2, waypoints: new Vector3(0, 0, Far));
        patrol.Stage.Seconds(0.5);
        Assert.Equal(acts ? 1.5f : 0, patrol.Elephant.Transform.Position.Z, 1);

        patrol.RiderIn();
        patrol.Stage.Frames(3);
        Assert.Equal(acts, patrol.Stage.Runtime.Panel().GameOver);
        Assert.Equal(!acts, patrol.Figure.Enabled);

        // Past zaman: an instance that counted would win now, but the elephant's count stopped with the failure.
        patrol.Stage.Seconds(2);
        Assert.False(patrol.Stage.Runtime.Panel().başardın);
        Assert.Empty(patrol.Stage.Runtime.Faults);
    }

    [Fact]
    public void Each_waypoint_reached_leads_to_a_neighbour_at_random_and_the_first_choice_is_made_as_from_waypoint_0()
    {
        // Every waypoint under the elephant: one is reached, and another chosen, on every frame.
        var patrol = Stage(zaman: 0.001f, first: 1, waypoints: [Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero]);
        var next = new Dictionary<int, HashSet<int>> { [0] = [], [1] = [], [2] = [], [3] = [] };

        patrol.Stage.Frames(1);
        int from = patrol.TargetIndex;
        Assert.Contains(from, new[] { 1, 3 });
        for (int i = 0; i < 300; i++)
        {
            patrol.Stage.Frames(1);
            next[from].Add(patrol.TargetIndex);
            from = patrol.TargetIndex;
        }

        Assert.Equal([1, 3], next[0].Order());
        Assert.Equal([1, 3], next[2].Order());
        Assert.Equal([0, 2], next[1].Order());
        Assert.Equal([0, 2], next[3].Order());
        // A frame that chooses a waypoint counts no time.
        Assert.False(patrol.Stage.Runtime.Panel().başardın);
    }

    [Theory]
    [InlineData(Far, 0, 1, true)]
    [InlineData(Far, 1, 63, false)]
    [InlineData(Far, 1, 64, true)]
    [InlineData(1.9f, 1, 64, true)]     // not reached: only strictly below 1.9 counts
    [InlineData(1.89f, 1, 64, false)]   // the frame that reached it counted no time...
    [InlineData(1.89f, 1, 65, true)]    // ...so the win comes a frame later
    public void The_level_is_won_once_the_frames_without_a_waypoint_add_up_to_zaman(float firstWaypoint, float zaman, int frames, bool won)
    {
        var patrol = Stage(zaman: zaman, waypoints: new Vector3(0, 0, firstWaypoint));
        // 64 frames a second step by an exact binary fraction, so the count reaches whole seconds exactly.
        patrol.Stage.Runtime.Frames(frames, 1 / 64f);

        Assert.Equal(won, patrol.Stage.Runtime.Panel().başardın);
        Assert.False(patrol.Stage.Runtime.Panel().GameOver);
    }

    [Theory]
    [InlineData(0.5, true)]
    [InlineData(1.5, false)]
    public void A_contact_freezes_the_figure_and_fails_the_level_only_before_the_limit_and_the_first_outcome_stands(double contactAt, bool fails)
    {
        var patrol = Stage(zaman: 1);
        patrol.Stage.Seconds(contactAt);
        patrol.RiderIn();
        patrol.Stage.Frames(3);

        Assert.False(patrol.Figure.Enabled);
        Assert.Equal(fails, patrol.Stage.Runtime.Panel().GameOver);
        patrol.Stage.Seconds(1);
        Assert.Equal(!fails, patrol.Stage.Runtime.Panel().başardın);
        Assert.Empty(patrol.Stage.Runtime.Faults);
    }

    [Theory]
    [InlineData(10, 0, 90)]
    [InlineData(-10, 0, 270)]
    [InlineData(-10, -10, 225)]
    [InlineData(10, 10, 45)]
    [InlineData(-10, 10, 315)]
    public void The_elephant_turns_about_the_vertical_a_share_of_9_a_second_of_the_way_to_face_its_target(float x, float z, float facing)
    {
        var patrol = Stage(waypoints: new Vector3(x, 0, z));

        patrol.Stage.Frames(1);
        float signed = facing > 180 ? facing - 360 : facing;
        Controls.Near.Degrees(signed * 9 / 60, patrol.Elephant.Transform.EulerAngles.Y, 0.05f);
        patrol.Stage.Seconds(2);
        var euler = patrol.Elephant.Transform.EulerAngles;
        Controls.Near.Degrees(facing, euler.Y, 0.05f);
        Controls.Near.Degrees(0, euler.X, 0.05f);
    }
}
