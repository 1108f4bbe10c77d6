using System.Numerics;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// Flat drawing calls held to be made later, in order. The user interface and a flat world are
/// worked out while the last frame is still on its way to the screen; after it only their calls
/// are made, which is all the drawing library itself would have to do.
/// </summary>
public sealed class FlatCalls(FontSet fonts)
{
    private readonly List<Call> calls = [];
    private Vector2[] points = new Vector2[1024];
    private int pointCount;

    public void Rectangle(int x, int y, int w, int h, Color colour) => calls.Add(new Call(Kind.Rectangle, x, y, w, h, colour));

    public void TriangleStrip(ReadOnlySpan<Vector2> strip, Color colour)
    {
        if (pointCount + strip.Length > points.Length) Array.Resize(ref points, Math.Max(2 * points.Length, pointCount + strip.Length));
        strip.CopyTo(points.AsSpan(pointCount));
        calls.Add(new Call(Kind.TriangleStrip, pointCount, strip.Length, 0, 0, colour));
        pointCount += strip.Length;
    }

    /// <summary>Holds a line of text; <paramref name="text"/> must not change until the calls are made.</summary>
    public void Text(bool bold, byte[] text, Vector2 at, float size, Color colour) =>
        calls.Add(new Call(Kind.Text, 0, 0, 0, 0, colour, text, at, size, bold));

    public void BeginScissor(int x, int y, int w, int h) => calls.Add(new Call(Kind.BeginScissor, x, y, w, h, default));

    public void EndScissor() => calls.Add(new Call(Kind.EndScissor, 0, 0, 0, 0, default));

    /// <summary>Makes the held calls and empties the list.</summary>
    public void Play()
    {
        foreach (var c in calls)
        {
            switch (c.Kind)
            {
                case Kind.Rectangle: DrawCalls.Rectangle(c.X, c.Y, c.W, c.H, c.Colour); break;
                case Kind.TriangleStrip: DrawCalls.TriangleStrip(points.AsSpan(c.X, c.Y), c.Colour); break;
                case Kind.Text: DrawCalls.Text(fonts, c.Bold, c.Line!, c.At, c.Size, c.Colour); break;
                case Kind.BeginScissor: DrawCalls.BeginScissor(c.X, c.Y, c.W, c.H); break;
                case Kind.EndScissor: DrawCalls.EndScissor(); break;
            }
        }
        calls.Clear();
        pointCount = 0;
    }

    private enum Kind : byte { Rectangle, TriangleStrip, Text, BeginScissor, EndScissor }

    // A rectangle's x, y, w and h, or a strip's first point and count in X and Y.
    private readonly record struct Call(Kind Kind, int X, int Y, int W, int H, Color Colour,
        byte[]? Line = null, Vector2 At = default, float Size = 0, bool Bold = false);
}
