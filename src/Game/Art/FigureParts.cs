using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>The pieces 3D figures are put together from: empty pivots that clips turn, and drawn primitives.</summary>
public static class FigureParts
{
    /// <summary>An empty object at a place of its parent; the parts hung under it turn about it.</summary>
    public static SceneObject Pivot(SceneObject parent, string name, Vector3 at)
    {
        var o = parent.Scene.Create(name, parent);
        o.Transform.LocalPosition = at;
        return o;
    }

    /// <summary>A drawn primitive of full extent <paramref name="size"/>, centred at <paramref name="at"/> of its parent.</summary>
    public static SceneObject Shape(SceneObject parent, string name, Vector3 at, Primitive primitive, Vector3 size, Color color)
    {
        var o = Pivot(parent, name, at);
        o.Add(new Shape3D { Primitive = primitive, Size = size, Color = color });
        return o;
    }

    /// <summary>A figure's root: at <paramref name="parent"/>'s origin, or at the world origin without one.</summary>
    public static SceneObject Root(Scene scene, string name, SceneObject? parent) => scene.Create(name, parent);

    /// <summary>A looping clip's key times spread evenly over its length, each with an angle about x; the last key repeats the first.</summary>
    public static (float Time, Vector3 Degrees)[] Swing(float length, params float[] pitches)
    {
        var keys = new (float, Vector3)[pitches.Length + 1];
        for (int i = 0; i <= pitches.Length; i++)
            keys[i] = (length * i / pitches.Length, new Vector3(pitches[i % pitches.Length], 0, 0));
        return keys;
    }

    /// <summary>
    /// The body's height over a looping stride of <paramref name="length"/>: at <paramref name="rest"/> as
    /// each foot lands, at <paramref name="peak"/> halfway between, so it bobs twice a stride.
    /// </summary>
    public static (float Time, Vector3 Position)[] Bob(float length, float rest, float peak) =>
    [
        (0, new Vector3(0, rest, 0)), (length / 4, new Vector3(0, peak, 0)), (length / 2, new Vector3(0, rest, 0)),
        (3 * length / 4, new Vector3(0, peak, 0)), (length, new Vector3(0, rest, 0)),
    ];
}
