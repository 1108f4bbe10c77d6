using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.LevelFlow;

public class MenuKeyboardTests
{
    private static GameRuntime Play(int progress, string keys, IEnumerable<SceneDefinition>? scenes = null)
    {
        var runtime = GamePlay.Start(0, progress, scenes ?? MenuStage.WithAllLevels());
        GamePlay.Play(runtime, KeyScript.Taps(keys), KeyScript.Length(keys));
        return runtime;
    }

    private static MenuCursor Cursor(GameRuntime runtime) => runtime.Scene.Find("menu")!.Get<MenuCursor>()!;

    [Theory]
    [InlineData(7, "", 7, 0f)]            // starts on the highest unlocked level
    [InlineData(0, "", 1, 0f)]            // a first launch
    [InlineData(25, "", 25, 400f)]
    [InlineData(99, "", 40, 400f)]
    [InlineData(1, "Right Right", 3, 0f)] // over locked cards
    [InlineData(1, "Left Up", 1, 0f)]     // nothing before the first card
    [InlineData(40, "Right Down", 40, 400f)]
    [InlineData(8, "Up Down Down", 13, 0f)] // within the page the cards stay put
    [InlineData(18, "Down", 23, 400f)]    // past the bottom edge: the page turns
    [InlineData(12, "Down Down", 22, 400f)]
    [InlineData(23, "Up", 18, 0f)]        // past the top edge of the second page
    [InlineData(21, "Left", 20, 0f)]      // reading order carries across the pages
    [InlineData(20, "Right", 21, 400f)]
    public void The_arrow_keys_move_the_highlight_over_the_cards_and_turn_the_page_past_the_edge(int progress, string keys,
        int card, float cardsY)
    {
        var runtime = Play(progress, keys);

        Assert.Equal(card, Cursor(runtime).Card);
        Assert.Equal(cardsY, runtime.CardsY());
        var highlighted = runtime.Scene.FindAny("card" + card)!;
        Assert.Equal(highlighted, runtime.Scene.Find("highlight")?.Parent);
        // Enter presses the highlighted card and no other.
        Assert.Equal([highlighted], runtime.Scene.Objects.Where(o => o.Get<UiRect>()?.IsBoundTo(Key.Enter) == true));
        Assert.Equal(0, runtime.Scene.Index);
    }

    [Theory]
    [InlineData(3, "Enter", 3)]
    [InlineData(3, "Right Enter", 0)]           // card 4 is locked
    [InlineData(25, "Up Up Up Up Left Enter", 4)] // back over the page turn to an older level
    [InlineData(40, "Left Left Enter", 38)]
    public void Enter_opens_the_highlighted_card_when_it_is_unlocked(int progress, string keys, int scene)
    {
        var runtime = GamePlay.Start(0, progress, MenuStage.WithAllLevels());
        var menu = runtime.Scene;

        GamePlay.Play(runtime, KeyScript.Taps(keys), KeyScript.Length(keys));

        Assert.Equal(scene, runtime.Scene.Index);
        if (scene == 0) Assert.Same(menu, runtime.Scene);
    }

    [Theory]
    [InlineData(5, "Left Enter", 0)]   // card 4 is unlocked but has no level yet: greyed out, Enter does nothing
    [InlineData(30, "Enter", 30)]
    public void Enter_on_a_card_without_a_level_does_nothing(int progress, string keys, int scene)
    {
        var runtime = Play(progress, keys, MenuStage.WithLevels([1, 30]));

        Assert.Equal(scene, runtime.Scene.Index);
    }

    [Fact]
    public void A_page_turned_with_the_mouse_takes_the_highlight_to_the_same_place_on_the_other_page()
    {
        var runtime = GamePlay.Start(0, 3, MenuStage.WithAllLevels());

        GamePlay.Play(runtime, "0.2 click pageDown", 1);
        Assert.Equal(23, Cursor(runtime).Card);
        GamePlay.Play(runtime, "0.2 click pageUp\n0.9 tap-key Right", 1.5);
        Assert.Equal(4, Cursor(runtime).Card);
        Assert.Equal(0f, runtime.CardsY());
    }

    [Fact]
    public void The_page_keys_on_the_page_buttons_turn_the_page_and_do_nothing_where_there_is_no_page()
    {
        var runtime = GamePlay.Start(0, 3, MenuStage.WithAllLevels());

        GamePlay.Play(runtime, "0.2 tap-key PageUp", 1);
        Assert.Equal(0f, runtime.CardsY());
        GamePlay.Play(runtime, "0.2 tap-key PageDown", 1);
        Assert.Equal(400f, runtime.CardsY());
        Assert.Equal(23, Cursor(runtime).Card);
        GamePlay.Play(runtime, "0.2 tap-key PageDown\n0.6 tap-key PageUp", 1.5);
        Assert.Equal(0f, runtime.CardsY());
        Assert.Equal(3, Cursor(runtime).Card);
    }
}
