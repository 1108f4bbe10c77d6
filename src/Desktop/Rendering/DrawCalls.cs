using System.Numerics;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// Every drawing call the game's flat views make goes through here, so that a run can record them
/// for the benchmark that replays the same calls on the bare library.
/// </summary>
public static unsafe class DrawCalls
{
    /// <summary>Where calls are recorded, if anywhere.</summary>
    public static DrawRecording? Recording { get; set; }

    public static void BeginFrame()
    {
        Recording?.Op(DrawOp.BeginFrame);
        // Flat shapes come in either winding once y is flipped and mirrors are applied; draw both faces.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
    }

    public static void EndFrame() => Recording?.Op(DrawOp.EndFrame);

    public static void Clear(Color colour)
    {
        if (Recording is { } r)
        {
            r.Op(DrawOp.Clear);
            r.Colour(colour);
        }
        Raylib.ClearBackground(colour);
    }

    public static void Rectangle(int x, int y, int w, int h, Color colour)
    {
        if (Recording is { } r)
        {
            r.Rect(DrawOp.Rectangle, x, y, w, h);
            r.Colour(colour);
        }
        Raylib.DrawRectangle(x, y, w, h, colour);
    }

    public static void TriangleStrip(Vector2[] points, int count, Color colour)
    {
        if (Recording is { } r)
        {
            r.Op(DrawOp.TriangleStrip);
            r.Points(points.AsSpan(0, count));
            r.Colour(colour);
        }
        Raylib.DrawTriangleStrip(points, count, colour);
    }

    /// <summary>One line of zero-terminated UTF-8 text in a face of <paramref name="fonts"/>.</summary>
    public static void Text(FontSet fonts, bool bold, byte[] text, Vector2 at, float size, Color colour)
    {
        if (Recording is { } r)
        {
            r.Text(bold, text, at, size);
            r.Colour(colour);
        }
        fixed (byte* p = text)
            Raylib.DrawTextEx(bold ? fonts.Bold : fonts.Regular, (sbyte*)p, at, size, 0, colour);
    }

    public static void BeginScissor(int x, int y, int w, int h)
    {
        Recording?.Rect(DrawOp.BeginScissor, x, y, w, h);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    public static void EndScissor()
    {
        Recording?.Op(DrawOp.EndScissor);
        Raylib.EndScissorMode();
    }

    /// <summary>
    /// Shapes take their texture from the white corner every atlas of the drawing library has, here
    /// the bold face's: shapes and that text then share one texture, so the batch runs on between
    /// them where it would otherwise start a new draw call, and the driver prepares one texture
    /// state where it would prepare two (a few milliseconds of the first frame under software GL).
    /// </summary>
    public static void ShapesFromBold(FontSet fonts)
    {
        Recording?.Op(DrawOp.ShapesFromBold);
        ShareWithShapes(fonts.Bold.Texture);
    }

    /// <summary>Shapes draw with the library's own white texture again.</summary>
    public static void ShapesFromDefault() => Raylib.SetShapesTexture(default, default);

    /// <summary>The white corner of an atlas made by the drawing library: a 3 by 3 block in its bottom right, of which the middle pixel.</summary>
    public static void ShareWithShapes(Texture2D atlas) =>
        Raylib.SetShapesTexture(atlas, new Rectangle(atlas.Width - 2, atlas.Height - 2, 1, 1));

    /// <summary>Marks where a perspective view was drawn: its calls are the 3D painter's own and are not recorded.</summary>
    public static void Perspective() => Recording?.Op(DrawOp.Perspective);
}
