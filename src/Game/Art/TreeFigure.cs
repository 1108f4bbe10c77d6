using System.Numerics;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Art;

/// <summary>A round leafy tree of the given height standing on its root: a trunk under two balls of leaves.</summary>
public static class TreeFigure
{
    public static SceneObject Add(Scene scene, string name, SceneObject? parent, Color leaves, float height)
    {
        var root = Root(scene, name, parent);
        float crown = height * 0.55f;
        Shape(root, "trunk", new Vector3(0, height * 0.25f, 0), Primitive.Cylinder, new Vector3(height * 0.09f, height * 0.5f, height * 0.09f),
            Palette.EarthDark);
        Shape(root, "crown", new Vector3(0, height - crown / 2, 0), Primitive.Sphere, new Vector3(crown), leaves);
        Shape(root, "crownLow", new Vector3(crown * 0.25f, height - crown * 0.8f, crown * 0.15f), Primitive.Sphere, new Vector3(crown * 0.7f),
            leaves.Mix(Palette.Ink, 0.12f));
        return root;
    }
}
