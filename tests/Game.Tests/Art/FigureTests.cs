using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Levels.Level17;
using LittleLevels.Game.Levels.Level27;
using LittleLevels.Game.Levels.Level36;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Art;

public class FigureTests
{
    private static readonly Dictionary<string, Func<Scene, SceneObject, SceneObject>> Figures = new()
    {
        ["runner"] = (s, p) => RunnerFigure.Add(s, "figure", p, RunnerLook.Hero, running: false),
        ["elephant"] = (s, p) => ElephantFigure.Add(s, "figure", p, Palette.Stone, Palette.Paper),
        ["car"] = (s, p) => CarFigure.Add(s, "figure", p, Palette.Red, Palette.SkyDeep),
        ["flag"] = (s, p) => FlagFigure.Add(s, "figure", p, Palette.Stone, Palette.Red),
        ["box"] = (s, p) => BoxFigure.Add(s, "figure", p, Palette.Orange, new Vector3(1.5f, 0.8f, 2)),
        ["wall"] = (s, p) => WallFigure.Add(s, "figure", p, Palette.Stone, 6, 1.5f),
        ["cone"] = (s, p) => ConeFigure.Add(s, "figure", p),
        ["zombie"] = (s, p) => ZombieFigure.Add(s.Create("figure", p), Palette.Purple, Palette.Navy),
        ["frog"] = (s, p) => FrogFigure.Add(s, "figure", p, Palette.Grass, Palette.Sun),
        ["critter"] = (s, p) => CritterFigure.Add(s, "figure", p, Palette.Pink),
        ["house"] = (s, p) => HouseFigure.Add(s, "figure", p, Palette.Paper, Palette.Red, new Vector3(5, 3, 4)),
        ["tree"] = (s, p) => TreeFigure.Add(s, "figure", p, Palette.GrassDark, 6),
        ["dragon"] = (s, p) => DragonFigure.Add(s, "figure", p, Palette.Teal, Palette.Sun),
        ["flame"] = (s, p) => FlameFigure.Add(s, "figure", p),
    };

    private static (GameRuntime Runtime, SceneObject Figure) Stage(string figure)
    {
        SceneObject built = null!;
        var runtime = TestRuntime.Start(s =>
        {
            var holder = s.Create("holder");
            holder.Transform.LocalPosition = new Vector3(3, 2, -1);
            built = Figures[figure](s, holder);
        });
        return (runtime, built);
    }

    [Theory]
    [InlineData("runner")]
    [InlineData("elephant")]
    [InlineData("car")]
    [InlineData("flag")]
    [InlineData("box")]
    [InlineData("wall")]
    [InlineData("cone")]
    [InlineData("zombie")]
    [InlineData("frog")]
    [InlineData("critter")]
    [InlineData("house")]
    [InlineData("tree")]
    public void A_figure_stands_on_its_root_under_the_parent_it_was_given(string figure)
    {
        var (runtime, root) = Stage(figure);
        runtime.Frame(1 / 60f, new InputFrame());

        Assert.Equal("figure", root.Name);
        Assert.Equal("holder", root.Parent?.Name);
        var shapes = Descendants(root).SelectMany(o => o.GetAll<Shape3D>()).ToList();
        Assert.NotEmpty(shapes);
        float lowest = shapes.Min(Lowest);
        Assert.Equal(2, lowest, 0.03f);
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData("runner", "body/legL", true)]
    [InlineData("runner", "body/legR", true)]
    [InlineData("runner", "body/legL/shin", true)]
    [InlineData("runner", "body/legR/shin", true)]
    [InlineData("runner", "body/armL", true)]
    [InlineData("runner", "body/armR", true)]
    [InlineData("runner", "body/legL", false)]
    [InlineData("elephant", "body/legFL", true)]
    [InlineData("elephant", "body/legBR", true)]
    [InlineData("elephant", "body/head/trunk/tip", true)]
    [InlineData("elephant", "body/head/earR", true)]
    [InlineData("flag", "hinge", true)]
    [InlineData("zombie", "body/legL", true)]
    [InlineData("zombie", "body/armR", true)]
    [InlineData("dragon", "body/wingL", true)]
    [InlineData("dragon", "body/tail", true)]
    [InlineData("flame", "tongueR", true)]
    public void Limbs_swing_while_a_figure_moves_and_rest_while_a_runner_stands(string figure, string path, bool moving)
    {
        var (runtime, root) = Stage(figure);
        if (figure == "runner") root.Get<AnimationController>()!.SetBool(RunnerFigure.RunParameter, moving);
        var limb = path.Split('/').Aggregate(root, (o, name) => o.Children.Single(c => c.Name == name));

        var turns = new List<Quaternion>();
        for (int frame = 0; frame < 90; frame++)
        {
            runtime.Frame(1 / 60f, new InputFrame());
            if (frame >= 5) turns.Add(limb.Transform.LocalRotation);
        }

        float widest = turns.Max(q => Angle(turns[0], q));
        if (moving) Assert.True(widest > 5, $"'{path}' turned by {widest} degrees at most");
        else Assert.True(widest < 0.01f, $"'{path}' turned by {widest} degrees while standing");
    }

    [Fact]
    public void A_diving_dragon_breathes_its_fire_out_to_full_length_and_puts_it_out_when_it_stops_diving()
    {
        var (runtime, root) = Stage("dragon");
        var breath = root.FindDescendant("breath")!;
        var dive = root.Get<AnimationController>()!;
        runtime.Frames(30);
        Assert.True(breath.Transform.LossyScale.Y < 0.05f);

        dive.SetBool(DragonFigure.DiveParameter, true);
        runtime.Frames(30);
        Assert.Equal(1, breath.Transform.LossyScale.Y, 3);
        var tip = breath.Children[^1].Transform.Position - breath.Transform.Position;
        Assert.InRange(tip.Length(), 0.8f * DragonFigure.BreathLength, DragonFigure.BreathLength);

        dive.SetBool(DragonFigure.DiveParameter, false);
        runtime.Frames(2);
        Assert.True(breath.Transform.LossyScale.Y < 0.05f);
    }

    [Fact]
    public void A_runner_told_to_die_falls_on_its_back_and_stays_down()
    {
        var (runtime, root) = Stage("runner");
        var body = root.FindDescendant("body")!;
        root.Get<AnimationController>()!.SetBool(RunnerFigure.DieParameter, true);

        runtime.Frames(60);
        var lying = body.Transform.LocalPosition;
        Assert.InRange(body.Transform.LocalEulerAngles.X, 270, 275);
        Assert.True(lying.Y < 0.3f);

        runtime.Frames(60);
        Assert.Equal(lying, body.Transform.LocalPosition);
    }

    private static IEnumerable<SceneObject> Descendants(SceneObject o) => o.Children.SelectMany(Descendants).Prepend(o);

    /// <summary>The lowest corner of the shape's box in the world.</summary>
    private static float Lowest(Shape3D shape)
    {
        var t = shape.Transform;
        float lowest = float.MaxValue;
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
            lowest = MathF.Min(lowest, t.TransformPoint(shape.Offset + sign * shape.Size / 2).Y);
        }
        return lowest;
    }

    private static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0, 1)) * 180 / MathF.PI;
}
