using System.Runtime.CompilerServices;
using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Runtime;

public class SceneLoadTests
{
    [Fact]
    public void A_load_takes_effect_at_the_end_of_the_frame_and_replaces_everything_but_what_lives_outside_the_scene()
    {
        var log = new List<string>();
        var starts = new StrongBox<int>();
        SceneObject old = null!;
        var runtime = TestRuntime.Of([
            new SceneDefinition(0, "first", s =>
            {
                s.Create("counter").Add(new Visits { Starts = starts });
                var loader = s.Record("loader", log);
                old = loader.Object;
                loader.OnTick = r => r.Scene.Runtime.LoadScene(1);
                s.Record("bystander", log);
            }),
            new SceneDefinition(1, "second", s =>
            {
                s.Create("counter").Add(new Visits { Starts = starts });
                s.Record("newcomer", log);
            }),
        ]);
        runtime.Start(0);
        int startsBefore = starts.Value;

        runtime.Frames(1);

        Assert.Contains("bystander:tick", log);
        Assert.Contains("loader:late", log);
        Assert.Equal(1, runtime.Scene.Index);
        Assert.True(old.IsDestroyed);
        Assert.Null(runtime.Scene.Find("loader"));
        Assert.Equal(["counter", "newcomer"], runtime.Scene.Objects.Select(o => o.Name));
        Assert.Equal("newcomer:awake", log[^1]);

        runtime.Frames(1);

        Assert.Equal(startsBefore + 2, starts.Value);
        Assert.Equal(1, runtime.Scene.Clock.Frame);
        Assert.DoesNotContain(log.SkipWhile(l => l != "newcomer:awake"), l => l.StartsWith("loader:") || l.StartsWith("bystander:"));
    }

    [Fact]
    public void Loading_a_scene_that_is_not_there_throws_a_clear_error_and_keeps_the_scene()
    {
        var runtime = TestRuntime.Start(s =>
            s.Record("loader", []).OnTick = r => r.Scene.Runtime.LoadScene(41));

        var direct = Assert.Throws<ArgumentOutOfRangeException>(() => runtime.LoadScene(41));
        runtime.Frames(1);

        Assert.Contains("no scene 41", direct.Message);
        var fault = Assert.Single(runtime.Faults);
        Assert.Contains("no scene 41", fault.Message);
        Assert.Equal(0, runtime.Scene.Index);
        Assert.NotNull(runtime.Scene.Find("loader"));
    }
}
