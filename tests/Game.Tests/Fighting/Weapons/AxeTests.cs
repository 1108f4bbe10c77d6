using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Fighting.Weapons;

/// <summary>The thrown axe and level 7's throw, with the real fighter, axe template and throw button.</summary>
public class AxeTests
{
    private static WeaponStage Stage(params float[] brawlersAt) =>
        new(40, (s, fighter) => AxeThrow.Add(s, fighter, buttonSlot: 0), brawlersAt);

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_thrown_axe_flies_on_through_every_brawler_in_its_way_and_only_those(int side)
    {
        var stage = Stage(3 * side, 5 * side, 7 * side, -4 * side);
        stage.Face(side);

        stage.Stage.Tap(AxeThrow.Throw.DefaultKey);
        stage.Stage.Seconds(0.9);

        var ahead = stage.Brawlers.Take(3).ToList();
        Assert.All(ahead, b => Assert.True(b.dead && b.anim.GetBool("dead")));
        Assert.False(stage.Brawlers[3].dead);
        Assert.Equal(3, stage.Wave.deadCount);
        // Felled where they stood, not thrown back as by a blow.
        Assert.All(ahead, b => Assert.False(b.anim.GetBool("v1_dead") || b.anim.GetBool("v2_dead")));
        var axe = Assert.Single(stage.Axes);
        Assert.True(axe.FindDescendant("blade")!.Transform.Position.X * side > 7, "the axe flew on past the last brawler");
    }

    [Fact]
    public void An_axe_is_removed_one_second_after_it_meets_untagged_scenery_and_not_before()
    {
        var stage = Stage();
        stage.Face(1);
        stage.Stage.Tap(AxeThrow.Throw.DefaultKey);

        var axe = WaitFor(stage, () => stage.Axes.FirstOrDefault());
        var blade = axe.FindDescendant("blade")!;
        // The wall at the right edge is the first untagged thing in its way.
        WaitFor(stage, () => blade.Transform.Position.X + 0.5f >= WeaponStage.WallX - 0.2f ? blade : null);
        double met = stage.Scene.Clock.Time;
        WaitFor(stage, () => axe.IsDestroyed ? axe : null);

        Assert.InRange(stage.Scene.Clock.Time - met, 0.95, 1.1);
    }

    [Fact]
    public void Every_throw_leaves_nothing_behind()
    {
        var stage = Stage();
        var before = stage.Scene.Objects.Select(o => o.Name).ToList();
        for (int i = 0; i < 6; i++)
        {
            stage.Face(i % 2 == 0 ? 1 : -1);
            stage.Stage.Tap(AxeThrow.Throw.DefaultKey);
            stage.Stage.Seconds(0.6);
        }
        stage.Stage.Seconds(AxeTemplate.FlightSeconds + 1.5);

        Assert.Empty(stage.Axes);
        Assert.Equal(before, stage.Scene.Objects.Select(o => o.Name).ToList());
    }

    [Fact]
    public void A_press_starts_one_throw_and_presses_during_it_are_dropped()
    {
        var stage = Stage();
        var animator = stage.Fighter.Object.Get<AnimationController>()!;
        Assert.Equal(1, animator.GetLayerWeight(FighterTemplate.ThrowLayer));

        stage.Stage.Tap(AxeThrow.Throw.DefaultKey);
        stage.Stage.Seconds(0.1);
        Assert.True(animator.IsInState(FighterTemplate.ThrowLayer, "ff"));
        stage.Stage.Tap(AxeThrow.Throw.DefaultKey);
        Assert.False(animator.GetBool("fırlat"));
        stage.Stage.Seconds(0.8);

        Assert.Single(stage.Axes);
        Assert.True(animator.IsInState(FighterTemplate.ThrowLayer, "ready"));
    }

    [Theory]
    [InlineData(16, 1f)]
    [InlineData(7, 0f)]
    public void On_scene_16_the_weapon_turns_on_layer_1_of_its_parent(int scene, float weight)
    {
        var controller = new ControllerDefinition("round")
            .Layer("base", 1, l => l.State("fly", null))
            .Layer("rifle", 0, l => l.State("spin", null));
        var round = new Template("round", root =>
        {
            var flight = root.Scene.Create("flight", root);
            flight.Add(new AnimationController { Definition = controller });
            root.Scene.Create("rifleİcon", flight).Add(new silah());
        });
        var stage = new FightStage(scene, s => s.Instantiate(round, Vector3.Zero));
        stage.Frames(2);

        Assert.Equal(weight, stage.Scene.Find("flight")!.Get<AnimationController>()!.GetLayerWeight(1));
    }

    private static T WaitFor<T>(WeaponStage stage, Func<T?> found) where T : class
    {
        for (int i = 0; i < 600; i++)
        {
            if (found() is { } value) return value;
            stage.Stage.Frames(1);
        }
        throw new Xunit.Sdk.XunitException("waited 10 s in vain");
    }
}
