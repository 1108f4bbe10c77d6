namespace LittleLevels.Platform.Tests.Animation;

public sealed class EventAndFaultTests
{
    private static AnimationRig Playing(AnimationClip clip, out EventTarget target)
    {
        var rig = new AnimationRig(new ControllerDefinition(clip.Name).Layer("base", 1, l => l.State("play", clip)));
        target = rig.Actor.Add(new EventTarget());
        return rig;
    }

    [Theory]
    [InlineData(0.125f, 1, 0)]
    [InlineData(0.125f, 2, 1)]
    [InlineData(0.125f, 8, 2)]
    [InlineData(0.25f, 3, 0)]
    [InlineData(0.25f, 4, 1)]
    [InlineData(0.25f, 8, 2)]
    [InlineData(0f, 1, 1)]
    [InlineData(0f, 3, 1)]
    [InlineData(0f, 4, 2)]
    public void A_looping_clips_event_fires_once_per_pass_when_its_time_is_crossed(float time, int frames, int expected)
    {
        var rig = Playing(new AnimationClip("loop", 0.25f, loop: true).Event(time, nameof(EventTarget.Step)), out var target);

        rig.Frames(frames);

        Assert.Equal(expected, target.Steps);
    }

    [Fact]
    public void A_once_clips_event_fires_once_and_switched_off_scripts_still_get_it()
    {
        var rig = Playing(new AnimationClip("once", 0.25f, loop: false).Event(0.25f, nameof(EventTarget.Step)), out var target);
        target.Enabled = false;

        rig.Frames(10);

        Assert.Equal(1, target.Steps);
    }

    [Fact]
    public void A_zero_weight_layer_fires_no_events()
    {
        var clip = new AnimationClip("wave", 0.25f, loop: true).Event(0.125f, nameof(EventTarget.Step));
        var rig = new AnimationRig(new ControllerDefinition("c")
            .Layer("base", 1, l => l.State("idle", null))
            .Layer("wave", 0, l => l.State("wave", clip)));
        var target = rig.Actor.Add(new EventTarget());

        rig.Frames(4);
        Assert.Equal(0, target.Steps);
        rig.Controller.SetLayerWeight(1, 1);
        rig.Frames(4);
        Assert.Equal(1, target.Steps);
    }

    [Fact]
    public void A_missing_or_throwing_event_method_is_a_fault_and_the_clip_plays_on()
    {
        var clip = new AnimationClip("clip", 0.25f, loop: true)
            .Event(0.0625f, "Missing")
            .Event(0.125f, nameof(EventTarget.Boom))
            .Event(0.1875f, nameof(EventTarget.Step));
        var rig = Playing(clip, out var target);

        rig.Frames(8);

        Assert.Equal(2, target.Steps);
        var faults = rig.Runtime.Faults;
        Assert.Equal(4, faults.Count);
        Assert.All(faults, f => Assert.Equal(nameof(Hook.AnimationEvent), f.Hook));
        var missing = faults[0];
        Assert.Equal(nameof(AnimationController), missing.Script);
        Assert.Contains("'Missing'", missing.Message);
        Assert.Equal("actor", missing.Object);
        Assert.Equal((nameof(EventTarget), "boom"), (faults[1].Script, faults[1].Message));
    }

    [Fact]
    public void A_throwing_state_hook_is_a_fault_and_the_state_is_still_entered()
    {
        var log = new List<string>();
        var rig = new AnimationRig(new ControllerDefinition("c").Bool("go")
            .Layer("base", 1, l => l.State("idle", null).State("bad", null, () => new RecordingHook(log, "bad", throwOnEnter: true))
                .Transition("idle", "bad", Condition.IsTrue("go"))));

        rig.Controller.SetBool("go", true);
        rig.Frames(2);

        Assert.True(rig.Controller.IsInState(0, "bad"));
        var fault = Assert.Single(rig.Runtime.Faults);
        Assert.Equal((nameof(Hook.StateEnter), "hook bad failed"), (fault.Hook, fault.Message));
    }

    [Fact]
    public void An_unknown_parameter_throws_a_clear_error_that_a_script_hook_contains()
    {
        var idle = new AnimationClip("idle", 1, loop: true).Position("", (0, AnimationRig.X(0)), (1, AnimationRig.X(16)));
        var rig = new AnimationRig(new ControllerDefinition("fighter").Bool("walk")
            .Layer("base", 1, l => l.State("idle", idle)));
        rig.Actor.Add(new ParameterWriter { Parameter = "wlak" });

        var direct = Assert.Throws<KeyNotFoundException>(() => rig.Controller.GetBool("nope"));
        Assert.Contains("'nope'", direct.Message);
        Assert.Contains("'fighter'", direct.Message);
        Assert.Throws<InvalidOperationException>(() => rig.Controller.SetInteger("walk", 1));

        rig.Frames(4);

        Assert.Equal(4, rig.Runtime.Faults.Count);
        Assert.All(rig.Runtime.Faults, f => Assert.Equal((nameof(Hook.Tick), true), (f.Hook, f.Message.Contains("'wlak'"))));
        Assert.Equal(4, rig.Actor.Transform.LocalPosition.X, 4); // the animation went on
    }
}
