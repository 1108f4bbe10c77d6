using System.Numerics;

namespace LittleLevels.Platform;

public enum Primitive { Cube, Sphere, Cylinder, Plane }

/// <summary>A lit 3D primitive drawn at its object's transform; switched off, it is not drawn.</summary>
public sealed class Shape3D : Component
{
    public Primitive Primitive { get; set; } = Primitive.Cube;
    public Vector3 Size { get; set; } = Vector3.One;
    public Vector3 Offset { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool Wireframe { get; set; } = true;
}
