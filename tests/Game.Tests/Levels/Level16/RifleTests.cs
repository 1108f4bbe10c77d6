using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Game.Levels.Level16;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level16;

/// <summary>Level 16's attackers, their hit areas and the rifle, with the real fighter, rifle and attacker templates.</summary>
public class RifleTests
{
    public static TheoryData<string> Kinds => new(Attackers.All.Select(k => k.Name));

    private static AttackerKind Kind(string name) => Attackers.All.Single(k => k.Name == name);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_blow_of_a_standing_attacker_costs_10_health_and_a_fallen_one_costs_nothing(string name)
    {
        var kind = Kind(name);
        var stage = new RifleStage((kind, 2.9f));
        var attacker = stage.Attackers[0];
        float swing = kind.SwingSeconds;

        stage.Stage.Seconds(0.4 * swing);
        Assert.Equal(100, stage.Fighter.can);
        stage.Stage.Seconds(0.55 * swing);
        Assert.Equal(90, stage.Fighter.can);
        stage.Stage.Seconds(2 * swing);
        Assert.Equal(70, stage.Fighter.can);

        stage.Fire();
        stage.Stage.Seconds(0.2);
        float lying = attacker.Transform.Position.X;
        Assert.True(RifleStage.Down(attacker));
        Assert.Equal(1, stage.Wave.deadCount);
        var voice = attacker.Get<AudioSource>()!;
        Assert.Same(kind.Cry, voice.Clip);
        Assert.True(voice.IsPlaying);

        int left = stage.Fighter.can;
        stage.Fire();
        stage.Stage.Seconds(3 * swing);
        Assert.Equal(left, stage.Fighter.can);
        Assert.Equal(1, stage.Wave.deadCount);
        Assert.Equal(lying, attacker.Transform.Position.X);
    }

    [Theory]
    [InlineData(false, 90)]
    [InlineData(true, 100)]
    public void Stepping_into_a_weapon_s_head_hurts_only_while_its_attacker_stands(bool fallen, int left)
    {
        var stage = new RifleStage((Attackers.Woodcutter, 2.9f));
        var attacker = stage.Attackers[0];
        if (fallen) stage.Fire();
        // Standing, the axe is raised high over the fighter; fallen, it lies flung out on the ground.
        stage.Stage.Seconds(fallen ? 1 : 0.2 * Attackers.Woodcutter.SwingSeconds);
        Assert.Equal(fallen, RifleStage.Down(attacker));
        attacker.Get<AnimationController>()!.Enabled = false;

        stage.Fighter.rigid.GravityScale = 0;
        stage.Fighter.Transform.Position = attacker.FindDescendant(level16.HitArea)!.Transform.Position + new Vector3(0, 0.8f, 0);
        stage.Stage.Frames(6);

        Assert.Equal(left, stage.Fighter.can);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_round_leaves_the_muzzle_and_flies_on_through_every_attacker_in_line_and_only_those(int side)
    {
        var stage = new RifleStage((Attackers.Woodcutter, 4 * side), (Attackers.Farmer, 6 * side), (Attackers.Brute, 8 * side),
            (Attackers.Farmer, -5 * side));
        if (side < 0) stage.Face(side);
        var rifle = stage.Fighter.Object.FindDescendant("rifle")!;
        var muzzle = rifle.Transform.TransformPoint(new Vector3(Rifle.MuzzleFromFist, 0));

        stage.Fire();
        var round = Assert.Single(stage.Rounds);
        Assert.True(Vector3.Distance(muzzle, round.GetChild(0).Transform.Position) < 0.1f, "the round starts at the muzzle");
        stage.Stage.Seconds(0.5);

        Assert.All(stage.Attackers.Take(3), a => Assert.True(RifleStage.Down(a)));
        Assert.False(RifleStage.Down(stage.Attackers[3]));
        Assert.Equal(3, stage.Wave.deadCount);
        Assert.True(round.FindDescendant("slug")!.Transform.Position.X * side > 9, "the round flew on past the last attacker");
    }

    [Fact]
    public void Every_round_is_gone_soon_after_it_passes_the_walls_and_leaves_nothing_behind()
    {
        var stage = new RifleStage();
        var before = stage.Scene.Objects.Select(o => o.Name).ToList();
        for (int i = 0; i < 6; i++)
        {
            stage.Face(i % 2 == 0 ? 1 : -1);
            stage.Fire();
            stage.Stage.Seconds(0.3);
        }
        Assert.NotEmpty(stage.Rounds);
        stage.Stage.Seconds(RifleRound.FlightSeconds + silah.RemovedAfter);

        Assert.Empty(stage.Rounds);
        Assert.Equal(before, stage.Scene.Objects.Select(o => o.Name).ToList());
    }
}
