using System.Numerics;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Art;

/// <summary>A box of any size sitting on its root (bottom at y = 0), with a paler lid so its top reads from above.</summary>
public static class BoxFigure
{
    public static SceneObject Add(Scene scene, string name, SceneObject? parent, Color color, Vector3 size)
    {
        var root = Root(scene, name, parent);
        float lid = MathF.Min(0.08f, size.Y * 0.1f);
        Shape(root, "block", new Vector3(0, (size.Y - lid) / 2, 0), Primitive.Cube, size with { Y = size.Y - lid }, color);
        Shape(root, "lid", new Vector3(0, size.Y - lid / 2, 0), Primitive.Cube, size with { Y = lid }, color.Mix(Palette.Paper, 0.35f));
        return root;
    }
}
