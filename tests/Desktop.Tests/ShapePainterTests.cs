using System.Numerics;
using LittleLevels.Desktop.Rendering;

namespace LittleLevels.Desktop.Tests;

public class ShapePainterTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(52)]
    [InlineData(ShapeOutline.MaxSegments)]
    public void The_zigzag_strip_covers_a_convex_ring_exactly_once(int n)
    {
        var ring = new Vector2[n];
        for (int i = 0; i < n; i++) ring[i] = new Vector2(MathF.Cos(i * 2 * MathF.PI / n) * 3, MathF.Sin(i * 2 * MathF.PI / n) * 2);
        var strip = new Vector2[n];
        var seen = new HashSet<int>();
        for (int i = 0; i < n; i++)
        {
            int k = ShapePainter.ZigzagIndex(i, n);
            Assert.InRange(k, 0, n - 1);
            Assert.True(seen.Add(k), $"point {k} taken twice");
            strip[i] = ring[k];
        }

        float ringArea = 0, stripArea = 0;
        for (int i = 0; i < n; i++) ringArea += Cross(ring[i], ring[(i + 1) % n]) / 2;
        for (int i = 0; i + 2 < n; i++)
        {
            float area = MathF.Abs(Cross(strip[i + 1] - strip[i], strip[i + 2] - strip[i])) / 2;
            Assert.True(area > 1e-6f, $"triangle {i} is degenerate");
            stripArea += area;
        }
        Assert.Equal(ringArea, stripArea, 3);
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(14f)]
    [InlineData(60f)]
    [InlineData(100f)]
    public void Rounded_corners_stay_within_about_a_third_of_a_pixel_of_the_true_curve(float radius) =>
        Assert.InRange(Sagitta(radius, 4 * ShapePainter.CornerSegmentsFor(radius)), 0, 0.35f);

    [Theory]
    [InlineData(4f)]
    [InlineData(60f)]
    [InlineData(500f)]
    public void Circles_stay_within_about_a_third_of_a_pixel_of_the_true_curve(float radius) =>
        Assert.InRange(Sagitta(radius, ShapePainter.SegmentsFor(radius)), 0, 0.35f);

    private static float Sagitta(float radius, int segments) => radius * (1 - MathF.Cos(MathF.PI / segments));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
