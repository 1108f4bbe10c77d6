using System.Numerics;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// A convex flat shape centred at the origin as two matching point rings: the outer edge, and the
/// inner edge an outline width inside it. The fill is the inner ring; the band between the two
/// rings is the outline, so a see-through shape never shows its outline through its fill.
/// Buffers are reused from shape to shape.
/// </summary>
public sealed class ShapeOutline
{
    public const int MaxSegments = 96;
    public const int MaxCornerSegments = 12;
    public const int MaxPoints = MaxSegments + 1;

    public Vector2[] Outer { get; } = new Vector2[MaxPoints];
    public Vector2[] Inner { get; } = new Vector2[MaxPoints];
    public int Count { get; private set; }
    public bool HasOutline { get; private set; }

    /// <summary>The points of the fill: the inner ring where there is an outline.</summary>
    public Vector2[] Fill => HasOutline ? Inner : Outer;

    /// <summary>A rectangle of half extents <paramref name="half"/> with corners rounded by <paramref name="radius"/> (0: sharp, half the short side: a capsule).</summary>
    public void RoundedBox(Vector2 half, float radius, float outline, int cornerSegments)
    {
        half = Vector2.Max(half, Vector2.Zero);
        radius = Math.Clamp(radius, 0, MathF.Min(half.X, half.Y));
        cornerSegments = radius > 0 ? Math.Clamp(cornerSegments, 1, MaxCornerSegments) : 0;
        Begin(outline);
        var innerHalf = Vector2.Max(half - new Vector2(outline), Vector2.Zero);
        float innerRadius = MathF.Min(MathF.Max(radius - outline, 0), MathF.Min(innerHalf.X, innerHalf.Y));
        var outerCentre = half - new Vector2(radius);
        var innerCentre = innerHalf - new Vector2(innerRadius);
        for (int corner = 0; corner < 4; corner++)
        {
            // Counter-clockwise from the top right corner; the sign picks the quadrant.
            var sign = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            for (int j = 0; j <= cornerSegments; j++)
            {
                float a = (corner + (cornerSegments == 0 ? 0 : j / (float)cornerSegments)) * MathF.PI / 2;
                var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                Add(outerCentre * sign + dir * radius, innerCentre * sign + dir * innerRadius);
            }
        }
    }

    public void Ellipse(Vector2 half, float outline, int segments)
    {
        half = Vector2.Max(half, Vector2.Zero);
        segments = Math.Clamp(segments, 8, MaxSegments);
        Begin(outline);
        var innerHalf = Vector2.Max(half - new Vector2(outline), Vector2.Zero);
        for (int j = 0; j < segments; j++)
        {
            float a = j * 2 * MathF.PI / segments;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            Add(dir * half, dir * innerHalf);
        }
    }

    /// <summary>A triangle pointing up, its base along the bottom edge; the inner edge is the outer one shrunk about the incentre, so the outline has one width on every side.</summary>
    public void Triangle(Vector2 half, float outline)
    {
        half = Vector2.Max(half, Vector2.Zero);
        Begin(outline);
        Vector2 a = new(-half.X, -half.Y), b = new(half.X, -half.Y), c = new(0, half.Y);
        float la = Vector2.Distance(b, c), lb = Vector2.Distance(c, a), lc = Vector2.Distance(a, b);
        float perimeter = la + lb + lc;
        if (perimeter <= 0)
        {
            Add(a, a); Add(b, b); Add(c, c);
            return;
        }
        var incentre = (la * a + lb * b + lc * c) / perimeter;
        float area = 2 * half.X * half.Y;
        float inradius = 2 * area / perimeter;
        float keep = inradius > 0 ? MathF.Max(inradius - outline, 0) / inradius : 0;
        foreach (var p in (ReadOnlySpan<Vector2>)[a, b, c]) Add(p, incentre + (p - incentre) * keep);
    }

    private void Begin(float outline)
    {
        Count = 0;
        HasOutline = outline > 0;
    }

    private void Add(Vector2 outer, Vector2 inner)
    {
        Outer[Count] = outer;
        Inner[Count] = HasOutline ? inner : outer;
        Count++;
    }
}
