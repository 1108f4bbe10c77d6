using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level24;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level24;

/// <summary><see cref="level24"/> on the joystick-run levels' runner and joystick: it runs while the knob is dragged, to "f".</summary>
public class JoystickRunRuleTests
{
    private static readonly Vector2 Rest = new(1100, 200);

    private sealed class Field
    {
        public Field(Action<Scene>? build = null)
        {
            Runtime = TestRuntime.Start(scene =>
            {
                ResultPanel.Add(scene);
                var camera = scene.Create("Main Camera");
                camera.Tag = Camera.MainTag;
                camera.Add(new Camera { Orthographic = false });
                Stick = JoystickRun.Add(scene, Vector3.Zero, 0);
                build?.Invoke(scene);
            });
            Runtime.Frames(1);
        }

        public GameRuntime Runtime { get; }
        public joystick Stick { get; private set; } = null!;
        public SceneObject Runner => Runtime.Scene.FindWithTag(SceneNames.PlayerTag)!;
        public Vector3 At => Runner.Transform.Position;
        public bool Running => Runner.Get<AnimationController>()!.GetBool(RunnerFigure.RunParameter);

        public void Frames(int n, Action<InputFrame>? first = null)
        {
            Runtime.Frame(first ?? (_ => { }));
            Runtime.Frames(n - 1);
        }
    }

    [Fact]
    public void The_runner_stands_on_a_mere_press_runs_the_knobs_way_while_dragged_and_stops_dead_on_release()
    {
        var field = new Field();
        field.Frames(30, f => f.PointerDown(Rest));
        Assert.Equal(Vector3.Zero, field.At);
        Assert.False(field.Running);

        field.Frames(60, f => f.PointerMove(Rest + new Vector2(100, 0)));
        Assert.True(field.Running);
        Assert.InRange(field.At.X, 0.8f * JoystickRun.RunSpeed, 1.01f * JoystickRun.RunSpeed);
        Assert.Equal(0, field.At.Z, 0.01f);

        field.Frames(1, f => f.PointerUp(Rest + new Vector2(100, 0)));
        var stopped = field.At;
        field.Frames(30);
        Assert.False(field.Running);
        Assert.Equal(stopped, field.At);
        Assert.False(field.Runtime.Panel().başardın);
    }

    [Theory]
    [InlineData("f", true)]
    [InlineData("F", false)]
    [InlineData("f1", false)]
    [InlineData("flag", false)]
    public void Only_an_object_named_exactly_f_wins_and_the_runner_still_obeys_the_joystick_after(string name, bool wins)
    {
        var field = new Field(s =>
        {
            var goal = s.Create(name);
            goal.Transform.Position = new Vector3(0, 0, 3);
            goal.Add(new BoxCollider3D { Size = new Vector3(2, 3, 1), Offset = new Vector3(0, 1.5f, 0), IsTrigger = true });
        });

        field.Frames(60, f => f.KeyDown(Key.Up));

        Assert.Equal(wins, field.Runtime.Panel().başardın);
        Assert.True(field.At.Z > 5);
        Assert.False(field.Runtime.Panel().GameOver);
    }

    [Fact]
    public void A_wall_stops_the_runner_and_it_slides_along_it()
    {
        var field = new Field(s =>
        {
            var wall = WallFigure.Add(s, "wall", null, Palette.Stone, 20, 1.2f, 1);
            wall.Transform.Position = new Vector3(0, 0, 4);
            wall.Add(new BoxCollider3D { Size = new Vector3(20, 1.2f, 1), Offset = new Vector3(0, 0.6f, 0) });
        });

        field.Frames(120, f => { f.KeyDown(Key.Up); f.KeyDown(Key.Right); });

        Assert.InRange(field.At.Z, 2, 3.5f);
        Assert.True(field.At.X > 5, $"slid only to {field.At}");
    }
}
