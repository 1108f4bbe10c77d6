using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace LittleLevels.Platform;

/// <summary>A circle collider; its radius grows with the larger of the object's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    private protected override Vector2 Extents(Vector3 lossyScale)
    {
        float r = Radius * MathF.Max(MathF.Abs(lossyScale.X), MathF.Abs(lossyScale.Y));
        return new Vector2(r, r);
    }

    private protected override Shape CreateShape(ColliderGeometry geometry) =>
        new CircleShape(MathF.Max(geometry.Extents.X, MinExtent), Density) { Position = Plane2D.ToAether(geometry.Centre) };
}
