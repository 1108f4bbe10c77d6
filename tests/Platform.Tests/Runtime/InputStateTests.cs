using System.Numerics;
using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Runtime;

public class InputStateTests
{
    private static string Edges(InputState input, Key key) =>
        $"{(input.Pressed(key) ? "P" : "-")}{(input.Held(key) ? "H" : "-")}{(input.Released(key) ? "R" : "-")}";

    private static string PointerEdges(InputState input) =>
        $"{(input.PointerPressed ? "P" : "-")}{(input.PointerHeld ? "H" : "-")}{(input.PointerReleased ? "R" : "-")}";

    [Fact]
    public void A_key_is_pressed_on_its_first_frame_held_until_released_and_released_once()
    {
        var runtime = TestRuntime.Start(_ => { });
        var seen = new List<string>();
        void Step(Action<InputFrame> fill)
        {
            runtime.Frame(fill);
            seen.Add(Edges(runtime.Input, Key.Space));
        }

        Step(f => f.KeyDown(Key.Space));
        Step(_ => { });
        Step(f => f.KeyDown(Key.Space)); // a repeat while held is no new press
        Step(f => f.KeyUp(Key.Space));
        Step(_ => { });
        Step(f => { f.KeyDown(Key.Space); f.KeyUp(Key.Space); });

        Assert.Equal(["PH-", "-H-", "-H-", "--R", "---", "P-R"], seen);
        Assert.False(runtime.Input.Held(Key.A));
    }

    [Fact]
    public void The_pointer_has_the_same_edges_and_follows_its_last_position()
    {
        var runtime = TestRuntime.Start(_ => { });
        var seen = new List<string>();
        void Step(Action<InputFrame> fill)
        {
            runtime.Frame(fill);
            seen.Add(PointerEdges(runtime.Input));
        }

        Step(f => f.PointerDown(new Vector2(10, 20)));
        Step(f => f.PointerMove(new Vector2(30, 40)));
        Assert.Equal(new Vector2(30, 40), runtime.Input.PointerPosition);
        Step(f => f.PointerUp(new Vector2(50, 60)));
        Step(_ => { });

        Assert.Equal(["PH-", "-H-", "--R", "---"], seen);
        Assert.Equal(new Vector2(50, 60), runtime.Input.PointerPosition);
    }

    [Fact]
    public void Scripts_see_the_edges_of_the_frame_they_run_in()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
            s.Record("reader", log).OnTick = r => r.Write(Edges(r.Scene.Runtime.Input, Key.Q)));

        runtime.Frame(f => f.KeyDown(Key.Q));
        runtime.Frame(f => f.KeyUp(Key.Q));

        Assert.Equal(["reader:PH-", "reader:--R"], log.Where(l => l.Split(':')[1].All(c => c is 'P' or 'H' or 'R' or '-')));
    }

    [Fact]
    public void A_press_reaches_the_first_physics_tick_after_it_once_even_from_a_frame_that_runs_none()
    {
        var seen = new List<string>();
        var runtime = TestRuntime.Start(s => s.Record("reader", []).OnPhysics = r =>
        {
            var input = r.Scene.Runtime.Input;
            seen.Add($"{r.Scene.Clock.Frame}{(input.PressedSinceStep(Key.T) ? "T" : "")}{(input.PointerPressedSinceStep ? "P" : "")}");
        });

        // Frame 1 is too short for a tick: its presses wait for frame 2's first tick.
        runtime.Frame(f => { f.KeyDown(Key.T); f.PointerDown(new Vector2(5, 5)); }, 0.01f);
        runtime.Frame(f => { f.KeyUp(Key.T); f.PointerUp(new Vector2(5, 5)); }, 0.04f);
        // Frame 3 runs two ticks; only the first sees its press.
        runtime.Frame(f => f.KeyDown(Key.T), 0.04f);

        Assert.Equal(["2TP", "2", "3T", "3"], seen);
    }

    [Fact]
    public void A_press_that_ran_no_tick_before_a_scene_load_is_not_seen_by_the_new_scene()
    {
        var seen = new List<bool>();
        var runtime = TestRuntime.Of([
            new SceneDefinition(0, "first", _ => { }),
            new SceneDefinition(1, "second", s => s.Record("reader", []).OnPhysics = r =>
                seen.Add(r.Scene.Runtime.Input.PressedSinceStep(Key.T))),
        ]);
        runtime.Start(0);

        runtime.LoadScene(1);
        runtime.Frame(f => f.KeyDown(Key.T), 0.01f);
        runtime.Frame(_ => { }, 0.02f);

        Assert.Equal([false], seen);
    }
}
