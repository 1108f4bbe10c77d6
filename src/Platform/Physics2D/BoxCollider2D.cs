/*
 * Turns Size into scaled half extents, which the base class's Sync compares with the last built
 * geometry before asking for a new engine polygon.
 */
using System.Numerics;
using PolygonShape = nkast.Aether.Physics2D.Collision.Shapes.PolygonShape;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;
using Shape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace LittleLevels.Platform;

/// <summary>A rectangle collider, <see cref="Size"/> units wide and high before the object's scale.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>
    /// Needs no change flag, as Sync notices a new size through Extents.
    /// </summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>
    /// Size (2, 1) at scale (-3, 1) gives (3, 0.5); Abs keeps mirrored objects positive.
    /// </summary>
    private protected override Vector2 Extents(Vector3 lossyScale) =>
        Vector2.Abs(Size * new Vector2(lossyScale.X, lossyScale.Y)) / 2;

    private protected override Shape CreateShape(ColliderGeometry geometry)
    {
        var corners = PolygonTools.CreateRectangle(
            MathF.Max(geometry.Extents.X, MinExtent),
            MathF.Max(geometry.Extents.Y, MinExtent),
            Plane2D.ToAether(geometry.Centre),
            geometry.Angle);
        return new PolygonShape(corners, Density);
    }
}
