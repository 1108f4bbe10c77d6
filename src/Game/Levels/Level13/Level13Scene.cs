using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;
using static LittleLevels.Game.Levels.Level13.Pieces;

namespace LittleLevels.Game.Levels.Level13;

/// <summary>
/// Level 13, "Don't get caught": the kid plays a game in the back seat while dad drives; the bar
/// fills while the kid plays. Whenever dad turns round to look, the kid must be holding the
/// control (Space), pretending to sleep, or the level is failed.
/// </summary>
public static class Level13Scene
{
    public static readonly KeyAction FakeSleep = new("level13.sleep", "fake sleep", Key.Space);

    public const float PuanLimit = 15;

    /// <summary>The view is large: 60 units high, so dad's head (drawn ten times over) and the marks fit.</summary>
    private const float HalfHeight = 30;
    private static readonly Vector2 ViewCentre = new(-15, -2);
    private static readonly Vector2 BarSize = new(560, 34);

    public static Level Level { get; } = new(13, "Don't get caught", $"Play while dad drives; hold {FakeSleep} when he looks back!", Build);

    public static void Build(Scene scene)
    {
        FlatView.Add(scene, Palette.Sky, HalfHeight, ViewCentre);

        Scenery(scene);
        Road(scene);
        Car.Add(scene);
        var (kid, head, asleep, playing) = Sleeper.Add(scene);
        Driver.Add(scene, new level13());

        var hud = Ui.Canvas(scene, "hud", 10);
        var frame = Ui.Panel(scene, "progress", hud, new Vector2(640, 655), new Vector2(900, 80), Palette.Paper.WithAlpha(230), outline: 4);
        Ui.Text(scene, "progressCaption", frame, new Vector2(-320, 0), new Vector2(220, 60), "Game\nprogress", 24, Palette.Ink, bold: true);
        var track = Ui.Panel(scene, "progressTrack", frame, new Vector2(90, 0), BarSize + new Vector2(12, 12), Palette.Ink.WithAlpha(60), outline: 3);
        var bar = Ui.Panel(scene, "canBarı_level13", track, new Vector2(-BarSize.X / 2, 0), BarSize, Palette.Grass, outline: 0);
        var rect = bar.Get<UiRect>()!;
        rect.Pivot = new Vector2(0, 0.5f);
        bar.Transform.LocalScale = new Vector3(0, 1, 1);

        var controls = Ui.Canvas(scene, "controls", 20);
        controls.Add(KeyLegend.Of(scene, "fake sleep", FakeSleep));
        var hold = KeyedButton.Bound(scene, "uyku", controls, new Vector2(1135, 80), new Vector2(250, 110), "Fake sleep", FakeSleep,
            Palette.Sun.WithAlpha(235), 36);
        hold.Object.Add(new AudioSource { Clip = WatcherSounds.Snore, Volume = 0.8f });
        hold.Object.Add(new level13 { kafa = head, z1 = asleep, z2 = playing, az = Sleeper.BigMark, bz = Sleeper.SmallMark, player = kid });

        LevelFrame.Add(scene);
    }

    private static void Scenery(Scene scene)
    {
        var sky = Root(scene, "scenery", Vector3.Zero);
        Part(sky, "sun", new Vector3(-61, 20, 1), SpriteShape.Circle, new Vector2(13, 13), Palette.Sun, 0);
        Part(sky, "hillBack", new Vector3(-55, -30, 1), SpriteShape.Circle, new Vector2(80, 36), Palette.GrassDark, 1);
        Part(sky, "hillFront", new Vector3(10, -32, 1), SpriteShape.Circle, new Vector2(90, 34), Palette.Grass, 1);
    }

    /// <summary>The road "yollar" along the bottom, its lane marks and the trees beside it sliding by as it scrolls.</summary>
    private static void Road(Scene scene)
    {
        var road = Root(scene, "yollar", new Vector3(ViewCentre.X, Car.RoadTop - 4.5f, 0));
        Draw(road, SpriteShape.Box, new Vector2(130, 9), Palette.StoneDark, 3);
        road.Add(new level13 { puanLimit = PuanLimit });

        var marks = Root(scene, "laneMarks", Vector3.Zero);
        marks.SetParent(road);
        for (float x = -72; x <= 72; x += 12)
            Part(marks, "dash", new Vector3(x, -0.5f, 0), SpriteShape.Box, new Vector2(5, 0.9f), Palette.Paper, 3, 0);
        marks.Add(new RoadScroll { Period = 91, Span = 12 });

        var trees = Root(scene, "trees", Vector3.Zero);
        trees.SetParent(road);
        for (float x = -84; x <= 84; x += 24)
        {
            Part(trees, "trunk", new Vector3(x, 9.5f, 0), SpriteShape.Box, new Vector2(2.2f, 9), Palette.EarthDark, 2);
            Part(trees, "crown", new Vector3(x, 16.5f, 0), SpriteShape.Circle, new Vector2(11, 11), Palette.GrassDark.Mix(Palette.Teal, 0.2f), 2);
        }
        trees.Add(new RoadScroll { Period = 413, Span = 24 });
    }
}
