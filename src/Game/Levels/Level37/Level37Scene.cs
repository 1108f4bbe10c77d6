using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level37;

/// <summary>
/// Level 37, "Iceberg push": a penguin stranded on an iceberg out at sea, another waiting on the ice
/// shelf. Holding the push button (Space) has the tug shove the iceberg to the shelf; once there the
/// two penguins meet and waddle off together. There is no way to lose.
/// </summary>
public static class Level37Scene
{
    public static readonly KeyAction Push = new("level37.push", "push the iceberg", Key.Space);

    public const float WaterLine = -2.5f;
    public const float IceTop = -1;
    public static readonly Vector3 IcebergStart = new(-8.5f, WaterLine, 0);
    public static readonly Vector3 Target = new(4.9f, WaterLine, 0);

    private const float HalfHeight = 8;
    private const float ViewY = -1;
    private const float ShelfEdge = 7.5f;
    private const float View = 2 * HalfHeight * 16 / 9;
    private static readonly Color Ice = Palette.Paper.Mix(Palette.Sky, 0.2f);

    public static Level Level { get; } = new(37, "Iceberg push", $"Hold Push ({Push}) to bring the iceberg to the shore", Build);

    public static void Build(Scene scene)
    {
        var camera = scene.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Transform.LocalPosition = new Vector3(0, ViewY, -10);
        camera.Add(new Camera { Orthographic = true, HalfHeight = HalfHeight, Background = Palette.Sky });
        Backdrop.Sun(scene, new Vector2(-11, 4.8f), Palette.Sun);
        Backdrop.Clouds(scene, new Vector2(-3.5f, 4.5f), new Vector2(7, 3.6f));
        Sea(scene);
        var penguin2 = Shelf(scene);

        var iceberg = Iceberg(scene);
        var penguin1 = FlatPenguin.Add(scene, "penguin1", iceberg, 40);
        penguin1.Transform.LocalPosition = new Vector3(0.8f, IceTop - WaterLine, 0);
        var tug = Tugboat.Add(scene, iceberg, new Vector3(-4.4f, 0, 0), 30);
        var target = scene.Create("target");
        target.Transform.Position = Target;

        var canvas = Ui.Canvas(scene, "controls", 20);
        canvas.Add(KeyLegend.Of(scene, Push.Name, Push));
        KeyedButton.Add(scene, canvas, "push", new Vector2(1140, 100), "Push ▶", Push, bindKey: true, new Vector2(230, 150),
                Palette.Sun.Mix(Palette.Paper, 0.3f).WithAlpha(235))
            .Add(new level37
            {
                anim = tug.Get<AnimationController>()!,
                a = tug.FindDescendant("splashA")!.Get<Sprite>()!,
                b = tug.FindDescendant("splashB")!.Get<Sprite>()!,
                iceberg = iceberg,
                target = target,
                penguin1 = penguin1,
                penguin2 = penguin2,
            });
        LevelFrame.Add(scene);
    }

    /// <summary>The open sea in front of far white peaks; see-through, so what floats shows below the waterline.</summary>
    private static void Sea(Scene scene)
    {
        foreach (var (x, w, h) in (ReadOnlySpan<(float, float, float)>)[(-8, 6, 2.8f), (-2.5f, 4, 1.8f), (2.5f, 7, 3.2f)])
            Scenery.Piece(scene, "peak", new Vector2(x, WaterLine + h / 2), SpriteShape.Triangle, new Vector2(w, h), Palette.Sky.Mix(Palette.Paper, 0.55f), 2)
                .Get<Sprite>()!.OutlineWidth = 0;
        Scenery.Band(scene, "sea", ViewY - HalfHeight, WaterLine, View, Palette.SkyDeep.WithAlpha(215), 60);
        Scenery.Band(scene, "swell", WaterLine - 0.15f, WaterLine, View, Palette.Sky.Mix(Palette.Paper, 0.3f).WithAlpha(200), 61);
    }

    /// <summary>The shelf of ice on the right, an igloo on it and the waiting penguin; returns the penguin, whose first child waits hidden.</summary>
    private static SceneObject Shelf(Scene scene)
    {
        float right = View / 2 + 1;
        Scenery.Piece(scene, "shelf", new Vector2((ShelfEdge + right) / 2, (IceTop + ViewY - HalfHeight) / 2), SpriteShape.Box,
            new Vector2(right - ShelfEdge, IceTop - ViewY + HalfHeight), Ice, 20);
        Scenery.Piece(scene, "snow", new Vector2((ShelfEdge + right) / 2, IceTop - 0.12f), SpriteShape.Box, new Vector2(right - ShelfEdge, 0.24f),
            Palette.Paper, 21);
        var igloo = Scenery.Piece(scene, "igloo", new Vector2(13.5f, IceTop + 0.2f), SpriteShape.Circle, new Vector2(3.6f, 3.2f), Palette.Paper, 22);
        Rig.Part(igloo, "door", new Vector2(-0.9f, -0.5f), SpriteShape.RoundedBox, new Vector2(0.9f, 1.1f), Palette.StoneDark, 23);

        var penguin2 = scene.Create("penguin2");
        penguin2.Transform.Position = new Vector3(10, IceTop, 0);
        // Turned 45 degrees about y, which a flat view does not show: its walk turns its forward axis
        // once more, so it leads straight along +x, off towards the igloo and beyond.
        penguin2.Transform.EulerAngles = new Vector3(0, 45, 0);
        Together(scene, penguin2);
        FlatPenguin.Add(scene, "figure", penguin2, 40);
        return penguin2;
    }

    /// <summary>The second penguin's first child, hidden until the two meet: the first penguin at its side and a heart.</summary>
    private static void Together(Scene scene, SceneObject penguin2)
    {
        var together = scene.Create("together", penguin2);
        var partner = FlatPenguin.Add(scene, "partner", together, 44);
        partner.Transform.Position = penguin2.Transform.Position + new Vector3(-1.1f, 0, 0);
        var heart = scene.Create("heart", together);
        heart.Transform.Position = penguin2.Transform.Position + new Vector3(-0.55f, 2.4f, 0);
        foreach (float x in (ReadOnlySpan<float>)[-0.17f, 0.17f])
            heart.Add(new Sprite { Shape = SpriteShape.Circle, Size = new Vector2(0.4f, 0.4f), Offset = new Vector2(x, 0.08f), Color = Palette.Pink, Order = 50, OutlineWidth = 0 });
        var tip = Rig.Part(heart, "tip", Vector2.Zero, SpriteShape.Triangle, new Vector2(0.72f, 0.5f), Palette.Pink, 50);
        tip.Transform.Position = heart.Transform.Position + new Vector3(0, -0.18f, 0);
        tip.Transform.EulerAngles = new Vector3(0, 45, 180);
        tip.Get<Sprite>()!.OutlineWidth = 0;
        together.SetActive(false);
    }

    /// <summary>The iceberg, its root on the waterline; its first child, the calm ripples about it, shows while it lies still.</summary>
    private static SceneObject Iceberg(Scene scene)
    {
        var iceberg = scene.Create("iceberg");
        iceberg.Transform.Position = IcebergStart;
        var ripples = scene.Create("ripples", iceberg);
        foreach (float x in (ReadOnlySpan<float>)[-3.3f, 3.3f])
            Rig.Part(ripples, "ripple", new Vector2(x, 0), SpriteShape.Capsule, new Vector2(1.4f, 0.22f), Palette.Paper.WithAlpha(200), 62)
                .Get<Sprite>()!.OutlineWidth = 0;
        float height = IceTop - WaterLine + 2.4f;
        Rig.Part(iceberg, "ice", new Vector2(0, IceTop - WaterLine - height / 2), SpriteShape.RoundedBox, new Vector2(6, height), Ice, 25);
        Rig.Part(iceberg, "peak", new Vector2(-1.3f, IceTop - WaterLine + 0.9f), SpriteShape.Triangle, new Vector2(2.6f, 1.9f), Ice, 24);
        Rig.Part(iceberg, "snow", new Vector2(0, IceTop - WaterLine - 0.1f), SpriteShape.Box, new Vector2(5.6f, 0.2f), Palette.Paper, 26);
        return iceberg;
    }
}
