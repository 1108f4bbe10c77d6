using System.Numerics;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Art;

/// <summary>A car 2 units wide, 4.2 long and about 1.6 tall, standing on its root (wheels at y = 0) and facing +z.</summary>
public static class CarFigure
{
    public static SceneObject Add(Scene scene, string name, SceneObject? parent, Color paint, Color glass)
    {
        var root = Root(scene, name, parent);
        Shape(root, "body", new Vector3(0, 0.62f, 0), Primitive.Cube, new Vector3(2, 0.6f, 4.2f), paint);
        Shape(root, "cabin", new Vector3(0, 1.18f, -0.3f), Primitive.Cube, new Vector3(1.7f, 0.55f, 2.1f), glass);
        Shape(root, "roof", new Vector3(0, 1.5f, -0.3f), Primitive.Cube, new Vector3(1.76f, 0.1f, 1.9f), paint);
        Shape(root, "bumperFront", new Vector3(0, 0.42f, 2.12f), Primitive.Cube, new Vector3(2.04f, 0.2f, 0.14f), Palette.StoneDark);
        Shape(root, "bumperBack", new Vector3(0, 0.42f, -2.12f), Primitive.Cube, new Vector3(2.04f, 0.2f, 0.14f), Palette.StoneDark);
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("L", -1f), ("R", 1f)])
        {
            Shape(root, "lamp" + side, new Vector3(0.68f * x, 0.7f, 2.11f), Primitive.Cube, new Vector3(0.36f, 0.16f, 0.06f), Palette.Sun);
            Shape(root, "tailLamp" + side, new Vector3(0.7f * x, 0.7f, -2.11f), Primitive.Cube, new Vector3(0.3f, 0.14f, 0.06f), Palette.Red);
            foreach (var (end, z) in (ReadOnlySpan<(string, float)>)[("Front", 1.35f), ("Back", -1.35f)])
            {
                var wheel = Shape(root, "wheel" + end + side, new Vector3(0.92f * x, 0.36f, z), Primitive.Cylinder,
                    new Vector3(0.72f, 0.3f, 0.72f), Palette.Ink);
                wheel.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
                Shape(wheel, "hub", new Vector3(0, -0.16f * x, 0), Primitive.Cylinder, new Vector3(0.32f, 0.04f, 0.32f), Palette.Stone);
            }
        }
        return root;
    }
}
