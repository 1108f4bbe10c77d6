using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level18;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level18;

/// <summary>
/// Level 18's rules on a small stage: the real runner, road piece and hold buttons (under the
/// arrow keys), lanes at -8, 0 and 8, and cars that touch nothing unless a test asks for real ones.
/// </summary>
public class LaneRunnerTests
{
    private const float RoadTop = level18.RoadY + RoadPiece.Bed;

    /// <summary>A car that stands in its lane and touches nothing.</summary>
    private static readonly Template Ghost = new("car", root => root.Scene.Create("fuz", root));

    private sealed record Stage(GameRuntime Runtime, level18 Level, SceneObject Runner)
    {
        public player Player => Runner.Get<player>()!;

        public void Tap(Key key)
        {
            Runtime.Frame(f => f.KeyDown(key));
            Runtime.Frame(f => f.KeyUp(key));
        }

        public void Seconds(float seconds, float dt = TestRuntime.Dt) => Runtime.Frames((int)MathF.Round(seconds / dt), dt);

        public IEnumerable<SceneObject> Named(string name) => Runtime.Scene.Objects.Where(o => o.Name == name);
    }

    private static Stage Build(Template? car = null, Action<Scene>? extra = null, bool started = true)
    {
        level18 level = null!;
        SceneObject runner = null!;
        var runtime = TestRuntime.Start(18, s =>
        {
            runner = LaneRunner.Add(s, new Vector3(0, RoadTop, 0));
            var levelScript = s.Create(SceneNames.LevelScript);
            var lanes = new[] { -8f, 0, 8 }.Select((x, i) =>
            {
                var lane = s.Create("lane" + i, levelScript);
                lane.Transform.Position = new Vector3(x, RoadTop, 0);
                return lane;
            }).ToArray();
            var hud = Ui.Canvas(s, "hud", 10);
            level = levelScript.Add(new level18
            {
                yol = RoadPiece.Template,
                Car = car ?? Ghost,
                arabaNoktalari = lanes,
                bar = Ui.Panel(s, "bar", hud, new Vector2(300, 600), new Vector2(300, 20), Palette.Grass),
            });
            ArrowButtons.Add<UITrigger>(s, Ui.Canvas(s, "controls", 20), TestKeys.Of(Key.Left), TestKeys.Of(Key.Right), bindKeys: true);
            extra?.Invoke(s);
            ResultPanel.Add(s);
        });
        if (started) runtime.Frames(1);
        return new Stage(runtime, level, runner);
    }

    [Fact]
    public void Each_instance_takes_its_role_from_its_object()
    {
        var stage = Build();

        var piece = stage.Named("road").First().Get<level18>()!;
        var own = stage.Runner.Get<level18>()!;
        Assert.Equal((true, false), (stage.Level.levelScript, stage.Level.level18YOL));
        stage.Runtime.Frames(1);
        Assert.Equal((false, true), (piece.levelScript, piece.level18YOL));
        Assert.Same(stage.Runner, piece.player);
        Assert.Same(stage.Runner, stage.Level.player);
        Assert.Equal((false, false), (own.levelScript, own.level18YOL));
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("R", 2)]
    [InlineData("L", 0)]
    [InlineData("RR", 2)]    // no lane beyond the right one
    [InlineData("LL", 0)]
    [InlineData("LR", 1)]
    [InlineData("RLL", 0)]
    public void Each_tap_of_a_side_button_moves_the_runner_one_lane_and_its_x_eases_there(string taps, int lane)
    {
        var stage = Build();

        foreach (char tap in taps) stage.Tap(tap == 'R' ? Key.Right : Key.Left);
        stage.Seconds(1);

        Assert.Equal(lane, stage.Level.bolge);
        Assert.Equal(8 * (lane - 1), stage.Runner.Transform.Position.X, 0.01f);
        Assert.Equal(8 * (lane - 1), stage.Runtime.Scene.Find("runnerFigure")!.Transform.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(Key.Right, 2)]
    [InlineData(Key.Left, 0)]
    public void A_held_button_moves_one_lane_only_and_the_next_needs_it_let_go_and_pressed_again(Key key, int lane)
    {
        var stage = Build();
        stage.Tap(key == Key.Right ? Key.Left : Key.Right);
        Assert.Equal(2 - lane, stage.Level.bolge);

        stage.Runtime.Frame(f => f.KeyDown(key));
        stage.Seconds(1);
        Assert.Equal(1, stage.Level.bolge);

        stage.Runtime.Frame(f => f.KeyUp(key));
        stage.Tap(key);
        Assert.Equal(lane, stage.Level.bolge);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_side_held_from_the_first_tick_moves_nothing_until_let_go_and_pressed_again(bool right)
    {
        var stage = Build(started: false);
        // The hold button has not started before the first frame, so the flag it holds is set as it would be.
        if (right) stage.Player.sag = true; else stage.Player.sol = true;

        stage.Seconds(0.5f);
        Assert.Equal(1, stage.Level.bolge);

        if (right) stage.Player.sag = false; else stage.Player.sol = false;
        stage.Runtime.Frames(1);
        stage.Tap(right ? Key.Right : Key.Left);
        Assert.Equal(right ? 2 : 0, stage.Level.bolge);
    }

    [Fact]
    public void The_road_is_laid_one_piece_a_frame_up_to_a_hundred_and_the_cars_every_500_units_from_2500()
    {
        var stage = Build();
        stage.Runtime.Frames(49);
        Assert.Equal(50, stage.Level.yolCount + stage.Level.birikim);
        Assert.Equal(50, stage.Level.carCount);

        stage.Runtime.Frames(150);

        var pieces = stage.Named("road").Select(o => o.Transform.Position).OrderBy(p => p.Z).ToList();
        var cars = stage.Named("car").Select(o => o.Transform.Position).OrderBy(p => p.Z).ToList();
        Assert.Equal(100, stage.Level.yolCount);
        Assert.Equal(100, pieces.Count);
        Assert.All(pieces, p => Assert.Equal(new Vector2(0, level18.RoadY), new Vector2(p.X, p.Y)));
        Assert.All(pieces.Zip(pieces.Skip(1)), pair => Assert.Equal(level18.PieceLength, pair.Second.Z - pair.First.Z, 0.01f));
        Assert.Equal(100, cars.Count);
        Assert.Equal(Enumerable.Range(0, 100).Select(i => 2500f + 500 * i), cars.Select(p => p.Z));
        Assert.All(cars, p => Assert.Contains(p.X, new[] { -8f, 0, 8 }));
        Assert.All(cars, p => Assert.Equal(level18.CarY, p.Y));
        Assert.Equal(3, cars.Select(p => p.X).Distinct().Count());
        Assert.Empty(stage.Runtime.Faults);
    }

    [Fact]
    public void A_piece_goes_once_the_runner_is_200_past_it_and_counts_on_the_bar_but_one_named_abc_stays()
    {
        var stage = Build(extra: s => s.Instantiate(RoadPiece.Template, new Vector3(0, level18.RoadY, -50)).Name = "abc");
        var first = stage.Named("road").First();
        var kept = stage.Runtime.Scene.Find("abc")!;

        while (stage.Runner.Transform.Position.Z <= 200)
        {
            Assert.False(first.IsDestroyed);
            Assert.Equal(0, stage.Level.birikim);
            stage.Runtime.Frames(1);
        }
        Assert.True(first.IsDestroyed);
        Assert.Equal(1, stage.Level.birikim);

        stage.Seconds(2);
        Assert.Equal(11, stage.Level.birikim);
        Assert.Equal(100, stage.Level.yolCount);
        Assert.Equal(11 / 140f, stage.Runtime.Scene.Find("bar")!.Transform.LocalScale.X, 0.001f);
        Assert.False(kept.IsDestroyed);
    }

    [Fact]
    public void The_bar_is_full_at_140_pieces_and_the_141st_wins_and_stops_the_runner()
    {
        var stage = Build();
        var panel = stage.Runtime.Panel();
        while (stage.Level.birikim < 140) stage.Runtime.Frames(1);
        stage.Runtime.Frames(1);
        Assert.False(panel.başardın);
        Assert.Equal(1, stage.Runtime.Scene.Find("bar")!.Transform.LocalScale.X);

        while (stage.Level.birikim < 141) stage.Runtime.Frames(1);
        stage.Runtime.Frames(1);
        Assert.True(panel.başardın);
        float z = stage.Runner.Transform.Position.Z;
        stage.Seconds(1);
        Assert.Equal(z, stage.Runner.Transform.Position.Z);
        var figure = stage.Runtime.Scene.Find("runnerFigure")!;
        Assert.False(figure.Get<AnimationController>()!.GetBool(RunnerFigure.RunParameter));
        Assert.False(panel.GameOver);
        Assert.Empty(stage.Runtime.Faults);
    }

    [Fact]
    public void A_car_touched_after_the_win_still_fails_the_level()
    {
        var stage = Build();
        while (!stage.Runtime.Panel().başardın) stage.Runtime.Frames(1);

        stage.Runtime.Scene.Instantiate(TrafficCar.Template, stage.Runner.Transform.Position with { Y = level18.CarY });
        stage.Runtime.Frames(3);

        Assert.True(stage.Runtime.Panel().GameOver);
    }

    /// <summary>One real car in the middle lane 300 ahead and one in the left lane 600 ahead, the rest far off.</summary>
    private static Stage WithTwoCars() => Build(extra: s =>
    {
        s.Instantiate(TrafficCar.Template, new Vector3(0, level18.CarY, 300));
        s.Instantiate(TrafficCar.Template, new Vector3(-8, level18.CarY, 600));
    });

    [Theory]
    [InlineData(60)]
    [InlineData(50)]
    [InlineData(30)]
    [InlineData(20)]
    [InlineData(10)]
    public void A_car_in_the_runners_lane_is_hit_at_any_frame_rate_and_stops_it_at_the_car(int fps)
    {
        var stage = WithTwoCars();

        stage.Seconds(1, 1f / fps);

        Assert.True(stage.Runtime.Panel().GameOver);
        Assert.InRange(stage.Runner.Transform.Position.Z, 290, 300);
        Assert.Contains(stage.Runtime.Log.Recent, line => line == "car");
        Assert.Empty(stage.Runtime.Faults);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    [InlineData(10)]
    public void Cars_in_the_other_lanes_are_passed_untouched(int fps)
    {
        var stage = WithTwoCars();
        stage.Tap(Key.Right);

        stage.Seconds(1, 1f / fps);

        Assert.False(stage.Runtime.Panel().GameOver);
        Assert.True(stage.Runner.Transform.Position.Z > 900);
    }
}
