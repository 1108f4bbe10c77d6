using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level29;

/// <summary>
/// A twin laser cannon aiming along +z with its barrels' axis through the root: a low round housing
/// under the barrels, which run out to glowing muzzles <see cref="BarrelLength"/> ahead.
/// </summary>
public static class TurretFigure
{
    public const float BarrelLength = 3f;

    public static SceneObject Add(Scene scene, string name, SceneObject? parent, Color body, Color trim)
    {
        var root = Root(scene, name, parent);
        Shape(root, "collar", new Vector3(0, -0.95f, -0.3f), Primitive.Cylinder, new Vector3(1.8f, 0.3f, 1.8f), trim);
        Shape(root, "housing", new Vector3(0, -0.45f, -0.3f), Primitive.Sphere, new Vector3(1.5f, 1f, 1.8f), body);
        foreach (float x in (ReadOnlySpan<float>)[-0.4f, 0.4f])
        {
            var barrel = Shape(root, "barrel", new Vector3(x, 0, BarrelLength / 2 - 0.5f), Primitive.Cylinder,
                new Vector3(0.3f, BarrelLength + 1, 0.3f), trim);
            barrel.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
            Shape(root, "muzzle", new Vector3(x, 0, BarrelLength), Primitive.Sphere, new Vector3(0.4f), Palette.Pink);
        }
        return root;
    }
}
