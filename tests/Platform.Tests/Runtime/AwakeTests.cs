using System.Numerics;
using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Runtime;

public class AwakeTests
{
    [Fact]
    public void Objects_built_with_the_scene_find_each_other_and_their_set_fields_in_awake()
    {
        Finder finder = null!;
        TestRuntime.Start(s =>
        {
            finder = s.Create("finder").Add<Finder>();
            finder.Target = "later";
            var later = s.Record("later", []);
            later.Label = "configured";
        });

        Assert.Equal(1, finder.Awakes);
        Assert.Equal("later", finder.Found?.Name);
        Assert.Equal("configured", finder.FoundRecorder?.Label);
    }

    [Fact]
    public void Objects_of_one_template_copy_find_each_other_in_awake_at_the_copy_position()
    {
        var log = new List<string>();
        Vector3 seenInAwake = default;
        var template = new Template("pair", root =>
        {
            var finder = root.Add<Finder>();
            finder.Target = "partner";
            var partner = root.Scene.Create("partner", root).Add<Recorder>();
            partner.Label = "partner";
            partner.Journal = log;
            partner.OnAwake = r => seenInAwake = r.Object.Parent!.Transform.Position;
        });
        var runtime = TestRuntime.Start(_ => { });

        var copy = runtime.Scene.Instantiate(template, new Vector3(3, 4, 0));

        var finder = copy.Get<Finder>()!;
        Assert.Equal(1, finder.Awakes);
        Assert.Same(copy.GetChild(0), finder.Found);
        Assert.Equal(["partner:awake"], log);
        Assert.Equal(new Vector3(3, 4, 0), seenInAwake);
    }

    [Fact]
    public void A_copy_made_in_awake_wakes_before_the_copy_returns_and_nobody_wakes_twice()
    {
        var log = new List<string>();
        var template = new Template("spawned", root =>
        {
            var r = root.Add<Recorder>();
            r.Label = "spawned";
            r.Journal = log;
        });
        bool spawned = false; // a second awake must not recurse for ever
        TestRuntime.Start(s =>
        {
            s.Record("spawner", log).OnAwake = r =>
            {
                if (spawned) return;
                spawned = true;
                var copy = r.Scene.Instantiate(template, Vector3.Zero);
                r.Write(copy.Get<Recorder>()!.Journal.Contains("spawned:awake") ? "saw-awake" : "saw-asleep");
            };
            s.Record("other", log);
        });

        Assert.Equal(["spawner:awake", "spawned:awake", "spawner:saw-awake", "other:awake"], log);
    }

    [Fact]
    public void A_script_added_in_awake_wakes_once()
    {
        var log = new List<string>();
        bool added = false;
        TestRuntime.Start(s =>
            s.Record("host", log).OnAwake = r =>
            {
                if (added) return;
                added = true;
                r.Scene.Record("added", log);
            });

        Assert.Equal(["host:awake", "added:awake"], log);
    }
}
