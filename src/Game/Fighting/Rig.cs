using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>
/// A figure about 2 units tall drawn from sprites, centred on its root with its feet at y = -1.
/// Every limb hangs from a pivot under "body", so clips turn limbs about shoulders and hips.
/// <c>facing</c> is +1 for a figure drawn looking right, -1 looking left.
/// </summary>
public static class Rig
{
    public const string Body = "body";
    public const string LegBack = "body/legB";
    public const string LegFront = "body/legF";
    public const string ArmBack = "body/armB";
    public const string ArmFront = "body/armF";
    public const string Head = "body/head";

    public static readonly string[] Limbs = [LegBack, LegFront, ArmBack, ArmFront, Head];

    public static SceneObject Add(SceneObject root, RigLook look, float facing, int order)
    {
        var scene = root.Scene;
        var body = scene.Create("body", root);

        Leg(body, "legB", new Vector2(-0.08f * facing, -0.15f), look, look.Trousers.Mix(Palette.Ink, 0.25f), facing, order);
        Arm(body, "armB", new Vector2(-0.06f * facing, 0.58f), look, look.Skin.Mix(Palette.Ink, 0.2f), order + 1);
        Part(body, "torso", new Vector2(0, 0.25f), SpriteShape.RoundedBox, new Vector2(0.62f, 0.92f), look.Shirt, order + 2);
        Part(body, "belt", new Vector2(0, -0.12f), SpriteShape.Box, new Vector2(0.64f, 0.14f), look.Band, order + 3);
        Leg(body, "legF", new Vector2(0.08f * facing, -0.15f), look, look.Trousers, facing, order + 4);

        var head = Part(body, "head", new Vector2(0, 0.98f), SpriteShape.Circle, new Vector2(0.54f, 0.54f), look.Skin, order + 5);
        Part(head, "band", new Vector2(0, 0.1f), SpriteShape.Box, new Vector2(0.56f, 0.12f), look.Band, order + 6);
        Part(head, "eye", new Vector2(0.14f * facing, 0.01f), SpriteShape.Circle, new Vector2(0.09f, 0.09f), Palette.Ink, order + 6);

        Arm(body, "armF", new Vector2(0.06f * facing, 0.58f), look, look.Skin, order + 7);
        return body;
    }

    private static void Leg(SceneObject body, string name, Vector2 hip, RigLook look, Color trousers, float facing, int order)
    {
        var leg = Pivot(body, name, hip);
        Sprite(leg, new Vector2(0, -0.4f), SpriteShape.Capsule, new Vector2(0.25f, 0.86f), trousers, order);
        Part(leg, "foot", new Vector2(0.08f * facing, -0.8f), SpriteShape.RoundedBox, new Vector2(0.36f, 0.16f), look.Shoes, order);
    }

    private static void Arm(SceneObject body, string name, Vector2 shoulder, RigLook look, Color skin, int order)
    {
        var arm = Pivot(body, name, shoulder);
        Sprite(arm, new Vector2(0, -0.3f), SpriteShape.Capsule, new Vector2(0.2f, 0.7f), look.Shirt.Mix(skin, 0.5f), order);
        Part(arm, "fist", new Vector2(0, -0.66f), SpriteShape.Circle, new Vector2(0.25f, 0.25f), skin, order);
    }

    private static SceneObject Pivot(SceneObject parent, string name, Vector2 at)
    {
        var o = parent.Scene.Create(name, parent);
        o.Transform.LocalPosition = new Vector3(at, 0);
        return o;
    }

    /// <summary>A drawn part at a place of its parent.</summary>
    public static SceneObject Part(SceneObject parent, string name, Vector2 at, SpriteShape shape, Vector2 size,
        Color color, int order)
    {
        var o = Pivot(parent, name, at);
        Sprite(o, Vector2.Zero, shape, size, color, order);
        return o;
    }

    private static void Sprite(SceneObject o, Vector2 offset, SpriteShape shape, Vector2 size, Color color, int order) =>
        o.Add(new Sprite { Shape = shape, Size = size, Offset = offset, Color = color, Order = order, OutlineWidth = 0.05f });
}
