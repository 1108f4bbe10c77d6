using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>
/// The drawn primitives, each filling its <see cref="Shape3D.Size"/>: a box, a sphere, an
/// upright cylinder, a flat square facing up, an upright capsule with round ends.
/// </summary>
public enum Primitive { Cube, Sphere, Cylinder, Plane, Capsule }

/// <summary>A lit 3D primitive drawn at its object's transform; switched off, it is not drawn.</summary>
public sealed class Shape3D : Component
{
    public Primitive Primitive { get; set; } = Primitive.Cube;

    /// <summary>Full extent along the object's axes before its scale.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    public Vector3 Offset { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Dark edges on boxes and planes.</summary>
    public bool Wireframe { get; set; } = true;

    /// <summary>
    /// Side, in world units, of the squares of a faint checker laid in world space over the faces,
    /// so that a ground shows motion over it and a wall its courses; 0 for none.
    /// </summary>
    public float Checker { get; set; }
}
