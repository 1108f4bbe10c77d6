using System.Numerics;
using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Runtime;

public class DestroyTests
{
    [Fact]
    public void Destroy_at_once_in_a_tick_lets_the_frame_run_on_and_takes_effect_at_its_end()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            s.Record("killer", log).OnTick = r =>
            {
                if (r.Scene.Find("victim") is not { } victim) return;
                r.Scene.Destroy(victim);
                r.Write("after-destroy");
            };
            s.Record("witness", log).OnTick = r => r.Write(r.Scene.Find("victim") is null ? "gone" : "found");
            s.Record("victim", log);
        });

        runtime.Frames(1);
        Assert.Equal(["killer:after-destroy", "witness:found", "victim:tick", "victim:late"],
            log.Where(l => l is "killer:after-destroy" or "witness:found" or "witness:gone" or "victim:tick" or "victim:late"));

        log.Clear();
        runtime.Frames(1);
        Assert.Contains("witness:gone", log);
        Assert.DoesNotContain(log, l => l.StartsWith("victim:"));
        Assert.DoesNotContain(runtime.Scene.Objects, o => o.Name == "victim");
    }

    [Fact]
    public void Destroy_in_a_physics_tick_takes_effect_before_the_next_physics_tick()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            s.Record("killer", log).OnPhysics = r =>
            {
                if (r.Scene.Find("victim") is { } victim) r.Scene.Destroy(victim);
            };
            s.Record("victim", log);
        });

        runtime.Frames(1, 0.05f);

        Assert.Equal(["killer:physics", "victim:physics", "killer:physics", "killer:tick", "killer:late"],
            log.Where(l => l.EndsWith(":physics") || l.EndsWith(":tick") || l.EndsWith(":late")));
    }

    [Fact]
    public void Destroy_asked_outside_the_physics_ticks_waits_for_the_end_of_the_frame()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            s.Record("killer", log).OnStart = r => r.Scene.Destroy(r.Scene.Find("victim")!);
            s.Record("victim", log);
        });

        runtime.Frames(1, 0.05f);
        Assert.Equal(["victim:physics", "victim:physics", "victim:tick", "victim:late"],
            log.Where(l => l.StartsWith("victim:") && l is not "victim:awake" and not "victim:start"));

        Assert.Null(runtime.Scene.Find("victim"));
    }

    [Fact]
    public void Destroy_after_a_delay_takes_effect_at_the_end_of_the_first_frame_past_the_delay()
    {
        var runtime = TestRuntime.Start(s =>
        {
            var timed = s.Record("timed", []);
            timed.OnStart = r => r.Scene.Destroy(r.Object, 0.25f);
        });
        runtime.Frames(1, 0.1f); // destroy asked at 0.1 s, due at 0.35 s

        runtime.Frames(2, 0.1f);
        Assert.NotNull(runtime.Scene.Find("timed"));

        runtime.Frames(1, 0.1f);
        Assert.Null(runtime.Scene.Find("timed"));
    }

    [Fact]
    public void Children_go_with_their_parent()
    {
        var log = new List<string>();
        SceneObject parent = null!, child = null!, grandchild = null!;
        var runtime = TestRuntime.Start(s =>
        {
            parent = s.Create("parent");
            child = s.Record("child", log, parent).Object;
            grandchild = s.Create("grandchild", child);
        });
        runtime.Scene.Destroy(parent);
        runtime.Frames(1);
        log.Clear();

        runtime.Frames(1);

        Assert.True(child.IsDestroyed);
        Assert.True(grandchild.IsDestroyed);
        Assert.Empty(log);
        Assert.Null(runtime.Scene.Find("grandchild"));
        Assert.Empty(runtime.Scene.Objects);
    }

    public static TheoryData<string, Action<SceneObject>> Touches => new()
    {
        { "position", o => o.Transform.Position = Vector3.One },
        { "child", o => o.GetChild(0) },
        { "component", o => o.Get<Recorder>() },
        { "active flag", o => o.SetActive(false) },
    };

    [Theory]
    [MemberData(nameof(Touches))]
    public void Touching_a_destroyed_object_through_an_old_reference_is_a_contained_fault(string _, Action<SceneObject> touch)
    {
        var log = new List<string>();
        SceneObject old = null!;
        var runtime = TestRuntime.Start(s =>
        {
            old = s.Create("old");
            s.Create("kid", old);
            s.Record("toucher", log).OnTick = r =>
            {
                if (r.Scene.Clock.Frame == 1) r.Scene.Destroy(old);
                else touch(old);
                r.Write("touched");
            };
        });

        runtime.Frames(3);

        var faults = runtime.Faults;
        Assert.Equal(2, faults.Count);
        Assert.All(faults, f => Assert.Equal(("Tick", "Recorder", "toucher"), (f.Hook, f.Script, f.Object)));
        Assert.Contains("old", faults[0].Message);
        Assert.Equal(1, log.Count(l => l == "toucher:touched"));
        Assert.Equal(3, log.Count(l => l == "toucher:late"));
    }
}
