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

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 2)]
    [InlineData(144, 8)]
    public void Dragging_moves_the_arm_by_the_pointers_movement_at_any_frame_rate_and_release_snaps_it_back(int fps, int moves)
    {
        var (stage, kol) = Stage();
        var rest = kol.Transform.LocalPosition;
        var start = kol.Transform.Position;
        var drag = new Vector2(240, 60);

        stage.Stage.Runtime.Frame(f => f.PointerDown(Open), 1f / fps);
        for (int i = 1; i <= moves; i++) stage.Stage.Runtime.Frame(f => f.PointerMove(Open + drag * i / moves), 1f / fps);
        var moved = kol.Transform.Position - start;

        // The arm's own idle sway moves the fist a little besides.
        Assert.Equal(drag.X * LongArm.ReachPerPixel, moved.X, 0.05f);
        Assert.Equal(drag.Y * LongArm.ReachPerPixel, moved.Y, 0.05f);

        stage.Stage.Runtime.Frame(f => f.PointerUp(Open + drag), 1f / fps);
        Assert.Equal(rest, kol.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(Key.Right, 1, 60)]
    [InlineData(Key.Left, -1, 60)]
    [InlineData(Key.Right, 1, 30)]
    [InlineData(Key.Right, 1, 144)]
    public void Holding_an_arrow_key_stretches_the_arm_that_way_into_the_brawler_there(Key arrow, int side, int fps)
    {
        var (stage, kol) = Stage(4 * side, -4 * side);
        var start = kol.Transform.Position;

        stage.Stage.Runtime.Frame(f => f.KeyDown(arrow), 1f / fps);
        stage.Stage.Runtime.Frames((int)Math.Round(0.3 * fps), 1f / fps);
        float reached = (kol.Transform.Position - start).X * side;
        stage.Stage.Runtime.Frame(f => f.KeyUp(arrow), 1f / fps);

        Assert.InRange(reached, 4, LongArm.ArrowReach * KeyStick.Overshoot * LongArm.ReachPerPixel + 0.1f);
        Assert.True(stage.Brawlers[0].dead);
        Assert.False(stage.Brawlers[1].dead);
        Assert.Equal(1, stage.Wave.deadCount);
        Assert.Equal(Vector3.Zero, kol.Transform.LocalPosition);
    }
}
