using System.Globalization;
using LittleLevels.Game.Controls;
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
    public void Its_menu_card_opens_a_scene_with_the_level_frame_and_a_camera_that_runs_without_fault(int index)
    {
        var level = LevelRegistry.Get(index);
        Assert.Equal($"LittleLevels.Game.Levels.Level{index:00}", level.Build.Method.DeclaringType!.Namespace);

        // The menu opens on the page of the progress level, so the card is in sight.
        var runtime = GamePlay.Start(0, progress: index);
        GamePlay.PlayToNextScene(runtime, $"0.3 click card{index}");
        Assert.Equal(index, runtime.Scene.Index);
        GamePlay.Wait(runtime, 0.1);
        var scene = runtime.Scene;

        var canvas = scene.Find(SceneNames.ResultCanvas);
        Assert.NotNull(canvas);
        Assert.NotNull(canvas.Get<butonlar>());
        Assert.NotNull(canvas.Get<reklam>());
        Assert.NotNull(canvas.Get<Canvas>());
        Assert.Equal(Camera.MainTag, scene.MainCamera?.Object.Tag);
        Assert.NotNull(scene.Find("banner")?.Get<LevelBanner>());
        Assert.Equal("Level " + index, scene.FindAny("bannerTitle")!.Get<Label>()!.Text);
        Assert.Equal(KeyCaption.Fill(runtime.Keys, level.Hint), scene.FindAny("bannerHint")!.Get<Label>()!.Text);
        Assert.NotNull(scene.Find("pause")?.Get<PauseScreen>());

        GamePlay.Wait(runtime, 5);

        Assert.Empty(runtime.Faults);
        Assert.Same(scene, runtime.Scene);
    }

    [Fact]
    public void The_banner_fades_whole_its_outline_with_its_fill_and_text()
    {
        var runtime = GamePlay.Start(1, progress: 1);
        var banner = runtime.Scene.Find("banner")!;
        var fader = banner.Get<LevelBanner>()!;
        var images = Descendants(banner).SelectMany(o => o.GetAll<Image>()).ToList();
        var labels = Descendants(banner).SelectMany(o => o.GetAll<Label>()).ToList();
        var before = images.Select(i => (i.Color.A, i.Outline.A)).ToList();
        var texts = labels.Select(l => l.Color.A).ToList();

        GamePlay.Wait(runtime, fader.ShowSeconds + fader.FadeSeconds / 2);

        Assert.NotEmpty(images);
        for (int i = 0; i < images.Count; i++)
        {
            Assert.InRange(images[i].Color.A, before[i].Item1 * 0.3, before[i].Item1 * 0.7);
            Assert.InRange(images[i].Outline.A, before[i].Item2 * 0.3, before[i].Item2 * 0.7);
        }
        for (int i = 0; i < labels.Count; i++) Assert.InRange(labels[i].Color.A, texts[i] * 0.3, texts[i] * 0.7);
    }

    private static IEnumerable<SceneObject> Descendants(SceneObject o) => o.Children.SelectMany(Descendants).Prepend(o);

    [Fact]
    public void The_menu_holds_a_card_for_each_registered_level_in_order()
    {
        var runtime = GamePlay.Start(0, 1);
        GamePlay.Wait(runtime, 0.1);
        var cards = runtime.Scene.FindAny("cards")!.Children.SelectMany(group => group.Children).ToList();

        Assert.Equal(LevelRegistry.Levels.Select(level => "card" + level.Index), cards.Select(card => card.Name));
        Assert.Equal(LevelRegistry.Levels.Select(level => level.Index.ToString(CultureInfo.InvariantCulture)),
            cards.Select(card => card.GetChild(0).Get<Label>()!.Text));
    }

    [Fact]
    public void The_menu_greys_out_the_cards_of_levels_the_game_was_built_without_and_they_open_nothing()
    {
        // A game built without every third level: those cards stay grey however far the progress is.
        var runtime = GamePlay.Start(0, LevelRegistry.LastLevel, LevelRegistry.Scenes.Where(s => s.Index == 0 || s.Index % 3 != 0));
        foreach (var level in LevelRegistry.Levels)
            Assert.Equal(level.Index % 3 != 0, runtime.Scene.FindAny("card" + level.Index)!.Get<Button>()!.Interactable);

        GamePlay.Play(runtime, $"0.3 click card{LevelRegistry.LastLevel - 1}", 1);
        Assert.Equal(0, runtime.Scene.Index);
        GamePlay.PlayToNextScene(runtime, $"0.3 click card{LevelRegistry.LastLevel}");
        Assert.Equal(LevelRegistry.LastLevel, runtime.Scene.Index);
    }
}
