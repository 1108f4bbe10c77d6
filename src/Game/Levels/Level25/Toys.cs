using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level25;

/// <summary>The toys to blast into the box, each an "item": balls and crates in turn, in the palette's bright colours.</summary>
public static class Toys
{
    public const float BallRadius = 0.4f;
    public const float CrateSize = 0.75f;

    private static readonly Color[] Colors = [Palette.Red, Palette.Blue, Palette.Sun, Palette.Purple, Palette.Teal, Palette.Pink];

    public static SceneObject Add(Scene scene, Vector2 at, int number)
    {
        var item = scene.Create("item");
        item.Transform.LocalPosition = new Vector3(at, 0);
        item.Add(new RigidBody2D { FreezeRotation = false });
        var color = Colors[number % Colors.Length];
        if (number % 2 == 0) Ball(item, color);
        else Crate(item, color);
        item.Add(new level25());
        return item;
    }

    private static void Ball(SceneObject item, Color color)
    {
        item.Add(new CircleCollider2D { Radius = BallRadius });
        item.Add(new Sprite { Shape = SpriteShape.Circle, Size = new Vector2(2 * BallRadius), Color = color, Order = 10 });
        Rig.Part(item, "stripe", Vector2.Zero, SpriteShape.Box, new Vector2(2 * BallRadius - 0.06f, 0.16f), Palette.Paper, 11);
    }

    private static void Crate(SceneObject item, Color color)
    {
        item.Add(new BoxCollider2D { Size = new Vector2(CrateSize) });
        item.Add(new Sprite { Shape = SpriteShape.RoundedBox, Size = new Vector2(CrateSize), Color = color, Order = 10 });
        Rig.Part(item, "star", Vector2.Zero, SpriteShape.Circle, new Vector2(0.3f), Palette.Paper, 11);
    }
}
