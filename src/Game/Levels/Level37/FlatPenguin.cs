using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level37;

/// <summary>
/// A flat penguin about 1.8 units tall, feet at its root, looking right. Every part is a sprite of
/// one object, "body", so that the root may be turned about y without the parts drifting apart;
/// the root's controller waddles the body from side to side.
/// </summary>
public static class FlatPenguin
{
    private const float Waddle = 0.6f;

    public static readonly ControllerDefinition Controller = new ControllerDefinition("penguin")
        .Layer("base", 1, layer => layer.State("waddle", new AnimationClip("waddle", Waddle, loop: true)
            .Rotation("body", (0, -7), (Waddle / 2, 7), (Waddle, -7))));

    private static readonly Color Back = Palette.Navy.Mix(Palette.Ink, 0.55f);

    public static SceneObject Add(Scene scene, string name, SceneObject? parent, int order)
    {
        var root = scene.Create(name, parent);
        var body = scene.Create("body", root);
        Part(body, new Vector2(0, 0.85f), SpriteShape.Circle, new Vector2(1.2f, 1.7f), Back, order);
        Part(body, new Vector2(0.16f, 0.72f), SpriteShape.Circle, new Vector2(0.78f, 1.2f), Palette.Paper, order + 1);
        Part(body, new Vector2(0.12f, 0.06f), SpriteShape.Capsule, new Vector2(0.5f, 0.16f), Palette.Orange, order + 2);
        Part(body, new Vector2(0.56f, 1.28f), SpriteShape.Circle, new Vector2(0.46f, 0.2f), Palette.Orange, order + 2);
        Part(body, new Vector2(0.28f, 1.43f), SpriteShape.Circle, new Vector2(0.24f, 0.24f), Palette.Paper, order + 2);
        Part(body, new Vector2(0.32f, 1.43f), SpriteShape.Circle, new Vector2(0.11f, 0.11f), Palette.Ink, order + 3);
        Part(body, new Vector2(-0.12f, 0.8f), SpriteShape.Circle, new Vector2(0.3f, 0.85f), Back.Mix(Palette.SkyDeep, 0.25f), order + 3);
        root.Add(new AnimationController { Definition = Controller });
        return root;
    }

    private static void Part(SceneObject body, Vector2 at, SpriteShape shape, Vector2 size, Color color, int order) =>
        body.Add(new Sprite { Shape = shape, Size = size, Offset = at, Color = color, Order = order, OutlineWidth = 0.05f });
}
