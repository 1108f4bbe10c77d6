using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Desktop.Window;

/// <summary>
/// Where the logical screen (1280 x 720, y up) sits in a window of any size: scaled to fit,
/// centred, with bars on the long sides. Window pixels have their origin top left, y down.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public static Letterbox Fit(float windowWidth, float windowHeight)
    {
        float scale = MathF.Max(MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height), 1e-4f);
        var offset = new Vector2(windowWidth - Screen.Width * scale, windowHeight - Screen.Height * scale) / 2;
        return new Letterbox(scale, offset);
    }

    public Vector2 ToLogical(Vector2 window)
    {
        var p = (window - Offset) / Scale;
        return new Vector2(p.X, Screen.Height - p.Y);
    }

    public Vector2 ToWindow(Vector2 logical) =>
        Offset + new Vector2(logical.X, Screen.Height - logical.Y) * Scale;

    /// <summary>Logical pixels to window pixels as one matrix, for transforming whole shapes.</summary>
    public Matrix3x2 LogicalToWindow =>
        Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(Offset.X, Offset.Y + Screen.Height * Scale);

    /// <summary>A logical rectangle as a window rectangle (x, y top left, width, height), rounded outwards to whole pixels.</summary>
    public (int X, int Y, int W, int H) ToWindowRect(Vector2 min, Vector2 max)
    {
        var topLeft = ToWindow(new Vector2(min.X, max.Y));
        var bottomRight = ToWindow(new Vector2(max.X, min.Y));
        int x0 = (int)MathF.Floor(topLeft.X), y0 = (int)MathF.Floor(topLeft.Y);
        int x1 = (int)MathF.Ceiling(bottomRight.X), y1 = (int)MathF.Ceiling(bottomRight.Y);
        return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
