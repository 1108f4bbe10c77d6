using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Runtime;

public class FaultTests
{
    [Fact]
    public void A_script_that_throws_every_tick_stops_neither_the_others_nor_later_frames()
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            s.Record("before", log);
            s.Record("broken", log).OnTick = _ => throw new InvalidOperationException("boom");
            s.Record("after", log);
        });

        runtime.Frames(3);

        Assert.Equal(3, log.Count(l => l == "before:tick"));
        Assert.Equal(3, log.Count(l => l == "after:tick"));
        Assert.Equal(3, log.Count(l => l == "broken:late"));
        Assert.Equal(3, runtime.Faults.Count);
        Assert.All(runtime.Faults, f => Assert.Equal(("Tick", "Recorder", "broken", "boom"), (f.Hook, f.Script, f.Object, f.Message)));
    }

    public static TheoryData<string, Action<Recorder, Action<Recorder>>> Hooks => new()
    {
        { "Awake", (r, a) => r.OnAwake = a },
        { "Start", (r, a) => r.OnStart = a },
        { "PhysicsTick", (r, a) => r.OnPhysics = a },
        { "LateTick", (r, a) => r.OnLate = a },
    };

    [Theory]
    [MemberData(nameof(Hooks))]
    public void A_throw_in_any_hook_is_logged_with_its_hook_and_ends_only_that_hook(string hook, Action<Recorder, Action<Recorder>> attach)
    {
        var log = new List<string>();
        var runtime = TestRuntime.Start(s =>
        {
            var broken = s.Record("broken", log);
            attach(broken, _ => throw new InvalidOperationException("boom"));
            s.Record("other", log);
        });

        runtime.Frames(2);

        var fault = runtime.Faults[0];
        Assert.Equal((hook, "broken", "boom"), (fault.Hook, fault.Object, fault.Message));
        Assert.Contains("broken:tick", log);
        Assert.Equal(2, log.Count(l => l == "other:tick"));
        Assert.Contains(runtime.Log.Recent, line => line.Contains("broken") && line.Contains(hook) && line.Contains("boom"));
    }
}
