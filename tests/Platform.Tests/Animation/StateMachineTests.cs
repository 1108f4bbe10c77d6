namespace LittleLevels.Platform.Tests.Animation;

public sealed class StateMachineTests
{
    private static readonly AnimationClip Idle = new("idle", 1, loop: true);
    private static readonly AnimationClip Walk = new("walk", 1, loop: true);

    [Fact]
    public void Bool_conditions_move_between_states_and_back()
    {
        var rig = new AnimationRig(new ControllerDefinition("walker").Bool("walk")
            .Layer("base", 1, l => l.State("idle", Idle).State("walk", Walk)
                .Transition("idle", "walk", Condition.IsTrue("walk"))
                .Transition("walk", "idle", Condition.IsFalse("walk"))));
        var c = rig.Controller;

        Assert.True(c.IsInState(0, "idle"));
        rig.Frames(2);
        Assert.Equal("idle", c.CurrentState(0));

        c.SetBool("walk", true);
        Assert.True(c.GetBool("walk"));
        Assert.True(c.IsInState(0, "idle")); // nothing moves until the controller advances
        rig.Frames();
        Assert.True(c.IsInState(0, "walk"));
        Assert.False(c.IsInState(0, "idle"));

        c.SetBool("walk", false);
        rig.Frames();
        Assert.Equal("idle", c.CurrentState(0));
    }

    [Theory]
    [InlineData(0, "rest")]
    [InlineData(1, "down")]
    [InlineData(2, "up")]
    [InlineData(3, "rest")]
    public void Integer_conditions_pick_the_first_transition_that_holds(int direction, string expected)
    {
        var rig = new AnimationRig(new ControllerDefinition("dodger").Int("dir")
            .Layer("base", 1, l => l.State("rest", Idle).State("down", Walk).State("up", Walk)
                .Transition("rest", "down", Condition.Is("dir", 1))
                .Transition("rest", "up", Condition.Greater("dir", 1), Condition.Less("dir", 3))));

        rig.Controller.SetInteger("dir", direction);
        rig.Frames();

        Assert.Equal(expected, rig.Controller.CurrentState(0));
        Assert.Equal(direction, rig.Controller.GetInteger("dir"));
    }

    [Fact]
    public void A_once_clip_leaves_through_its_at_end_transition_only_after_playing_to_the_end()
    {
        var attack = new AnimationClip("attack", 0.25f, loop: false);
        var rig = new AnimationRig(new ControllerDefinition("fighter").Bool("attack")
            .Layer("base", 1, l => l.State("idle", Idle).State("attack", attack)
                .Transition("idle", "attack", Condition.IsTrue("attack"))
                .TransitionAtEnd("attack", "idle")));
        var c = rig.Controller;

        c.SetBool("attack", true);
        rig.Frames();
        c.SetBool("attack", false);
        Assert.True(c.IsInState(0, "attack"));

        rig.Frames(3); // 0.25 s in the state: the clip just reached its end
        Assert.True(c.IsInState(0, "attack"));
        rig.Frames();
        Assert.True(c.IsInState(0, "idle"));
    }

    [Fact]
    public void A_looping_clip_takes_its_at_end_transition_at_the_end_of_a_pass_not_mid_pass()
    {
        var run = new AnimationClip("run", 0.25f, loop: true);
        var rig = new AnimationRig(new ControllerDefinition("runner").Bool("stop")
            .Layer("base", 1, l => l.State("run", run).State("stand", null)
                .TransitionAtEnd("run", "stand", Condition.IsTrue("stop"))));
        var c = rig.Controller;

        rig.Frames(5); // 0.3125 s: one pass ended while "stop" was false
        c.SetBool("stop", true);
        rig.Frames(2);
        Assert.True(c.IsInState(0, "run"));

        rig.Frames(2); // the second pass ends at 0.5 s; the transition follows on the next advance
        Assert.True(c.IsInState(0, "stand"));
    }

    [Fact]
    public void Hooks_run_on_entering_the_default_state_then_exit_before_enter_on_a_transition()
    {
        var log = new List<string>();
        var rig = new AnimationRig(new ControllerDefinition("hooked").Bool("go")
            .Layer("base", 1, l => l
                .State("idle", Idle, () => new RecordingHook(log, "idle"), () => new RecordingHook(log, "idle2"))
                .State("walk", Walk, () => new RecordingHook(log, "walk"))
                .Transition("idle", "walk", Condition.IsTrue("go"))));

        Assert.Empty(log);
        rig.Frames(3);
        Assert.Equal(["enter idle", "enter idle2"], log);

        rig.Controller.SetBool("go", true);
        rig.Frames(3);
        Assert.Equal(["enter idle", "enter idle2", "exit idle", "exit idle2", "enter walk"], log);
    }

    [Fact]
    public void An_any_state_transition_does_not_reenter_the_state_it_targets()
    {
        var log = new List<string>();
        var rig = new AnimationRig(new ControllerDefinition("enemy").Bool("hit")
            .Layer("base", 1, l => l.State("idle", Idle).State("hit", Walk, () => new RecordingHook(log, "hit"))
                .Transition(LayerBuilder.AnyState, "hit", Condition.IsTrue("hit"))));

        rig.Controller.SetBool("hit", true);
        rig.Frames(5);

        Assert.Equal(["enter hit"], log);
    }

    [Fact]
    public void Any_state_transitions_win_over_the_states_own_and_one_transition_per_frame()
    {
        var rig = new AnimationRig(new ControllerDefinition("chain").Bool("a").Bool("dead")
            .Layer("base", 1, l => l.State("s0", Idle).State("s1", Idle).State("s2", Idle).State("dead", null)
                .Transition("s0", "s1", Condition.IsTrue("a"))
                .Transition("s1", "s2", Condition.IsTrue("a"))
                .Transition(LayerBuilder.AnyState, "dead", Condition.IsTrue("dead"))));
        var c = rig.Controller;

        c.SetBool("a", true);
        rig.Frames();
        Assert.Equal("s1", c.CurrentState(0));

        c.SetBool("dead", true);
        rig.Frames();
        Assert.Equal("dead", c.CurrentState(0));
    }

    [Fact]
    public void Each_controller_gets_its_own_hook_objects_and_parameter_values()
    {
        var made = new List<StateHook>();
        var log = new List<string>();
        var shared = new ControllerDefinition("shared").Bool("go")
            .Layer("base", 1, l => l.State("idle", Idle, () =>
            {
                var hook = new RecordingHook(log, "idle");
                made.Add(hook);
                return hook;
            }));
        var rig = new AnimationRig(shared);
        var other = rig.Scene.Create("other").Add(new AnimationController { Definition = shared });

        rig.Controller.SetBool("go", true);
        rig.Frames();

        Assert.Equal(2, made.Distinct().Count());
        Assert.Equal(["enter idle", "enter idle"], log);
        Assert.False(other.GetBool("go"));
    }

    public static TheoryData<string, Func<ControllerDefinition>> BrokenDefinitions => new()
    {
        { "no state 'run'", () => new ControllerDefinition("c").Layer("l", 1, l => l.State("idle", Idle).Transition("idle", "run")) },
        { "no parameter 'walk'", () => new ControllerDefinition("c").Layer("l", 1, l => l.State("idle", Idle).Transition("idle", "idle", Condition.IsTrue("walk"))) },
        { "needs a bool", () => new ControllerDefinition("c").Int("n").Layer("l", 1, l => l.State("idle", Idle).Transition("idle", "idle", Condition.IsTrue("n"))) },
        { "needs an int", () => new ControllerDefinition("c").Bool("b").Layer("l", 1, l => l.State("idle", Idle).Transition("idle", "idle", Condition.Is("b", 1))) },
    };

    [Theory]
    [MemberData(nameof(BrokenDefinitions))]
    public void A_broken_definition_is_refused_when_a_controller_takes_it(string expected, Func<ControllerDefinition> build)
    {
        var definition = build();

        var error = Assert.Throws<InvalidOperationException>(() => new AnimationController { Definition = definition });
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void A_definition_in_use_can_no_longer_change()
    {
        var definition = new ControllerDefinition("c").Layer("l", 1, l => l.State("idle", Idle));
        _ = new AnimationController { Definition = definition };

        Assert.Throws<InvalidOperationException>(() => definition.Bool("late"));
    }
}
