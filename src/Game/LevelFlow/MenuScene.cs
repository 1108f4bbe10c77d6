using System.Globalization;
using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Options;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>Scene 0: a card for each registered level, on pages of a clipped, scrolling grid, worked by the mouse or the keyboard.</summary>
public static class MenuScene
{
    public const int Columns = 5;
    public const int CardsPerPage = 20;
    private const int CardsPerGroup = 10;
    public const float PageHeight = 400;
    private static readonly Vector2 CardSize = new(128, 84);
    private static readonly Vector2 PageButton = new(150, 130);

    public static readonly KeyAction PageUp = new("menu.pageUp", "turn the page up", Key.PageUp);
    public static readonly KeyAction PageDown = new("menu.pageDown", "turn the page down", Key.PageDown);

    public static void Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "Canvas", 0);
        AddBackdrop(scene, canvas);
        Ui.Text(scene, "title", canvas, new Vector2(Screen.Width / 2, 640), new Vector2(900, 100),
            GameSettings.Name, 76, Palette.Navy, bold: true);

        var menu = scene.Create("menu", canvas);
        var page = Ui.Panel(scene, "page", menu, new Vector2(600, 320), new Vector2(820, 420),
            Palette.Paper.WithAlpha(200), outline: 4);
        page.Add(new ClipRect());
        var cards = scene.Create("cards", page);

        // A card for each registered level, in groups of a row pair: two groups fill a page, and each
        // page lies one page height below the last.
        var levels = LevelRegistry.Levels;
        SceneObject group = null!;
        for (int slot = 0; slot < levels.Count; slot++)
        {
            if (slot % CardsPerGroup == 0) group = scene.Create("group" + slot / CardsPerGroup, cards);
            AddCard(scene, group, slot, levels[slot].Index);
        }

        // The arrow keys move the highlight and turn the page with it; these buttons turn the page alone.
        var up = KeyedButton.Bound(scene, "pageUp", menu, new Vector2(1120, 420), PageButton, "Up", PageUp, Palette.Teal, 34);
        var down = KeyedButton.Bound(scene, "pageDown", menu, new Vector2(1120, 220), PageButton, "Down", PageDown, Palette.Teal, 34);

        var m = menu.Add(new menü
        {
            eve = scene.EventSystem,
            upButton_ = up.Object,
            downButton_ = down.Object,
        });
        up.AddListener(m.upButton);
        down.AddListener(m.downButton);
        menu.Add(new MenuCursor { Menu = m, Cards = cards, Ring = Ui.Highlight(scene, page) });

        var options = KeyedButton.Bound(scene, "optionsButton", canvas, new Vector2(1150, 628), new Vector2(180, 110), "Options",
            ControlScreens.Open, Palette.Teal, 30);
        options.AddListener(() => OptionsOverlay.Open(scene, fromLevel: false, afterClose: scene.Runtime.Resume));

        QuitPrompt.Add(scene);
    }

    private static void AddCard(Scene scene, SceneObject group, int slot, int level)
    {
        int onPage = slot % CardsPerPage;
        int page = slot / CardsPerPage;
        var at = new Vector2((onPage % Columns - 2) * 150, 150 - onPage / Columns * 100 - page * PageHeight);

        bool built = scene.Runtime.HasScene(level);
        var fill = !built ? Palette.Locked : page == 0 ? Palette.Sun : Palette.Pink;
        var card = Ui.Button(scene, "card" + level, group, at, CardSize, "", fill, 44);
        card.Interactable = built;
        if (!built) card.Object.GetChild(0).Get<Label>()!.Color = Palette.StoneDark;

        // The lock overlay: a dark veil that hides the card's own number, with a padlock and the number
        // beside it, so a locked card still says which level it is.
        var veil = Ui.Panel(scene, "lock", card.Object, Vector2.Zero, CardSize, fill.Mix(Palette.Ink, 0.6f), outline: 3);
        var shackle = Ui.Panel(scene, "shackle", veil, new Vector2(-28, 10), new Vector2(28, 30), Color.Clear,
            ImageShape.Circle, 5);
        shackle.Get<Image>()!.Outline = Palette.Paper;
        Ui.Panel(scene, "padlock", veil, new Vector2(-28, -8), new Vector2(38, 28), Palette.Paper, outline: 0);
        Ui.Text(scene, "lockedNumber", veil, new Vector2(24, 0), new Vector2(70, CardSize.Y),
            level.ToString(CultureInfo.InvariantCulture), 34, Palette.Paper.WithAlpha(built ? (byte)255 : (byte)150), bold: true);
    }

    private static void AddBackdrop(Scene scene, SceneObject canvas)
    {
        Ui.Panel(scene, "sky", canvas, Screen.Centre, Screen.Size, Palette.Sky, ImageShape.Rect, 0);
        Ui.Panel(scene, "sun", canvas, new Vector2(140, 620), new Vector2(130, 130), Palette.Sun, ImageShape.Circle);
        Cloud(scene, canvas, "cloudLeft", new Vector2(300, 655));
        Cloud(scene, canvas, "cloudRight", new Vector2(1080, 610));
        // Hills peeking over the ground on either side of the card page.
        Ui.Panel(scene, "hillBack", canvas, new Vector2(1080, 60), new Vector2(760, 300), Palette.GrassDark,
            ImageShape.Circle);
        Ui.Panel(scene, "hillFront", canvas, new Vector2(150, 40), new Vector2(620, 220), Palette.Grass.Mix(Palette.GrassDark, 0.3f),
            ImageShape.Circle);
        Ui.Panel(scene, "ground", canvas, new Vector2(Screen.Width / 2, 40), new Vector2(Screen.Width, 80),
            Palette.Grass, ImageShape.Rect, 0);
    }

    private static void Cloud(Scene scene, SceneObject canvas, string name, Vector2 at)
    {
        var cloud = Ui.Panel(scene, name, canvas, at, new Vector2(190, 56), Palette.Paper, outline: 3);
        Ui.Panel(scene, "puff", cloud, new Vector2(-18, 26), new Vector2(84, 70), Palette.Paper, ImageShape.Circle, 3);
    }
}
