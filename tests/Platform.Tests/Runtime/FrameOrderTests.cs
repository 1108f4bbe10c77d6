using System.Numerics;
using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Runtime;

public class FrameOrderTests
{
    private static readonly Vector2 StickAt = new(400, 300);

    [Fact]
    public void One_frame_runs_start_physics_ticks_frame_ticks_and_late_ticks_in_that_order()
    {
        var log = new List<string>();
        TestRuntime.Start(s =>
        {
            s.Record("a", log);
            s.Record("b", log);
        }).Frames(1, 0.05f);

        Assert.Equal(
        [
            "a:awake", "b:awake",
            "a:start", "b:start",
            "a:physics", "b:physics", "a:physics", "b:physics",
            "a:tick", "b:tick",
            "a:late", "b:late",
        ], log);
    }

    /// <summary>
    /// Running, the control is the scene's own on its first frame; paused, it is created in the pause
    /// overlay while the game stands still: either way the same input step starts it first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_control_has_started_before_a_pointer_reaches_it_on_its_first_frame(bool paused)
    {
        var log = new List<string>();
        SceneObject canvas = null!;
        var runtime = TestRuntime.Start(s =>
        {
            canvas = s.Canvas("canvas");
            if (!paused) s.Control("stick", canvas, log, StickAt, button: false);
        });
        if (paused)
        {
            runtime.Pause(canvas);
            runtime.Frames(1);
            runtime.Scene.Control("stick", canvas, log, StickAt, button: false);
        }

        runtime.Frame(f => { f.PointerDown(StickAt); f.PointerMove(StickAt + new Vector2(10, 0)); });

        Assert.Equal(["stick:start", "stick:down(400,300)", "stick:drag(10,0)"],
            log.Where(l => !l.EndsWith(":awake") && !l.EndsWith(":tick") && !l.EndsWith(":late") && !l.EndsWith(":physics")));
    }

    [Fact]
    public void Routine_resumes_after_every_frame_tick_and_before_late_tick()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            s.Record("a", log).OnStart = r => r.Run(Resume(r));
            s.Record("b", log);
        });
        runtime.Frames(1);
        log.Clear();

        runtime.Frames(1);

        Assert.Equal(["a:tick", "b:tick", "a:routine", "a:late", "b:late"], log.Where(l => !l.EndsWith(":physics")));

        static IEnumerable<Wait> Resume(Recorder r)
        {
            yield return Wait.NextFrame;
            r.Write("routine");
        }
    }

    [Theory]
    [InlineData(1 / 60f, new[] { 0, 1, 1, 1, 1, 1 })]
    [InlineData(0.05f, new[] { 2, 3, 2, 3 })]
    [InlineData(0.02f, new[] { 1, 1, 1 })]
    [InlineData(0.2f, new[] { 5, 5, 5 })]
    public void Physics_ticks_follow_the_accumulated_time_in_fixed_steps_capped_at_five(float dt, int[] perFrame)
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s => s.Record("a", log));

        var counted = new List<int>();
        foreach (var _ in perFrame)
        {
            log.Clear();
            runtime.Frames(1, dt);
            counted.Add(log.Count(l => l == "a:physics"));
        }

        Assert.Equal(perFrame, counted);
    }

    [Fact]
    public void Frame_time_is_the_fixed_step_inside_physics_ticks_and_the_frame_time_elsewhere()
    {
        Recorder a = null!;
        TestRuntime.Start(s => a = s.Record("a", new List<string>())).Frames(1, 0.05f);

        Assert.Equal(["start=0.05", "physics=0.02", "physics=0.02", "tick=0.05", "late=0.05"], a.Times.Skip(1));
    }

    [Fact]
    public void A_long_frame_is_cut_to_a_tenth_of_a_second()
    {
        Recorder a = null!;
        var runtime = TestRuntime.Start(s => a = s.Record("a", new List<string>()));

        runtime.Frames(1, 0.5f);

        Assert.Contains("tick=0.1", a.Times);
        Assert.Equal(0.1, runtime.Scene.Clock.Time, 5);
    }

    [Fact]
    public void Start_comes_once_before_the_first_tick_and_not_again()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s => s.Record("a", log));

        runtime.Frames(3);

        Assert.Equal(1, log.Count(l => l == "a:start"));
        Assert.True(log.IndexOf("a:start") < log.IndexOf("a:tick"));
        Assert.Equal(3, log.Count(l => l == "a:tick"));
    }

    [Fact]
    public void Scripts_tick_in_creation_order_whatever_the_hierarchy()
    {
        var log = new List<string>();
        TestRuntime.Start(s =>
        {
            var parent = s.Record("first", log);
            s.Record("second", log);
            s.Record("third", log, parent.Object);
        }).Frames(1);

        Assert.Equal(["first:tick", "second:tick", "third:tick"], log.Where(l => l.EndsWith(":tick")));
    }

    [Fact]
    public void A_switched_off_script_gets_no_ticks_until_switched_on_again()
    {
        var log = new List<string>();
        Recorder off = null!;
        var runtime = TestRuntime.Start(s =>
        {
            off = s.Record("off", log);
            off.Enabled = false;
        });

        runtime.Frames(3, 0.05f);
        Assert.Equal(["off:awake"], log);

        off.Enabled = true;
        runtime.Frames(1);
        Assert.Contains("off:start", log);
        Assert.Contains("off:tick", log);
    }

    [Fact]
    public void Switching_a_script_off_in_a_tick_stops_its_late_tick_of_the_same_frame()
    {
        var log = new List<string>();
        TestRuntime.Start(s =>
        {
            var victim = s.Record("victim", log);
            s.Record("switch", log).OnTick = _ => victim.Enabled = false;
        }).Frames(1);

        Assert.DoesNotContain("victim:late", log);
        Assert.Contains("switch:late", log);
    }

    [Fact]
    public void A_script_added_during_a_frame_starts_on_the_next_frame()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
            s.Record("spawner", log).OnTick = r =>
            {
                if (r.Scene.Find("late") is null) r.Scene.Record("late", log);
            });

        runtime.Frames(1);
        Assert.Equal(["late:awake"], log.Where(l => l.StartsWith("late:")));

        runtime.Frames(1);
        Assert.Equal(["late:awake", "late:start", "late:tick", "late:late"],
            log.Where(l => l.StartsWith("late:") && !l.EndsWith(":physics")));
    }

    [Fact]
    public void A_script_on_an_inactive_object_neither_starts_nor_ticks_until_its_object_is_activated()
    {
        var log = new List<string>();
        SceneObject parent = null!;
        var runtime = TestRuntime.Start(s =>
        {
            parent = s.Create("parent");
            parent.SetActive(false);
            s.Record("child", log, parent);
        });

        runtime.Frames(3, 0.05f);
        Assert.DoesNotContain(log, l => l is "child:start" or "child:tick" or "child:physics" or "child:late");

        parent.SetActive(true);
        runtime.Frames(1);
        Assert.Equal(["child:start", "child:tick"], log.Where(l => l is "child:start" or "child:tick"));
    }
}
