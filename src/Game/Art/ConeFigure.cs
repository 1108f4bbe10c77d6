using System.Numerics;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Art;

/// <summary>
/// A traffic cone about 1 unit tall on a square foot 0.8 wide, standing on its root: an orange
/// stack narrowing to the tip with a white band round its middle.
/// </summary>
public static class ConeFigure
{
    public const float Height = 1f;
    public const float FootWidth = 0.8f;

    public static SceneObject Add(Scene scene, string name, SceneObject? parent)
    {
        var root = Root(scene, name, parent);
        Shape(root, "foot", new Vector3(0, 0.04f, 0), Primitive.Cube, new Vector3(FootWidth, 0.08f, FootWidth), Palette.Orange.Mix(Palette.Ink, 0.25f));
        Tier(root, "low", 0.08f, 0.3f, 0.56f, Palette.Orange);
        Tier(root, "band", 0.38f, 0.18f, 0.44f, Palette.Paper);
        Tier(root, "high", 0.56f, 0.26f, 0.33f, Palette.Orange);
        Tier(root, "tip", 0.82f, Height - 0.82f, 0.2f, Palette.Orange);
        return root;
    }

    private static void Tier(SceneObject root, string name, float bottom, float height, float width, Color color) =>
        Shape(root, name, new Vector3(0, bottom + height / 2, 0), Primitive.Cylinder, new Vector3(width, height, width), color);
}
