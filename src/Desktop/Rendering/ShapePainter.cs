using System.Numerics;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>Draws a <see cref="ShapeOutline"/> in window pixels: the fill and the outline band around it, both as triangle strips.</summary>
public sealed class ShapePainter
{
    private readonly Vector2[] fill = new Vector2[ShapeOutline.MaxPoints];
    private readonly Vector2[] band = new Vector2[2 * ShapeOutline.MaxPoints + 2];

    public void Paint(ShapeOutline shape, Matrix3x2 toWindow, Color fillColor, Color outline)
    {
        int n = shape.Count;
        if (n < 3) return;
        // Strips, not fans: fill and band then share one draw mode, so the batch runs on in one
        // draw call, and the zigzag avoids the fan's long slivers, which the software rasteriser
        // sets up slowly.
        if (fillColor.A > 0)
        {
            var points = shape.Fill;
            for (int i = 0; i < n; i++) fill[i] = Vector2.Transform(points[ZigzagIndex(i, n)], toWindow);
            DrawCalls.TriangleStrip(fill.AsSpan(0, n), fillColor);
        }
        if (shape.HasOutline && outline.A > 0)
        {
            for (int i = 0; i <= n; i++)
            {
                int k = i % n;
                band[2 * i] = Vector2.Transform(shape.Outer[k], toWindow);
                band[2 * i + 1] = Vector2.Transform(shape.Inner[k], toWindow);
            }
            DrawCalls.TriangleStrip(band.AsSpan(0, 2 * (n + 1)), outline);
        }
    }

    /// <summary>The ring point a convex polygon's strip takes in place <paramref name="i"/>: 0, 1, n-1, 2, n-2, ...</summary>
    public static int ZigzagIndex(int i, int n) => i % 2 == 1 ? (i + 1) / 2 : (n - i / 2) % n;

    /// <summary>Circle segments for a radius of this many window pixels: about a third of a pixel off the true curve at most.</summary>
    public static int SegmentsFor(float radiusPixels) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(MathF.Max(radiusPixels, 0)) * 4), 16, ShapeOutline.MaxSegments);

    /// <summary>Segments of one quarter circle, to the same tolerance as <see cref="SegmentsFor"/>.</summary>
    public static int CornerSegmentsFor(float radiusPixels) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(MathF.Max(radiusPixels, 0))), 2, ShapeOutline.MaxCornerSegments);
}
