using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level23;

/// <summary>How <c>level23</c> lays the cubes ahead of the jumper and clears them behind it.</summary>
public class CubeLayingTests
{
    private const float First = 25.39f;
    private const float Spacing = 5.39f;

    /// <summary>A jumper gliding fast along z above nothing, so cubes are laid and cleared as it goes.</summary>
    private static CubeHopStage Glide(int maxStep) =>
        CubeHopStage.Start(j => { j.MaxStep = maxStep; j.speed = 100; }, new Vector3(-0.5f, 1, 0), BodyType.Kinematic);

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(60)]
    public void Ordinary_cubes_lie_at_x_minus_1_or_0_a_spacing_apart_and_one_red_cube_lies_a_spacing_beyond_the_last(int maxStep)
    {
        var stage = Glide(maxStep);
        var laid = new Dictionary<SceneObject, Vector3>();
        int mostLive = 0;
        for (int tick = 0; tick < 250 && stage.Scene.Find("goal") is null; tick++)
        {
            stage.Ticks();
            foreach (var c in stage.Jumper.cubes) laid.TryAdd(c, c.Transform.Position);
            mostLive = Math.Max(mostLive, stage.Jumper.cubes.Count);
        }

        Assert.Equal(maxStep, laid.Count);
        Assert.All(laid.Keys, c => Assert.Equal("cube", c.Name));
        var places = laid.Values.ToList();
        for (int k = 0; k < places.Count; k++) Assert.Equal(First + k * Spacing, places[k].Z, 0.01f);
        var xs = places.Select(p => p.X).Distinct().Order().ToList();
        if (maxStep == 60) Assert.Equal([-1f, 0f], xs);
        else Assert.All(xs, x => Assert.Contains(x, new[] { -1f, 0f }));
        Assert.InRange(mostLive, 0, 7);

        var goal = Assert.Single(stage.Scene.Objects, o => o.Name == "goal");
        Assert.Equal(First + maxStep * Spacing, goal.Transform.Position.Z, 0.01f);
        Assert.Contains(goal.Transform.Position.X, new[] { -1f, 0f });
        Assert.Equal(0, goal.Transform.Position.Y);
        Assert.Empty(stage.Runtime.Faults);
    }

    [Fact]
    public void With_no_ordinary_cubes_the_red_cube_is_laid_on_the_first_tick()
    {
        var stage = Glide(0);
        stage.Ticks();

        Assert.Equal(First, stage.Scene.Find("goal")!.Transform.Position.Z);
        Assert.Empty(stage.Jumper.cubes);
    }

    [Fact]
    public void Cubes_fill_up_to_seven_one_a_tick_and_go_one_a_tick_once_three_behind_then_stay_once_the_red_one_is_down()
    {
        var stage = CubeHopStage.Start(j => { j.MaxStep = 12; j.speed = 0; }, new Vector3(-0.5f, 1, 0), BodyType.Kinematic);
        var counts = new List<int>();
        for (int i = 0; i < 9; i++)
        {
            stage.Ticks();
            counts.Add(stage.Jumper.cubes.Count);
        }
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 7, 7], counts);

        // Three units past the second cube, the first two are cleared on the next two ticks.
        stage.Jumper.Transform.Position = new Vector3(-0.5f, 1, First + Spacing + 3.01f);
        stage.Ticks();
        Assert.Equal(First + Spacing, stage.Jumper.cubes[0].Transform.Position.Z, 0.01f);
        stage.Ticks();
        Assert.Equal(First + 2 * Spacing, stage.Jumper.cubes[0].Transform.Position.Z, 0.01f);
        Assert.Null(stage.Scene.Find("goal"));

        // Far past every cube: one laid and one cleared a tick until the red one is down; then the rest stay.
        stage.Jumper.Transform.Position = new Vector3(-0.5f, 1, First + 20 * Spacing);
        stage.Ticks(6);
        Assert.NotNull(stage.Scene.Find("goal"));
        var left = stage.Jumper.cubes.ToList();
        Assert.Equal(6, left.Count);
        stage.Ticks(10);
        Assert.Equal(left, stage.Jumper.cubes);
        Assert.All(left, c => Assert.False(c.IsDestroyed));
    }
}
