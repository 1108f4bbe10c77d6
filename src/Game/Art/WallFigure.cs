using System.Numerics;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Art;

/// <summary>
/// A wall standing on its root (bottom at y = 0) and running along x for its length: a block
/// chequered into stones of two shades under a paler capping strip.
/// </summary>
public static class WallFigure
{
    private const float StoneSize = 0.5f;

    public static SceneObject Add(Scene scene, string name, SceneObject? parent, Color stone, float length, float height,
        float thickness = 0.5f)
    {
        var root = Root(scene, name, parent);
        Shape(root, "block", new Vector3(0, height / 2, 0), Primitive.Cube, new Vector3(length, height, thickness), stone)
            .Get<Shape3D>()!.Checker = StoneSize;
        Shape(root, "cap", new Vector3(0, height + 0.06f, 0), Primitive.Cube, new Vector3(length + 0.1f, 0.12f, thickness + 0.12f),
            stone.Mix(Palette.Paper, 0.3f));
        return root;
    }
}
