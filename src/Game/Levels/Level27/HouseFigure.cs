using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level27;

/// <summary>
/// A cottage standing on its root (bottom at y = 0), its door towards +z: walls of the given size
/// under a pitched roof whose ridge runs along x, with windows, a door and a chimney.
/// </summary>
public static class HouseFigure
{
    private const float Pitch = 35;
    private const float Eaves = 0.35f;

    public static SceneObject Add(Scene scene, string name, SceneObject? parent, Color walls, Color roof, Vector3 size)
    {
        var root = Root(scene, name, parent);
        Shape(root, "walls", new Vector3(0, size.Y / 2, 0), Primitive.Cube, size, walls);
        float run = size.Z / 2 + Eaves;
        float rise = run * MathF.Tan(Pitch * Angles.Deg2Rad);
        float slope = run / MathF.Cos(Pitch * Angles.Deg2Rad);
        foreach (var (side, z) in (ReadOnlySpan<(string, float)>)[("Front", 1f), ("Back", -1f)])
        {
            Shape(root, "roof" + side, new Vector3(0, size.Y + rise / 2 - 0.05f, z * run / 2), Primitive.Cube,
                    new Vector3(size.X + 2 * Eaves, 0.18f, slope), roof)
                .Transform.LocalEulerAngles = new Vector3(z * Pitch, 0, 0);
            // The gable ends close the triangle under the roof.
            Shape(root, "gable" + side, new Vector3(z * (size.X / 2 - 0.01f), size.Y + rise / 3, 0), Primitive.Cube,
                    new Vector3(0.04f, rise * 0.66f, size.Z * 0.66f), walls.Mix(Palette.Ink, 0.08f));
        }
        Shape(root, "chimney", new Vector3(size.X * 0.28f, size.Y + rise * 0.8f, -run * 0.35f), Primitive.Cube,
            new Vector3(0.5f, rise * 0.9f, 0.5f), Palette.StoneDark);
        float front = size.Z / 2 + 0.03f;
        Shape(root, "door", new Vector3(0, 0.75f, front), Primitive.Cube, new Vector3(0.8f, 1.5f, 0.08f), Palette.EarthDark);
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
            Shape(root, "window", new Vector3(x * size.X * 0.3f, size.Y * 0.6f, front), Primitive.Cube, new Vector3(0.7f, 0.6f, 0.08f),
                Palette.Sky);
        return root;
    }
}
