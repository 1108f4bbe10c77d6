using System.Globalization;
using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>The level menu: numbered cards over pages, unlocked up to the progress level.</summary>
public sealed class menü : Script
{
    public int ClickNumber;
    public EventSystem eve = null!;
    public List<Button> buttons_List = new();
    private int dir;
    private SceneObject cards = null!;
    public float extraY;
    public float startY;
    public SceneObject upButton_ = null!;
    public SceneObject downButton_ = null!;
    private int sayfa;
    private int maxSayfa;

    protected override void Awake()
    {
        cards = Object.GetChild(0).GetChild(0);
        for (int g = 0; g < cards.ChildCount; g++)
        {
            var group = cards.GetChild(g);
            for (int c = 0; c < group.ChildCount; c++)
                buttons_List.Add(group.GetChild(c).Get<Button>()!);
        }

        // Open on the page of the progress level's card.
        maxSayfa = Math.Max(0, (buttons_List.Count - 1) / MenuScene.CardsPerPage);
        sayfa = Math.Clamp((Settings.GetInt(GameSettings.ProgressKey) - 1) / MenuScene.CardsPerPage, 0, maxSayfa);
        cards.Transform.LocalPosition = new Vector3(cards.Transform.LocalPosition.X, sayfa * MenuScene.PageHeight, 0);

        if (sayfa == 0) upButton_.SetActive(false);
        if (sayfa == maxSayfa) downButton_.SetActive(false);
    }

    protected override void Start()
    {
        // Below 1 (never written, or a negative value from a spoilt file) would lock every card.
        if (Settings.GetInt(GameSettings.ProgressKey) < 1) Settings.SetInt(GameSettings.ProgressKey, 1);

        for (int i = 0; i < buttons_List.Count; i++)
        {
            var card = buttons_List[i].Object;
            card.GetChild(0).Get<Label>()!.Text = (i + 1).ToString(CultureInfo.InvariantCulture);
            if (Settings.GetInt(GameSettings.ProgressKey) >= i + 1) card.GetChild(1).SetActive(false);
        }

        foreach (var b in buttons_List) b.AddListener(goLevel);
    }

    public void goLevel()
    {
        for (int i = 0; i < buttons_List.Count; i++)
            if (buttons_List[i].Object == eve.CurrentSelection) ClickNumber = i + 1;

        // The selection can be a greyed card (Enter on the highlight while the mouse clicks another):
        // a level that is not built yet opens nothing.
        if (ClickNumber <= Settings.GetInt(GameSettings.ProgressKey) && Scene.Runtime.HasScene(ClickNumber)) LoadScene(ClickNumber);
    }

    public void downButton()
    {
        if (dir != 0) return;
        dir = 1;
        startY = cards.Transform.LocalPosition.Y;
        sayfa++;
        if (sayfa == maxSayfa) downButton_.SetActive(false);
        upButton_.SetActive(true);
    }

    public void upButton()
    {
        if (dir != 0) return;
        dir = -1;
        startY = cards.Transform.LocalPosition.Y;
        sayfa--;
        if (sayfa == 0) upButton_.SetActive(false);
        downButton_.SetActive(true);
    }

    // Placed first, stepped after: the container trails extraY by one step and lands exactly on the page.
    protected override void PhysicsTick()
    {
        if (dir == 0) return;
        float step = dir == 1 ? FrameTime + 50 : FrameTime + 29;
        PlaceCards(startY + dir * extraY);
        extraY += step;
        if (extraY >= MenuScene.PageHeight)
        {
            extraY = MenuScene.PageHeight;
            PlaceCards(startY + dir * MenuScene.PageHeight);
            dir = 0;
            extraY = 0;
        }
    }

    private void PlaceCards(float y) =>
        cards.Transform.LocalPosition = new Vector3(cards.Transform.LocalPosition.X, y, 0);
}
