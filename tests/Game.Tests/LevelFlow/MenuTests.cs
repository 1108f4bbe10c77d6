using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.LevelFlow;

public class MenuTests
{
    [Theory]
    [InlineData(0, 0f, false, true, 1)]     // first launch: no "level" key yet
    [InlineData(-5, 0f, false, true, 1)]    // a spoilt file: mended like a first launch
    [InlineData(20, 0f, false, true, 20)]
    [InlineData(21, 400f, true, false, 21)]
    [InlineData(40, 400f, true, false, 40)] // the game complete
    [InlineData(41, 400f, true, false, 40)] // past the last level, as an older build's last win left it
    [InlineData(99, 400f, true, false, 40)] // more progress than cards
    [InlineData(int.MaxValue, 400f, true, false, 40)]
    public void Opens_on_the_page_of_the_progress_level_with_cards_unlocked_up_to_it(
        int progress, float cardsY, bool upShown, bool downShown, int unlocked)
    {
        var runtime = GamePlay.Start(0, progress, MenuStage.WithAllLevels());
        GamePlay.Wait(runtime, 0.1);

        Assert.Equal(cardsY, runtime.CardsY());
        Assert.Equal(upShown, runtime.IsActive("pageUp"));
        Assert.Equal(downShown, runtime.IsActive("pageDown"));
        Assert.Equal(Math.Max(progress, 1), runtime.Settings.GetInt(GameSettings.ProgressKey));
        for (int level = 1; level <= 40; level++)
            Assert.Equal(level > unlocked, runtime.IsLocked(level));
        Assert.Equal("7", runtime.Scene.FindAny("card7")!.GetChild(0).Get<Label>()!.Text);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(-5, 1, 1)]
    [InlineData(0, 2, 0)]   // locked: nothing happens
    [InlineData(20, 20, 20)]
    [InlineData(21, 21, 21)]
    [InlineData(21, 22, 0)]
    public void A_pressed_card_opens_its_level_only_when_unlocked(int progress, int card, int expectedScene)
    {
        var runtime = GamePlay.Start(0, progress, MenuStage.WithAllLevels());
        var menu = runtime.Scene;

        GamePlay.Play(runtime, $"0.1 click card{card}", 0.3);

        Assert.Equal(expectedScene, runtime.Scene.Index);
        if (expectedScene == 0) Assert.Same(menu, runtime.Scene);
    }

    [Theory]
    [InlineData(5, 0)]   // no scene for level 5: the card is greyed out and ignored
    [InlineData(30, 30)]
    public void Only_cards_of_levels_that_exist_open(int card, int expectedScene)
    {
        var runtime = GamePlay.Start(0, 40, MenuStage.WithLevels([30]));
        Assert.Equal(card == 30, runtime.Scene.FindAny("card" + card)!.Get<Button>()!.Interactable);

        GamePlay.Play(runtime, $"0.1 click card{card}", 0.3);

        Assert.Equal(expectedScene, runtime.Scene.Index);
    }

    [Fact]
    public void A_greyed_card_left_as_the_selection_opens_nothing()
    {
        // Enter on the highlight (card 40, greyed) makes it the selection, as a mouse click elsewhere
        // at the same moment would then find it.
        var runtime = GamePlay.Start(0, 40, MenuStage.WithLevels([30]));
        GamePlay.Play(runtime, "0.1 key-down Enter", 0.2);
        Assert.Equal("card40", runtime.Scene.EventSystem.CurrentSelection?.Name);

        runtime.Menu().goLevel();
        GamePlay.Wait(runtime, 0.05);

        Assert.Equal(0, runtime.Scene.Index);
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData(false, true)]  // no card matched yet: ClickNumber 0 loads scene 0 again
    [InlineData(true, false)]  // the last match was locked card 2: still refused
    public void Without_a_card_selected_goLevel_uses_the_last_matched_card(bool pressLockedCardFirst, bool menuReloads)
    {
        var runtime = GamePlay.Start(0, 1, MenuStage.WithAllLevels());
        GamePlay.Play(runtime, pressLockedCardFirst ? "0.1 click card2\n0.3 click pageDown" : "0.1 click pageDown", 0.5);
        var before = runtime.Scene;
        Assert.Equal("pageDown", runtime.Scene.EventSystem.CurrentSelection?.Name);

        runtime.Menu().goLevel();
        GamePlay.Wait(runtime, 0.05);

        Assert.Equal(0, runtime.Scene.Index);
        Assert.Equal(menuReloads, !ReferenceEquals(before, runtime.Scene));
    }

    [Theory]
    [InlineData(1, "pageDown", 400f, 8)]
    [InlineData(25, "pageUp", 0f, 14)]
    public void A_page_scroll_lands_exactly_one_page_away(int progress, string button, float endY, int ticks)
    {
        // At 50 frames a second every frame runs exactly one physics tick of 0.02 s.
        var runtime = GamePlay.Start(0, progress, MenuStage.WithAllLevels());
        GamePlay.Wait(runtime, 0.1);
        float startY = runtime.CardsY();
        var runner = new HeadlessRunner(runtime, 50, InputScript.Parse($"0 click {button}"));
        runner.Step(); // pointer down; the click comes with the pointer up on the next frame

        for (int tick = 1; tick < ticks; tick++)
        {
            runner.Step();
            Assert.NotEqual(endY, runtime.CardsY());
        }
        runner.Step();

        Assert.Equal(endY, runtime.CardsY());
        Assert.Equal(MenuScene.PageHeight, Math.Abs(endY - startY));
        Assert.Empty(runner.Misses);
        GamePlay.Wait(runtime, 0.5);
        Assert.Equal(endY, runtime.CardsY());
    }

    [Theory]
    [InlineData(1, "pageDown", "pageUp", 400f)]
    [InlineData(25, "pageUp", "pageDown", 0f)]
    public void Page_presses_during_a_scroll_are_ignored(int progress, string first, string during, float endY)
    {
        var runtime = GamePlay.Start(0, progress, MenuStage.WithAllLevels());

        GamePlay.Play(runtime, $"0.1 click {first}\n0.16 click {during}", 1.0);

        Assert.Equal(endY, runtime.CardsY());
        Assert.False(runtime.IsActive(first));
        Assert.True(runtime.IsActive(during));
    }

    [Fact]
    public void Scrolling_to_the_second_page_and_back_opens_the_cards_shown_there()
    {
        var runtime = GamePlay.Start(0, 40, MenuStage.WithAllLevels());
        GamePlay.Play(runtime, "0.1 click pageUp\n1.0 click card3", 1.3);
        Assert.Equal(3, runtime.Scene.Index);
    }
}
