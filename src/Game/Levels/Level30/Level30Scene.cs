using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level30;

/// <summary>Level 30, "Hold out": the level is won by lasting more than 22 seconds.</summary>
public static class Level30Scene
{
    public static void Build(Scene scene)
    {
        var camera = scene.Create("Main Camera");
        camera.Tag = "MainCamera";
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.Add(new Camera { Background = Palette.Sky });

        AddBackdrop(scene);

        var timer = scene.Create("level30").Add(new level30());

        var hud = Ui.Canvas(scene, "hud", 10);
        var badge = Ui.Panel(scene, "countdownBadge", hud, new Vector2(1170, 640), new Vector2(150, 100),
            Palette.Paper.WithAlpha(230), outline: 4);
        var countdown = Ui.Text(scene, "countdown", badge, Vector2.Zero, new Vector2(150, 100), "", 56,
            Palette.Crimson, bold: true);
        countdown.Add(new CountdownLabel { Total = level30.HoldSeconds, Elapsed = () => timer.seconds });

        LevelFrame.Add(scene);
    }

    private static void AddBackdrop(Scene scene)
    {
        Sprite(scene, "sun", new Vector2(-7.5f, 3.4f), SpriteShape.Circle, new Vector2(2.2f, 2.2f), Palette.Sun, 0);
        Sprite(scene, "cloud1", new Vector2(-2.5f, 3.6f), SpriteShape.Capsule, new Vector2(3.2f, 1.1f), Palette.Paper, 1);
        Sprite(scene, "cloud2", new Vector2(4.5f, 2.8f), SpriteShape.Capsule, new Vector2(2.4f, 0.9f), Palette.Paper, 1);
        Sprite(scene, "hillBack", new Vector2(5, -5.5f), SpriteShape.Circle, new Vector2(14, 9), Palette.GrassDark, 2);
        Sprite(scene, "hillFront", new Vector2(-6, -6.5f), SpriteShape.Circle, new Vector2(13, 8), Palette.Grass, 3);
        Sprite(scene, "ground", new Vector2(0, -4.6f), SpriteShape.Box, new Vector2(22, 2), Palette.Earth, 4);
        Sprite(scene, "trunk", new Vector2(6.5f, -2.6f), SpriteShape.Box, new Vector2(0.5f, 2.2f), Palette.EarthDark, 5);
        Sprite(scene, "crown", new Vector2(6.5f, -1.1f), SpriteShape.Circle, new Vector2(2.2f, 2.2f), Palette.GrassDark, 6);
    }

    private static void Sprite(Scene scene, string name, Vector2 at, SpriteShape shape, Vector2 size, Color color, int order)
    {
        var o = scene.Create(name);
        o.Transform.LocalPosition = new Vector3(at, 0);
        o.Add(new Sprite { Shape = shape, Size = size, Color = color, Order = order });
    }
}
