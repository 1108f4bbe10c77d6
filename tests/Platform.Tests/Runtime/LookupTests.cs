using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Runtime;

public class LookupTests
{
    private static Scene Build(Action<Scene> build) => TestRuntime.Start(build).Scene;

    [Fact]
    public void Find_skips_inactive_objects_and_objects_under_an_inactive_parent()
    {
        var scene = Build(s =>
        {
            s.Create("hidden").SetActive(false);
            var off = s.Create("off");
            off.SetActive(false);
            s.Create("under", off);
            s.Create("shown");
        });

        Assert.Null(scene.Find("hidden"));
        Assert.Null(scene.Find("under"));
        Assert.NotNull(scene.Find("shown"));
        Assert.NotNull(scene.FindAny("under"));
    }

    [Fact]
    public void Find_returns_the_active_one_of_two_namesakes()
    {
        SceneObject second = null!;
        var scene = Build(s =>
        {
            s.Create("twin").SetActive(false);
            second = s.Create("twin");
        });

        Assert.Same(second, scene.Find("twin"));
    }

    [Fact]
    public void Tag_lookups_follow_creation_order_and_skip_the_inactive()
    {
        SceneObject third = null!;
        var scene = Build(s =>
        {
            var holder = s.Create("holder");
            third = s.Create("c", holder);
            s.Create("a").Tag = "Enemy";
            var inactive = s.Create("b");
            inactive.Tag = "Enemy";
            inactive.SetActive(false);
            third.Tag = "Enemy";
            s.Create("d").Tag = "Other";
        });

        // "c" was created before "a", so it comes first whatever order the tags were given in.
        Assert.Same(third, scene.FindWithTag("Enemy"));
        Assert.Equal(["c", "a"], scene.FindAllWithTag("Enemy").Select(o => o.Name));
        Assert.Null(scene.FindWithTag("Missing"));
        Assert.Empty(scene.FindAllWithTag("Missing"));
    }

    [Fact]
    public void A_destroyed_object_is_gone_for_every_lookup()
    {
        var runtime = TestRuntime.Start(s => s.Create("gone").Tag = "T");
        runtime.Scene.Destroy(runtime.Scene.Find("gone")!);
        runtime.Frames(1);

        Assert.Null(runtime.Scene.Find("gone"));
        Assert.Null(runtime.Scene.FindAny("gone"));
        Assert.Null(runtime.Scene.FindWithTag("T"));
        Assert.Empty(runtime.Scene.FindAllWithTag("T"));
    }
}
