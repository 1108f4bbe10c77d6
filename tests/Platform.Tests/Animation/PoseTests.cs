using System.Numerics;
using static LittleLevels.Platform.Tests.Animation.AnimationRig;

namespace LittleLevels.Platform.Tests.Animation;

public sealed class PoseTests
{
    private static ControllerDefinition Playing(AnimationClip clip) =>
        new ControllerDefinition(clip.Name).Layer("base", 1, l => l.State("play", clip));

    [Theory]
    [InlineData(1, 0.25f, 2f)]
    [InlineData(4, 1f, 2f)]
    [InlineData(6, 1.5f, 1.5f)]
    [InlineData(8, 2f, 1f)]
    [InlineData(12, 2f, 1f)]
    public void Keys_interpolate_linearly_on_child_paths(int frames, float expectedX, float expectedScale)
    {
        var swing = new AnimationClip("swing", 1, loop: false)
            .Position("arm", (0, X(0)), (0.25f, X(1)), (0.5f, X(2)))
            .Scale("arm/fist", (0.25f, Vector3.One * 2), (0.5f, Vector3.One));
        var rig = new AnimationRig(Playing(swing), "arm/fist");

        rig.Frames(frames);

        Assert.Equal(expectedX, rig.Child("arm").Transform.LocalPosition.X, 4);
        Assert.Equal(expectedScale, rig.Child("arm/fist").Transform.LocalScale.Y, 4);
        Assert.Equal(Vector3.Zero, rig.Actor.Transform.LocalPosition);
    }

    [Fact]
    public void A_once_clip_holds_its_last_pose_and_leaves_unanimated_properties_to_scripts()
    {
        var pop = new AnimationClip("pop", 0.25f, loop: false)
            .Position("", (0, X(0)), (0.25f, X(4)))
            .Rotation("", (0, 0f), (0.25f, 90f));
        var rig = new AnimationRig(Playing(pop));

        rig.Frames(2);
        rig.Actor.Transform.LocalScale = Vector3.One * 3;
        rig.Frames(10);

        Assert.Equal(4, rig.Actor.Transform.LocalPosition.X, 4);
        Assert.Equal(90, rig.Actor.Transform.LocalEulerAngles.Z, 2);
        Assert.Equal(Vector3.One * 3, rig.Actor.Transform.LocalScale);
    }

    [Fact]
    public void A_looping_clip_starts_over_at_its_end()
    {
        var bob = new AnimationClip("bob", 0.5f, loop: true).Position("", (0, X(0)), (0.5f, X(8)));
        var rig = new AnimationRig(Playing(bob));

        rig.Frames(10); // 0.625 s: 0.125 s into the second pass

        Assert.Equal(2, rig.Actor.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void Sprite_visibility_steps_and_colour_blends()
    {
        var flash = new AnimationClip("flash", 1, loop: false)
            .Visible("body", (0, true), (0.5f, false))
            .Tint("body", (0, new Color(0, 0, 0)), (0.5f, new Color(200, 100, 0)));
        var rig = new AnimationRig(Playing(flash), "body");
        var sprite = rig.Child("body").Add(new Sprite());

        rig.Frames(7);
        Assert.True(sprite.Enabled);
        Assert.Equal(new Color(175, 88, 0), sprite.Color);

        rig.Frames();
        Assert.False(sprite.Enabled);
        Assert.Equal(new Color(200, 100, 0), sprite.Color);
    }

    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0.5f, 2f, 2f)]
    [InlineData(1f, 3f, 3f)]
    public void A_higher_layer_blends_what_its_clip_animates_by_its_weight(float weight, float expectedX, float expectedScale)
    {
        var stand = new AnimationClip("stand", 1, loop: true).Position("", (0, X(1)));
        var aim = new AnimationClip("aim", 1, loop: true).Position("", (0, X(3))).Scale("", (0, Vector3.One * 3));
        var rig = new AnimationRig(new ControllerDefinition("layered")
            .Layer("base", 1, l => l.State("stand", stand))
            .Layer("aim", 0, l => l.State("aim", aim)));

        Assert.Equal(0, rig.Controller.GetLayerWeight(1));
        rig.Controller.SetLayerWeight(1, weight);
        rig.Frames(12); // several frames: a partial blend must not creep towards the layer's own value

        Assert.Equal(expectedX, rig.Actor.Transform.LocalPosition.X, 4);
        Assert.Equal(expectedScale, rig.Actor.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void Layer_zero_applies_whatever_its_weight()
    {
        var stand = new AnimationClip("stand", 1, loop: true).Position("", (0, X(1)));
        var rig = new AnimationRig(new ControllerDefinition("base").Layer("base", 0, l => l.State("stand", stand)));

        rig.Frames();

        Assert.Equal(1, rig.Actor.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_path_that_appears_later_is_found_once_the_hierarchy_changes()
    {
        var wave = new AnimationClip("wave", 1, loop: true).Position("hand", (0, X(5)));
        var rig = new AnimationRig(Playing(wave));

        rig.Frames();
        var hand = rig.AddPath("hand");
        rig.Frames();

        Assert.Equal(5, hand.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_switched_off_controller_freezes_while_its_parameters_stay_writable()
    {
        var slide = new AnimationClip("slide", 1, loop: false).Position("", (0, X(0)), (1, X(16)));
        var rig = new AnimationRig(new ControllerDefinition("slider").Bool("stop")
            .Layer("base", 1, l => l.State("slide", slide).State("stopped", null)
                .Transition("slide", "stopped", Condition.IsTrue("stop"))));
        var c = rig.Controller;

        rig.Frames(2);
        c.Enabled = false;
        rig.Actor.Transform.LocalPosition = X(-1);
        rig.Frames(4);
        c.SetBool("stop", true);

        Assert.Equal(-1, rig.Actor.Transform.LocalPosition.X);
        Assert.True(c.GetBool("stop"));
        Assert.True(c.IsInState(0, "slide"));

        c.SetBool("stop", false);
        c.Enabled = true;
        rig.Frames();
        Assert.Equal(3, rig.Actor.Transform.LocalPosition.X, 4); // time went on from 0.125 s, not from 0.375 s
    }
}
