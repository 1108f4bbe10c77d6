using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>
/// The keyboard on the menu: the arrow keys move the highlight over the cards, Left and Right by
/// one card in reading order, Up and Down by a row, turning the page when it moves past the
/// grid's edge; Enter opens the highlighted card if it is unlocked. It starts on the highest
/// unlocked level, and follows a page turned with the mouse to the same place on the new page.
/// </summary>
public sealed class MenuCursor : Script
{
    public menü Menu = null!;
    public SceneObject Cards = null!;
    public SceneObject Ring = null!;

    /// <summary>The number of the highlighted card.</summary>
    public int Card;

    private EnterHighlight highlight = null!;

    protected override void Awake() => highlight = new EnterHighlight(Ring);

    // After the menu's own start, which mends a missing progress level.
    protected override void Start() => Place(Math.Clamp(Settings.GetInt(GameSettings.ProgressKey), 1, Menu.buttons_List.Count));

    protected override void Tick()
    {
        // While the cards scroll, the keys wait for them to settle.
        if (SettledPage() is not { } page) return;
        if (PageOf(Card) != page) Place(Card + (page - PageOf(Card)) * MenuScene.CardsPerPage);

        int step = Input.Pressed(MenuKeys.Left) ? -1
            : Input.Pressed(MenuKeys.Right) ? 1
            : Input.Pressed(MenuKeys.Up) ? -MenuScene.Columns
            : Input.Pressed(MenuKeys.Down) ? MenuScene.Columns
            : 0;
        int target = Card + step;
        if (step == 0 || target < 1 || target > Menu.buttons_List.Count) return;
        if (PageOf(target) > page) Menu.downButton();
        else if (PageOf(target) < page) Menu.upButton();
        Place(target);
    }

    private void Place(int card)
    {
        Card = card;
        highlight.Show(Menu.buttons_List[card - 1].Object);
    }

    private static int PageOf(int card) => (card - 1) / MenuScene.CardsPerPage;

    /// <summary>The page the cards rest on, or null while they scroll.</summary>
    private int? SettledPage()
    {
        float y = Cards.Transform.LocalPosition.Y;
        int page = (int)MathF.Round(y / MenuScene.PageHeight);
        return y == page * MenuScene.PageHeight ? page : null;
    }
}
