using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>A collider's shape as its body carries it: centre and rotation in the body's frame, scaled size.</summary>
internal readonly record struct ShapeGeometry3D(Vector3 Centre, Quaternion Rotation, Vector3 Size)
{
    // Reading a child's pose back through its parents drifts by rounding; below this it is the same shape.
    private const float Tolerance = 1e-4f;

    public bool Near(ShapeGeometry3D other) =>
        Vector3.DistanceSquared(Centre, other.Centre) < Tolerance * Tolerance
        && 1 - MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) < Tolerance * Tolerance
        && Vector3.DistanceSquared(Size, other.Size) < Tolerance * Tolerance;
}
