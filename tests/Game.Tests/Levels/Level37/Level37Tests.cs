using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Levels.Level37;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level37;

/// <summary>
/// The iceberg push on a bare stage: the push control on Space, an iceberg at the origin with its
/// resting child, a target along +x, the pushing animation with its two sprites, and two penguins.
/// Played at 64 frames a second, so that a frame's push of 15 / 64 is exact.
/// </summary>
public class Level37Tests
{
    private const float Frame = 1 / 64f;
    private const float Push = 15 * Frame;

    private static readonly ControllerDefinition Pushing = new ControllerDefinition("push")
        .Layer("base", 1, layer => layer.State("push", null));

    private sealed record Stage(GameRuntime Runtime, level37 Level)
    {
        public Vector3 Iceberg => Level.iceberg.Transform.Position;
        public bool Resting => Level.iceberg.GetChild(0).ActiveSelf;
        public bool Won => Runtime.Panel().başardın;
        public void Down() => Runtime.Frame(f => f.KeyDown(Key.Space), Frame);
        public void Up() => Runtime.Frame(f => f.KeyUp(Key.Space), Frame);
        public void Frames(int count) => Runtime.Frames(count, Frame);

        public void AssertStopped()
        {
            Assert.False(Level.anim.Enabled);
            Assert.False(Level.a.Enabled || Level.b.Enabled);
            Assert.True(Resting);
        }
    }

    private static Stage Build(float targetX, float penguinGap = 3, float penguin2Yaw = 0)
    {
        level37 level = null!;
        var stage = new FightStage(37, s =>
        {
            var iceberg = s.Create("iceberg");
            s.Create("ripples", iceberg);
            var target = s.Create("target");
            target.Transform.Position = new Vector3(targetX, 0, 0);
            var pusher = s.Create("pusher");
            var anim = pusher.Add(new AnimationController { Definition = Pushing, Enabled = false });
            var a = pusher.Add(new Sprite());
            var b = pusher.Add(new Sprite());
            var penguin1 = s.Create("penguin1");
            penguin1.Transform.Position = new Vector3(0, 5, 0);
            var penguin2 = s.Create("penguin2");
            penguin2.Transform.Position = new Vector3(penguinGap, 5, 0);
            penguin2.Transform.EulerAngles = new Vector3(0, penguin2Yaw, 0);
            s.Create("together", penguin2).SetActive(false);

            var canvas = Ui.Canvas(s, "controls", 20);
            level = KeyedButton.Add(s, canvas, "push", new Vector2(600, 100), "Push", TestKeys.Of(Key.Space), bindKey: true)
                .Add(new level37 { anim = anim, a = a, b = b, iceberg = iceberg, target = target, penguin1 = penguin1, penguin2 = penguin2 });
        });
        return new Stage(stage.Runtime, level);
    }

    [Fact]
    public void Held_the_iceberg_slides_15_a_second_towards_the_target_and_let_go_it_stops_where_it_is()
    {
        var stage = Build(targetX: 20);
        stage.Frames(1);
        stage.Level.a.Enabled = stage.Level.b.Enabled = true;   // as the pushing animation leaves them

        stage.Down();
        Assert.True(stage.Level.anim.Enabled);
        Assert.False(stage.Resting);
        stage.Frames(9);
        Assert.Equal(10 * Push, stage.Iceberg.X, 4);

        stage.Up();
        stage.AssertStopped();
        stage.Frames(10);
        Assert.Equal(10 * Push, stage.Iceberg.X, 4);

        stage.Down();
        stage.Frames(1);
        Assert.Equal(12 * Push, stage.Iceberg.X, 4);
        Assert.False(stage.Won);
    }

    [Theory]
    [InlineData(1 + Push, 1, false)]       // a distance of exactly 1 after the move has not arrived
    [InlineData(1 + Push, 2, true)]
    [InlineData(0.5f, 1, true)]            // the move never overshoots: it lands on the target
    public void The_iceberg_arrives_once_it_is_strictly_within_1_of_the_target_and_the_push_stops(float targetX, int frames, bool arrived)
    {
        var stage = Build(targetX);
        stage.Frames(1);
        stage.Runtime.Frame(f => f.KeyDown(Key.Space), Frame);
        stage.Frames(frames - 1);

        Assert.Equal(arrived, stage.Won);
        Assert.Equal(!arrived, stage.Level.anim.Enabled);
        if (arrived) stage.AssertStopped();
        Assert.True(stage.Iceberg.X <= targetX);
        // The ending begins with the arrival: the first penguin sets off.
        Assert.Equal(arrived, stage.Level.penguin1.Transform.Position.X > 0);
    }

    [Fact]
    public void A_press_after_the_arrival_lasts_one_frame()
    {
        var stage = Build(targetX: 0.5f);
        stage.Frames(1);
        stage.Down();
        stage.Up();
        stage.Frames(2);

        stage.Down();
        stage.AssertStopped();
        stage.Frames(3);
        stage.AssertStopped();
    }

    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(45, 1, 0, 0)]
    [InlineData(90, 0, 0, -1)]
    public void After_the_arrival_the_first_penguin_walks_over_and_goes_and_the_second_walks_on_along_its_forward_turned_once_more(
        float yaw, float dx, float dy, float dz)
    {
        var stage = Build(targetX: 0.5f, penguinGap: 3, penguin2Yaw: yaw);
        var penguin1 = stage.Level.penguin1;
        var penguin2 = stage.Level.penguin2;
        stage.Frames(1);
        stage.Down();
        Assert.Equal(Frame, penguin1.Transform.Position.X, 4);
        stage.Up();

        // 2.5 units at one a second: it is within 0.5 on the 161st frame of the walk.
        stage.Frames(158);
        Assert.True(penguin1.ActiveSelf);
        Assert.False(penguin2.GetChild(0).ActiveSelf);
        stage.Frames(2);
        Assert.False(penguin1.ActiveSelf);
        Assert.True(penguin2.GetChild(0).ActiveSelf);

        var from = penguin2.Transform.Position;
        stage.Frames(64);
        var walked = penguin2.Transform.Position - from;
        Assert.True(Vector3.Distance(new Vector3(dx, dy, dz), walked) < 1e-3f, $"walked {walked}");
        Assert.False(stage.Runtime.Panel().GameOver);
    }
}
