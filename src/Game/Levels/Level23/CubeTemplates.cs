using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level23;

/// <summary>
/// The cubes the jumper hops over: solid blocks whose top face lies at their root, so a cube laid
/// at y = 0 is stood on at y = 0. The goal is red, flies a flag, and its root's first child is
/// named "redCube", by which the jumper knows it.
/// </summary>
public static class CubeTemplates
{
    public const float Size = 2.4f;

    public static readonly Template Cube = new("cube", root => Build(root, "block", Palette.Teal));

    public static readonly Template RedCube = new("goalCube", root =>
    {
        Build(root, "redCube", Palette.Red);
        FlagFigure.Add(root.Scene, "flag", root, Palette.Paper, Palette.Red).Transform.LocalPosition =
            new Vector3(Size / 2 - 0.3f, 0, Size / 2 - 0.3f);
    });

    private static void Build(SceneObject root, string look, Color color)
    {
        root.Add(new BoxCollider3D { Size = new Vector3(Size), Offset = new Vector3(0, -Size / 2, 0) });
        BoxFigure.Add(root.Scene, look, root, color, new Vector3(Size)).Transform.LocalPosition = new Vector3(0, -Size, 0);
    }
}
