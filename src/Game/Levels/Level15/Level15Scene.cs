using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level15;

/// <summary>
/// Level 15, "Parrot feeding": four parrots on a branch, each with its fullness bar, and below
/// them four food buttons in the parrots' colours (keys 1 to 4). The buttons trade places as the
/// level goes on; a bar that runs empty fails, half a minute of keeping all four fed wins.
/// </summary>
public static class Level15Scene
{
    public const float ArtıHiz = 15;
    public const float TargetTimeE = 30;
    public const float BranchY = -0.6f;
    public const float GroundTop = -4.2f;

    private static readonly float[] ParrotX = [-6, -2, 2, 6];
    private static readonly Color[] Plumage = [Palette.Pink, Palette.Blue, Palette.Grass, Palette.Sun];
    public static readonly KeyAction[] Feed =
    [
        new("level15.feed1", "feed the first parrot", Key.D1), new("level15.feed2", "feed the second parrot", Key.D2),
        new("level15.feed3", "feed the third parrot", Key.D3), new("level15.feed4", "feed the fourth parrot", Key.D4),
    ];
    private static readonly Vector2 BarSize = new(190, 26);
    private static readonly Vector2 ButtonSize = new(180, 100);

    public static Level Level { get; } = new(15, "Parrot feeding", $"Feed each parrot with its colour (keys {Feed[0]}-{Feed[^1]})", Build);

    public static void Build(Scene scene)
    {
        var view = FlatView.Add(scene, Palette.Sky);

        Backdrop.Sun(scene, new Vector2(-3.8f, 4.2f), Palette.Sun);
        Backdrop.Clouds(scene, new Vector2(3.5f, 4.3f));
        Tree(scene);
        var lawn = scene.Create("lawn");
        lawn.Transform.LocalPosition = new Vector3(0, GroundTop - 1, 1);
        lawn.Add(new Sprite { Shape = SpriteShape.Box, Size = new Vector2(24, 2), Color = Palette.Grass, Order = 3 });

        var level = scene.Create("level15").Add(new level15
        {
            eve = scene.EventSystem,
            artıHiz = ArtıHiz,
            TargetTimeE = TargetTimeE,
            yemek = ParrotSounds.Peck,
        });
        level.Object.Add(new AudioSource { Volume = 0.9f });
        Keeper.Add(scene, new Vector2(-8.7f, GroundTop));
        Bunny.Add(scene, new Vector2(8.6f, GroundTop));

        var hud = Ui.Canvas(scene, "hud", 10);
        var parrots = scene.Create("parrot", hud);
        var food = scene.Create("zygon", hud);
        food.Add(new KeyLegend([new(Feed, KeyCaption.Of(scene.Runtime.Keys, Feed, " "), "feed")]));
        for (int i = 0; i < ParrotX.Length; i++)
        {
            var perch = new Vector2(ParrotX[i], BranchY);
            Parrot.Add(scene, "parrotBird" + i, perch, Plumage[i], level, i);
            var under = view.WorldToScreen(new Vector3(perch.X, perch.Y - 0.55f, 0));
            Bar(scene, parrots, i, under);
            KeyedButton.Bound(scene, "food" + i, food, new Vector2(under.X, 95), ButtonSize, "Feed", Feed[i], Plumage[i].WithAlpha(235), 34);
        }

        var clock = HudBadge.Add(scene, hud, "secondsLeft", HudBadge.Corner, "Seconds left", Palette.Navy);
        clock.Add(new CountdownLabel { Total = TargetTimeE, Elapsed = () => level.timeE });

        LevelFrame.Add(scene);
    }

    /// <summary>
    /// Parrot i's entry under "parrot": child 0 is the bar's frame, and its child 0 the fill the level
    /// scales. A tap just below full overfeeds, so the frame reaches as far as that and a notch marks full.
    /// </summary>
    private static void Bar(Scene scene, SceneObject parrots, int i, Vector2 at)
    {
        var entry = UiObjects.Rect(scene, "parrot" + i, parrots, at, BarSize);
        float reach = BarSize.X * (level15.Full + ArtıHiz) / level15.Full;
        var frame = Ui.Panel(scene, "frame", entry, Vector2.Zero, new Vector2(reach + 10, BarSize.Y + 10), Palette.Paper.WithAlpha(230), outline: 3);
        var fill = Ui.Panel(scene, "fill", frame, new Vector2(-reach / 2, 0), BarSize, Plumage[i], outline: 0);
        fill.Get<UiRect>()!.Pivot = new Vector2(0, 0.5f);
        fill.Add(new FullnessBar { Colour = Plumage[i] });
        Ui.Panel(scene, "full", frame, new Vector2(BarSize.X - reach / 2, 0), new Vector2(4, BarSize.Y + 10), Palette.Ink, ImageShape.Rect, outline: 0);
    }

    private static void Tree(Scene scene)
    {
        var tree = scene.Create("tree");
        tree.Transform.LocalPosition = new Vector3(0, 0, 1);
        Rig.Part(tree, "trunk", new Vector2(-9.6f, -0.9f), SpriteShape.Box, new Vector2(1.3f, 7.6f), Palette.EarthDark, 1);
        Rig.Part(tree, "crown", new Vector2(-9.2f, 3.2f), SpriteShape.Circle, new Vector2(5f, 4.4f), Palette.GrassDark, 2);
        Rig.Part(tree, "branch", new Vector2(-0.6f, BranchY - 0.1f), SpriteShape.Capsule, new Vector2(18.6f, 0.36f), Palette.Earth, 4);
        foreach (var x in new[] { -4f, 0f, 4f, 8.6f })
            Rig.Part(tree, "leaves", new Vector2(x, BranchY + 0.15f), SpriteShape.Circle, new Vector2(0.9f, 0.55f), Palette.Grass, 5);
    }
}
