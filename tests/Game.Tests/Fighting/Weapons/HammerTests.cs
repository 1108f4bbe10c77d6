using System.Numerics;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Fighting.Weapons;

/// <summary>The fighter's hammer (<see cref="level5"/>) with its real template and button.</summary>
public class HammerTests
{
    private static (WeaponStage Stage, level5 Hammer) Stage(params float[] brawlersAt)
    {
        level5 hammer = null!;
        var stage = new WeaponStage(40, (s, fighter) => hammer = Hammer.Add(s, fighter, buttonSlot: 0), brawlersAt);
        return (stage, hammer);
    }

    /// <summary>Swings once and gives the angles it passed through, frame by frame.</summary>
    private static List<float> Swing(WeaponStage stage, level5 hammer)
    {
        var angles = new List<float>();
        stage.Stage.Tap(Hammer.Swing.DefaultKey);
        for (int i = 0; i < 60 && hammer.çekic; i++)
        {
            stage.Stage.Frames(1);
            angles.Add(hammer.Z_Axis);
        }
        Assert.False(hammer.çekic);
        return angles;
    }

    [Theory]
    [InlineData(1f, -1)]
    [InlineData(-1f, 1)]
    [InlineData(1.0001f, 1)]
    [InlineData(0.5f, 1)]
    public void Only_a_scale_of_exactly_1_swings_to_the_right(float scaleX, int turnsTowards)
    {
        var (stage, hammer) = Stage();
        stage.Fighter.Transform.LocalScale = new Vector3(scaleX, 1, 0);

        var angles = Swing(stage, hammer);

        // Out towards 60 degrees on the chosen side (the tick that passes 57 already heads back), then
        // back past 8 degrees on the other side of 0.
        Assert.True(angles.Max(a => a * turnsTowards) > 50);
        Assert.True(hammer.Z_Axis * -turnsTowards > 8);
        Assert.False(hammer.indir);
        Assert.InRange(angles.Count, 10, 30);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_swing_knocks_out_the_brawler_in_front_and_spares_the_one_behind(int side)
    {
        var (stage, hammer) = Stage(1.5f * side, -3 * side);
        stage.Face(side);

        Swing(stage, hammer);

        Assert.True(stage.Brawlers[0].dead);
        Assert.True(stage.Brawlers[0].anim.GetBool("dead"));
        Assert.False(stage.Brawlers[1].dead);
        Assert.Equal(1, stage.Wave.deadCount);
    }

    [Fact]
    public void At_rest_the_head_stays_above_the_brawlers_so_standing_still_is_no_defence()
    {
        var (stage, _) = Stage(3);
        stage.Stage.Seconds(4);

        Assert.False(stage.Brawlers[0].dead);
        Assert.True(stage.Fighter.dead);
    }

    [Fact]
    public void The_button_does_nothing_during_a_swing_or_once_the_fighter_is_down()
    {
        var (stage, hammer) = Stage();
        stage.Stage.Tap(Hammer.Swing.DefaultKey);
        stage.Stage.Frames(4);
        float during = hammer.Z_Axis;
        hammer.Çekic();
        stage.Stage.Frames(1);
        Assert.True(hammer.Z_Axis < during, "the swing carried on outwards");

        stage.Stage.Seconds(1);
        stage.Fighter.dead = true;
        stage.Stage.Tap(Hammer.Swing.DefaultKey);
        Assert.False(hammer.çekic);
    }

    [Fact]
    public void The_hammer_layer_holds_the_pose_and_the_swing_thuds_once()
    {
        var (stage, hammer) = Stage();
        var animator = stage.Fighter.Object.Get<AnimationController>()!;
        Assert.Equal(1, animator.GetLayerWeight(FighterTemplate.HammerLayer));
        Assert.False(stage.Fighter.Object.FindDescendant("armF")!.Get<Sprite>()!.Enabled);

        var voice = hammer.Object.Get<AudioSource>()!;
        Assert.False(voice.IsPlaying);
        Swing(stage, hammer);
        Assert.True(voice.IsPlaying);
        Assert.Equal(WeaponSounds.Thud, voice.Clip);
    }
}
