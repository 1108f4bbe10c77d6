using System.Numerics;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>Draws a <see cref="ShapeOutline"/> in window pixels: the fill as a fan, the outline as a band around it.</summary>
public sealed class ShapePainter
{
    private readonly Vector2[] fan = new Vector2[ShapeOutline.MaxPoints];
    private readonly Vector2[] band = new Vector2[2 * ShapeOutline.MaxPoints + 2];

    public void Paint(ShapeOutline shape, Matrix3x2 toWindow, Color fill, Color outline)
    {
        int n = shape.Count;
        if (n < 3) return;
        if (fill.A > 0)
        {
            var points = shape.Fill;
            for (int i = 0; i < n; i++) fan[i] = Vector2.Transform(points[i], toWindow);
            Raylib.DrawTriangleFan(fan, n, fill);
        }
        if (shape.HasOutline && outline.A > 0)
        {
            for (int i = 0; i <= n; i++)
            {
                int k = i % n;
                band[2 * i] = Vector2.Transform(shape.Outer[k], toWindow);
                band[2 * i + 1] = Vector2.Transform(shape.Inner[k], toWindow);
            }
            Raylib.DrawTriangleStrip(band, 2 * (n + 1), outline);
        }
    }

    /// <summary>Circle segments for a radius of this many window pixels: smooth edges without wasted points.</summary>
    public static int SegmentsFor(float radiusPixels) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(MathF.Max(radiusPixels, 0)) * 4), 16, ShapeOutline.MaxSegments);

    public static int CornerSegmentsFor(float radiusPixels) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(MathF.Max(radiusPixels, 0)) * 1.5f), 2, ShapeOutline.MaxCornerSegments);
}
