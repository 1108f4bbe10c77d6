using System.Numerics;
using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Runtime;

public class EventSystemTests
{
    private static readonly Vector2 Centre = new(400, 300);

    private static GameRuntime Tap(GameRuntime runtime, Vector2 down, Vector2 up)
    {
        runtime.Frame(f => f.PointerDown(down));
        runtime.Frame(f => f.PointerUp(up));
        return runtime;
    }

    [Fact]
    public void The_later_of_two_overlapping_controls_gets_the_pointer_and_becomes_the_selection()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            var canvas = s.Canvas("canvas");
            s.Control("under", canvas, log, Centre);
            s.Control("over", canvas, log, Centre + new Vector2(20, 0));
        });

        Tap(runtime, Centre, Centre);

        Assert.Equal(["over:down(400,300)", "over:up(400,300)", "over:click"], log.UiEvents());
        Assert.Equal("over", runtime.Scene.EventSystem.CurrentSelection?.Name);
    }

    [Theory]
    [InlineData(0, 1, "second")]
    [InlineData(1, 0, "first")]
    [InlineData(5, 5, "second")]
    public void The_canvas_with_the_higher_sort_order_is_on_top(int firstOrder, int secondOrder, string winner)
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            s.Control("first", s.Canvas("a", firstOrder), log, Centre);
            s.Control("second", s.Canvas("b", secondOrder), log, Centre);
        });

        Tap(runtime, Centre, Centre);

        Assert.Equal([$"{winner}:down(400,300)", $"{winner}:up(400,300)", $"{winner}:click"], log.UiEvents());
    }

    [Fact]
    public void Raising_a_canvas_during_play_puts_it_on_top()
    {
        var log = new List<string>();
        SceneObject lower = null!;
        var runtime = TestRuntime.Start(s =>
        {
            lower = s.Canvas("lower", 0);
            s.Control("low", lower, log, Centre);
            s.Control("high", s.Canvas("higher", 1), log, Centre);
        });
        Tap(runtime, Centre, Centre);
        log.Clear();

        lower.Get<Canvas>()!.SortOrder = 2;
        Tap(runtime, Centre, Centre);

        Assert.Equal(["low:down(400,300)", "low:up(400,300)", "low:click"], log.UiEvents());
    }

    [Theory]
    [InlineData(420, 310, true)]    // up inside the same button
    [InlineData(700, 300, false)]   // up on empty screen
    [InlineData(600, 300, false)]   // up on another button
    public void A_click_needs_the_pointer_to_come_up_on_the_button_it_went_down_on(float upX, float upY, bool clicked)
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            var canvas = s.Canvas("canvas");
            s.Control("pressed", canvas, log, Centre);
            s.Control("other", canvas, log, new Vector2(600, 300));
        });

        Tap(runtime, Centre, new Vector2(upX, upY));

        var events = log.UiEvents();
        Assert.Equal(clicked, events.Contains("pressed:click"));
        Assert.DoesNotContain(events, e => e.StartsWith("other:"));
        Assert.Contains(events, e => e.StartsWith("pressed:up"));
    }

    [Fact]
    public void Drag_events_carry_the_move_since_the_previous_drag_and_follow_the_pointer_off_the_control()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s => s.Control("pad", s.Canvas("canvas"), log, Centre));

        runtime.Frame(f => f.PointerDown(Centre));
        runtime.Frame(f => { f.PointerMove(Centre + new Vector2(10, 0)); f.PointerMove(Centre + new Vector2(15, 5)); });
        runtime.Frame(f => f.PointerMove(Centre + new Vector2(15, 5)));
        runtime.Frame(f => f.PointerMove(Centre + new Vector2(300, 5)));
        runtime.Frame(f => f.PointerUp(Centre + new Vector2(300, 5)));
        runtime.Frame(f => f.PointerMove(Centre));

        Assert.Equal(["pad:down(400,300)", "pad:drag(10,0)", "pad:drag(5,5)", "pad:drag(285,0)", "pad:up(700,305)"],
            log.UiEvents());
    }

    [Fact]
    public void A_press_on_a_buttons_plain_child_goes_to_the_button_and_selects_it()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            var button = s.Control("button", s.Canvas("canvas"), log, Centre, new Vector2(200, 100)).Object;
            var label = s.Create("label", button);
            label.Transform.LocalPosition = new Vector3(50, 0, 0);
            label.Add(new UiRect { Size = new Vector2(60, 40) });
        });

        Tap(runtime, Centre + new Vector2(50, 0), Centre + new Vector2(50, 0));

        Assert.Equal(["button:down(450,300)", "button:up(450,300)", "button:click"], log.UiEvents());
        Assert.Equal("button", runtime.Scene.EventSystem.CurrentSelection?.Name);
    }

    [Fact]
    public void A_press_on_a_plain_panel_does_not_bubble_to_an_ancestor_whose_script_takes_no_pointer_events()
    {
        var runtime = TestRuntime.Start(s =>
        {
            var holder = s.Create("holder", s.Canvas("canvas"));
            holder.Add<NoPointerScript>();
            var panel = s.Create("panel", holder);
            panel.Transform.Position = new Vector3(Centre, 0);
            panel.Add(new UiRect { Size = new Vector2(200, 200) });
        });

        Tap(runtime, Centre, Centre);

        Assert.Equal("panel", runtime.Scene.EventSystem.CurrentSelection?.Name);
    }

    [Theory]
    [InlineData(390, true)]   // inside the clip and the child
    [InlineData(470, false)]  // inside the child, outside the clip
    public void A_clip_rect_hides_its_children_from_hits_outside_it(float x, bool childHit)
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            var canvas = s.Canvas("canvas");
            s.Control("behind", canvas, log, Centre, new Vector2(400, 400));
            var clip = s.Create("clip", canvas);
            clip.Transform.Position = new Vector3(Centre, 0);
            clip.Add(new UiRect { Size = new Vector2(100, 100), RaycastTarget = false });
            clip.Add<ClipRect>();
            s.Control("wide", clip, log, Centre + new Vector2(50, 0), new Vector2(200, 50));
        });

        Tap(runtime, new Vector2(x, 300), new Vector2(x, 300));

        Assert.Equal(childHit ? "wide:click" : "behind:click", Assert.Single(log.UiEvents(), e => e.EndsWith(":click")));
    }

    [Fact]
    public void An_inactive_control_gets_nothing_and_what_lies_under_it_gets_the_pointer()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            var canvas = s.Canvas("canvas");
            s.Control("under", canvas, log, Centre);
            var group = s.Create("group", canvas);
            s.Control("hidden", group, log, Centre);
            group.SetActive(false);
        });

        Tap(runtime, Centre, Centre);

        Assert.Equal(["under:down(400,300)", "under:up(400,300)", "under:click"], log.UiEvents());
    }

    [Fact]
    public void A_bound_key_acts_as_a_pointer_held_on_its_control()
    {
        var log = new List<string>();
        Button button = null!;
        var runtime = TestRuntime.Start(s =>
        {
            var control = s.Control("fire", s.Canvas("canvas"), log, Centre).Object;
            control.Get<UiRect>()!.BoundKey = Key.J;
            button = control.Get<Button>()!;
        });

        runtime.Frame(f => f.KeyDown(Key.J));
        Assert.Equal(["fire:down(400,300)"], log.UiEvents());
        Assert.True(button.IsHeld);
        Assert.Equal("fire", runtime.Scene.EventSystem.CurrentSelection?.Name);

        runtime.Frames(3);
        runtime.Frame(f => f.KeyDown(Key.J));
        Assert.Single(log.UiEvents());

        runtime.Frame(f => f.KeyUp(Key.J));
        Assert.Equal(["fire:down(400,300)", "fire:up(400,300)", "fire:click"], log.UiEvents());
        Assert.False(button.IsHeld);
    }

    [Fact]
    public void A_bound_key_does_nothing_while_its_control_is_inactive()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            var control = s.Control("fire", s.Canvas("canvas"), log, Centre).Object;
            control.Get<UiRect>()!.BoundKey = Key.J;
            control.SetActive(false);
        });

        runtime.Frame(f => f.KeyDown(Key.J));
        runtime.Frame(f => f.KeyUp(Key.J));

        Assert.Empty(log.UiEvents());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bound_key_presses_its_control_only_where_a_pointer_could_reach_it(bool covered)
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            s.Control("fire", s.Canvas("controls"), log, Centre).Object.Get<UiRect>()!.BoundKey = Key.J;
            // A higher canvas's backdrop, as a result panel has, keeps pointer and key alike off the control.
            var backdrop = s.Create("backdrop", s.Canvas("panel", 10));
            backdrop.Transform.Position = new Vector3(Centre, 0);
            backdrop.Add(new UiRect { Size = new Vector2(800, 600) });
            backdrop.SetActive(covered);
        });

        runtime.Frame(f => f.KeyDown(Key.J));
        runtime.Frame(f => f.KeyUp(Key.J));

        Assert.Equal(covered ? [] : ["fire:down(400,300)", "fire:up(400,300)", "fire:click"], log.UiEvents());
    }

    private sealed class NoPointerScript : Script;

    /// <summary>
    /// A key already down presses nothing, whether the scene it was pressed in had a control for it
    /// (then that press goes on), none (a repeat finds a fresh control), or was another scene.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_key_down_before_its_control_could_take_it_presses_nothing_until_let_go(bool acrossALoad)
    {
        var log = new List<string>();
        void Bound(Scene s) => s.Control("bound", s.Canvas("canvas"), log, Centre).Object.Get<UiRect>()!.BoundKey = Key.Space;
        var runtime = TestRuntime.Of([new SceneDefinition(0, "bare", _ => { }), new SceneDefinition(1, "bound", Bound)]);
        runtime.Start(acrossALoad ? 0 : 1);
        if (!acrossALoad) runtime.Scene.FindAny("bound")!.SetActive(false);

        runtime.Frame(f => f.KeyDown(Key.Space));
        if (acrossALoad) runtime.LoadScene(1);
        else runtime.Scene.FindAny("bound")!.SetActive(true);
        runtime.Frames(2);
        runtime.Frame(f => f.KeyDown(Key.Space)); // the keyboard repeating it
        runtime.Frame(f => f.KeyUp(Key.Space));
        runtime.Frames(2);
        Assert.Empty(log.UiEvents());

        runtime.Frame(f => { f.KeyDown(Key.Space); f.KeyUp(Key.Space); });
        runtime.Frames(1);
        Assert.Equal(["bound:down(400,300)", "bound:up(400,300)", "bound:click"], log.UiEvents());
    }

    [Fact]
    public void A_quick_press_holds_its_control_through_its_frame_and_clicks_as_the_next_begins()
    {
        var log = new List<string>();
        Button button = null!;
        var runtime = TestRuntime.Start(s => button = s.Control("quick", s.Canvas("canvas"), log, Centre).Object.Get<Button>()!);
        bool heldInItsFrame = false;
        runtime.Scene.Record("watch", log).OnTick = _ => heldInItsFrame |= button.IsHeld;

        runtime.Frame(f => { f.PointerDown(Centre); f.PointerUp(Centre); });
        Assert.True(heldInItsFrame);
        Assert.Equal(["quick:down(400,300)"], log.UiEvents());

        runtime.Frames(1);
        Assert.Equal(["quick:down(400,300)", "quick:up(400,300)", "quick:click"], log.UiEvents());
        Assert.False(button.IsHeld);
    }
}
