using System.Numerics;
using LittleLevels.Platform.Hosting;
using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Hosting;

/// <summary>Input scripts played through the runtime's own input path: buttons, drags and taps on scene objects.</summary>
public class ScriptedInputTests
{
    private readonly List<string> log = [];

    private (HeadlessRunner Runner, Recorder Target) Stage(string script)
    {
        Recorder target = null!;
        var runtime = TestRuntime.Start(s =>
        {
            var camera = s.Create("Main Camera");
            camera.Tag = Camera.MainTag;
            camera.Transform.LocalPosition = new Vector3(0, 0, -10);
            camera.Add(new Camera { HalfHeight = 5 });
            var canvas = s.Canvas("ui");
            s.Control("ok", canvas, log, new Vector2(100, 100));
            s.Control("pad", canvas, log, new Vector2(1000, 500), button: false);
            target = s.Record("crate", log);
            target.Object.Transform.LocalPosition = new Vector3(2, 1, 0);
            target.Object.Add(new BoxCollider2D { Size = new Vector2(1, 1) });
        });
        return (new HeadlessRunner(runtime, 60, InputScript.Parse(script)), target);
    }

    [Fact]
    public void A_click_goes_down_on_one_frame_and_up_with_its_click_on_the_next()
    {
        var (runner, _) = Stage("0.1 click ok");

        runner.RunFor(0.1);
        Assert.Equal(["ok:down(100,100)"], log.UiEvents());
        runner.Step();
        Assert.Equal(["ok:down(100,100)", "ok:up(100,100)", "ok:click"], log.UiEvents());
    }

    [Fact]
    public void Press_drag_by_and_release_move_the_pointer_from_where_it_is()
    {
        var (runner, _) = Stage("""
            0.1 press pad
            0.2 drag-by 30 -20
            0.3 drag-by 5 5
            0.4 release pad
            """);

        runner.RunFor(0.5);

        Assert.Equal(["pad:down(1000,500)", "pad:drag(30,-20)", "pad:drag(5,5)", "pad:up(1000,500)"], log.UiEvents());
    }

    [Fact]
    public void Tapping_an_object_presses_it_through_the_main_camera()
    {
        var (runner, _) = Stage("0.1 tap-object crate");

        runner.RunFor(0.2);

        Assert.Single(log, "crate:press");
        Assert.Empty(runner.Misses);
    }

    [Fact]
    public void A_pointer_on_a_control_does_not_press_the_object_behind_it()
    {
        var (runner, crate) = Stage("");
        var camera = runner.Runtime.Scene.MainCamera!;
        crate.Object.Transform.Position = camera.ScreenToWorld(new Vector2(1000, 500));

        runner.Runtime.Frame(f => f.PointerDown(new Vector2(1000, 500)));
        runner.Runtime.Frame(f => f.PointerUp(new Vector2(1000, 500)));

        Assert.DoesNotContain("crate:press", log);
        Assert.Contains("pad:down(1000,500)", log);
    }

    [Fact]
    public void Events_naming_what_is_not_there_are_skipped_and_listed()
    {
        var (runner, crate) = Stage("""
            0.1 click nothing
            0.2 tap-object crate
            """);
        crate.Object.SetActive(false);

        runner.RunFor(0.3);

        Assert.Equal([new InputMiss(0.1, 1, "nothing"), new InputMiss(0.2, 2, "crate")], runner.Misses);
        Assert.DoesNotContain("crate:press", log);
    }
}
