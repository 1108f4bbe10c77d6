using System.Numerics;
using LittleLevels.Game.Levels.Level03;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Fighting.Weapons;

/// <summary>Level 3's long arm (<see cref="level3"/>) on the real fighter, dragged with the pointer or the arrow keys.</summary>
public class LongArmTests
{
    private static readonly Vector2 Open = new(640, 420);

    private static (WeaponStage Stage, SceneObject Kol) Stage(params float[] brawlersAt)
    {
        SceneObject kol = null!;
        var stage = new WeaponStage(40, (s, fighter) => kol = LongArm.Add(s, fighter.Object), brawlersAt);
        return (stage, kol);
    }

    [Fact]
    public void Dragging_moves_the_arm_by_the_pointers_movement_times_the_frame_time_and_release_snaps_it_back()
    {
        var (stage, kol) = Stage();
        var rest = kol.Transform.LocalPosition;
        var start = kol.Transform.Position;

        stage.Bench.Frames(1, f => f.PointerDown(Open));
        stage.Bench.Frames(1, f => f.PointerMove(Open + new Vector2(120, 30)));
        stage.Bench.Frames(1, f => f.PointerMove(Open + new Vector2(240, 60)));
        var moved = kol.Transform.Position - start;

        // The arm's own idle sway moves the fist a little besides.
        Assert.Equal(240 * FightBench.Frame, moved.X, 0.05f);
        Assert.Equal(60 * FightBench.Frame, moved.Y, 0.05f);

        stage.Bench.Frames(1, f => f.PointerUp(Open + new Vector2(240, 60)));
        Assert.Equal(rest, kol.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(Key.Right, 1)]
    [InlineData(Key.Left, -1)]
    public void Holding_an_arrow_key_stretches_the_arm_that_way_into_the_brawler_there(Key arrow, int side)
    {
        var (stage, kol) = Stage(4 * side, -4 * side);
        var start = kol.Transform.Position;

        stage.Bench.Frames(1, f => f.KeyDown(arrow));
        stage.Bench.Seconds(0.3);
        float reached = (kol.Transform.Position - start).X * side;
        stage.Bench.Frames(1, f => f.KeyUp(arrow));

        Assert.InRange(reached, 4, LongArm.ArrowReach * KeyStick.Overshoot * FightBench.Frame + 0.1f);
        Assert.True(stage.Brawlers[0].dead);
        Assert.False(stage.Brawlers[1].dead);
        Assert.Equal(1, stage.Wave.deadCount);
        Assert.Equal(Vector3.Zero, kol.Transform.LocalPosition);
    }
}
