using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level32;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level32;

/// <summary>Level 32, the board and the ball: its goal on a small scene, then the level played with the arrow keys and the pointer.</summary>
public class Level32Tests
{
    /// <summary>The winning play: the board tipped fully towards the far left corner straight away, and left so.</summary>
    public const string Win = "0.5 key-down Up\n0.5 key-down Left\n0.9 key-up Up\n0.9 key-up Left\n";

    /// <summary>A trigger with the goal at the origin and a body named <paramref name="dropped"/> let fall from above a point.</summary>
    private static FightStage Drop(string dropped, float x) =>
        new(32, scene =>
        {
            var body = scene.Create(dropped);
            body.Transform.LocalPosition = new Vector3(x, 3, 0);
            body.Add(new SphereCollider3D { Radius = 0.5f });
            body.Add(new RigidBody3D());
            var ball = dropped == "ball" ? body : scene.Create("ball");
            var hole = scene.Create("hole");
            hole.Add(new BoxCollider3D { Size = new Vector3(1.5f, 1, 1.5f), IsTrigger = true });
            hole.Add(new level32 { ball = ball, FallY = -7 });
        });

    [Theory]
    [InlineData("ball", 0, true, false)]     // through the hole, and on down: still a win only
    [InlineData("ball", 3, false, true)]     // past the hole and below the board
    [InlineData("crate", 0, false, false)]   // only the ball counts
    public void The_ball_dropping_into_the_hole_wins_and_falling_below_the_board_otherwise_fails(string dropped, float x,
        bool won, bool failed)
    {
        var stage = Drop(dropped, x);

        stage.Seconds(3);

        var panel = stage.Runtime.Panel();
        Assert.Equal(won, panel.başardın);
        Assert.Equal(failed, panel.GameOver);
    }

    private static SceneObject TheBall(GameRuntime runtime) => runtime.Scene.Find("ball")!;

    [Fact]
    public void Tipping_the_board_towards_the_far_left_corner_rolls_the_ball_along_the_rails_into_the_hole()
    {
        var runtime = GamePlay.Run(32, 32, Win, 10);

        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.True(TheBall(runtime).Transform.Position.Y < 0);
        Assert.Equal(33, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Left_alone_the_ball_rolls_off_the_near_edge_and_the_level_is_lost()
    {
        var runtime = GamePlay.Run(32, 32, "", 3);
        Assert.True(TheBall(runtime).Transform.Position.X < Level32Scene.BallStart.X - 2);
        Assert.False(runtime.Panel().GameOver);

        GamePlay.Wait(runtime, 9);

        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.True(TheBall(runtime).Transform.Position.Y < Level32Scene.FallY);
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData("Right")]   // the open right edge
    [InlineData("Down")]    // the open near edge, sooner
    public void Tipping_the_board_towards_an_open_edge_rolls_the_ball_off(string key)
    {
        var runtime = GamePlay.Run(32, 32, $"0.5 key-down {key}\n0.9 key-up {key}", 8);

        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
    }

    [Fact]
    public void A_finger_dragged_up_and_left_tips_the_board_that_way_and_it_stays_tipped_after_the_finger_lifts()
    {
        var rest = Level32Scene.StickRest;
        var runtime = GamePlay.Run(32, 32,
            $"0.4 pointer-down {rest.X} {rest.Y}\n0.45 drag {rest.X - 30} {rest.Y + 30}\n0.5 drag {rest.X - 60} {rest.Y + 60}\n" +
            $"0.6 pointer-up {rest.X - 60} {rest.Y + 60}", 1);

        var euler = runtime.Scene.Find("tattiravelli")!.Transform.EulerAngles;
        Assert.Equal(25 * MathF.Sqrt(0.5f), euler.X, 0.01f);
        Assert.Equal(360 - 25 * MathF.Sqrt(0.5f), euler.Z, 0.01f);

        GamePlay.Wait(runtime, 9);
        Assert.True(runtime.Panel().başardın);
        Assert.Empty(runtime.Faults);
    }
}
