using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>A collider's shape as the physics body carries it: centre and angle in the body's frame, scaled extents.</summary>
internal readonly record struct ColliderGeometry(Vector2 Centre, float Angle, Vector2 Extents)
{
    // Reading a child's pose back through its parents drifts by rounding; below this it is the same shape.
    private const float Tolerance = 1e-4f;

    public bool Near(ColliderGeometry other) =>
        Vector2.DistanceSquared(Centre, other.Centre) < Tolerance * Tolerance
        && MathF.Abs(Plane2D.AngleBetween(Angle, other.Angle)) < Tolerance
        && MathF.Abs(Extents.X - other.Extents.X) < Tolerance
        && MathF.Abs(Extents.Y - other.Extents.Y) < Tolerance;
}
