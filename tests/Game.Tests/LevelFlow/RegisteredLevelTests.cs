using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.LevelFlow;

/// <summary>What every registered level must have, checked on its real scene; a new level is covered once registered.</summary>
public class RegisteredLevelTests
{
    public static TheoryData<int> Registered => new(LevelRegistry.Levels.Select(level => level.Index));

    [Theory]
    [MemberData(nameof(Registered))]
    public void The_scene_has_the_level_frame_and_a_camera_and_runs_without_fault(int index)
    {
        var level = LevelRegistry.Get(index);
        var runtime = GamePlay.Start(index, progress: index);
        GamePlay.Wait(runtime, 0.1);
        var scene = runtime.Scene;

        var canvas = scene.Find("Canvas1");
        Assert.NotNull(canvas);
        Assert.NotNull(canvas.Get<butonlar>());
        Assert.NotNull(canvas.Get<reklam>());
        Assert.NotNull(canvas.Get<Canvas>());
        Assert.Equal("MainCamera", scene.MainCamera?.Object.Tag);
        Assert.NotNull(scene.Find("banner")?.Get<LevelBanner>());
        Assert.Equal("Level " + index, scene.FindAny("bannerTitle")!.Get<Label>()!.Text);
        Assert.Equal(level.Hint, scene.FindAny("bannerHint")!.Get<Label>()!.Text);
        Assert.NotNull(scene.Find("pause")?.Get<PauseScreen>());

        GamePlay.Wait(runtime, 5);

        Assert.Empty(runtime.Faults);
        Assert.Same(scene, runtime.Scene);
    }

    [Fact]
    public void The_menu_opens_the_registered_levels_and_greys_out_the_rest()
    {
        var runtime = GamePlay.Start(0, 40);
        var registered = LevelRegistry.Levels.Select(level => level.Index).ToHashSet();

        for (int card = 1; card <= 40; card++)
            Assert.Equal(registered.Contains(card), runtime.Scene.FindAny("card" + card)!.Get<Button>()!.Interactable);
    }
}
