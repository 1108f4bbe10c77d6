using System.Numerics;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// Every drawing call the game makes, in flat views and perspective ones alike, goes through here,
/// so that a run can record them for the benchmark that replays the same calls on the bare library.
/// </summary>
public static unsafe class DrawCalls
{
    /// <summary>Where calls are recorded, if anywhere.</summary>
    public static DrawRecording? Recording { get; set; }

    /// <summary>Where flat calls are held instead of made, while a frame is worked out ahead of drawing it.</summary>
    public static FlatCalls? Held { get; set; }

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
        if (Held is { } held)
        {
            held.Rectangle(x, y, w, h, colour);
            return;
        }
        if (Recording is { } r)
        {
            r.Rect(DrawOp.Rectangle, x, y, w, h);
            r.Colour(colour);
        }
        Raylib.DrawRectangle(x, y, w, h, colour);
    }

    public static void TriangleStrip(ReadOnlySpan<Vector2> points, Color colour)
    {
        if (Held is { } held)
        {
            held.TriangleStrip(points, colour);
            return;
        }
        if (Recording is { } r)
        {
            r.Op(DrawOp.TriangleStrip);
            r.Points(points);
            r.Colour(colour);
        }
        fixed (Vector2* p = points)
            Raylib.DrawTriangleStrip(p, points.Length, colour);
    }

    /// <summary>One line of zero-terminated UTF-8 text in a face of <paramref name="fonts"/>.</summary>
    public static void Text(FontSet fonts, bool bold, byte[] text, Vector2 at, float size, Color colour)
    {
        if (Held is { } held)
        {
            held.Text(bold, text, at, size, colour);
            return;
        }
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
        if (Held is { } held)
        {
            held.BeginScissor(x, y, w, h);
            return;
        }
        Recording?.Rect(DrawOp.BeginScissor, x, y, w, h);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    public static void EndScissor()
    {
        if (Held is { } held)
        {
            held.EndScissor();
            return;
        }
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

    /// <summary>
    /// A perspective view begins, filling the window rectangle given in framebuffer pixels (the
    /// library would size it to the whole window) with <paramref name="projection"/> in place of
    /// the library's own.
    /// </summary>
    public static void BeginView3D(Camera3D camera, int x, int y, int w, int h, Matrix4x4 projection)
    {
        if (Recording is { } r)
        {
            r.Rect(DrawOp.BeginView3D, x, y, w, h);
            r.Camera(camera);
            r.Matrix(projection);
        }
        Raylib.BeginMode3D(camera);
        Rlgl.Viewport(x, y, w, h);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    public static void EndView3D()
    {
        Recording?.Op(DrawOp.EndView3D);
        Raylib.EndMode3D();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public static void LitFrame(LitMaterial material, in LitLight light)
    {
        if (Recording is { } r)
        {
            r.Op(DrawOp.LitFrame);
            r.Light(light);
        }
        material.BeginFrame(light);
    }

    /// <summary>Draws <paramref name="count"/> lit vertices through <paramref name="buffer"/>, which takes them over first.</summary>
    public static void LitMesh(Mesh buffer, int count, void* positions, void* texCoords, void* normals, void* colours, Material material)
    {
        if (Recording is { } r)
        {
            r.Op(DrawOp.LitMesh);
            r.Int(count);
            r.Bytes(new ReadOnlySpan<byte>(positions, count * sizeof(Vector3)));
            r.Bytes(new ReadOnlySpan<byte>(texCoords, count * sizeof(Vector2)));
            r.Bytes(new ReadOnlySpan<byte>(normals, count * sizeof(Vector3)));
            r.Bytes(new ReadOnlySpan<byte>(colours, count * sizeof(Color)));
        }
        DynamicMesh.Draw(buffer, count, positions, texCoords, normals, colours, material);
    }

    /// <summary>
    /// Lit triangles turned away from the eye are left undrawn from here on, or drawn again: behind
    /// the front faces of a closed opaque shape they would only be rasterised to be hidden. The lit
    /// batch's fronts wind clockwise on screen (our space is the library's mirrored), so the faces
    /// the library counts as front are the ones left out.
    /// </summary>
    public static void CullBackFaces(bool cull)
    {
        if (Recording is { } r)
        {
            r.Op(DrawOp.CullBackFaces);
            r.Int(cull ? 1 : 0);
        }
        Rlgl.DrawRenderBatchActive();
        if (cull)
        {
            Rlgl.SetCullFace(LibraryFrontFaces);
            Rlgl.EnableBackfaceCulling();
        }
        else
        {
            Rlgl.DisableBackfaceCulling();
            Rlgl.SetCullFace(LibraryBackFaces);
        }
    }

    private const int LibraryFrontFaces = 0;
    private const int LibraryBackFaces = 1;

    /// <summary>Shadows blend over the ground and over each other, without hiding one another: triangles from here on, no depth writes.</summary>
    public static void BeginShadows()
    {
        Recording?.Op(DrawOp.BeginShadows);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.Begin(DrawMode.Triangles);
    }

    public static void EndShadows()
    {
        Recording?.Op(DrawOp.EndShadows);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    /// <summary>Makes room in the batch for this many vertices, so that a shape is never split between two draws.</summary>
    public static void Reserve(int vertices)
    {
        if (Recording is { } r)
        {
            r.Op(DrawOp.Reserve);
            r.Int(vertices);
        }
        Rlgl.CheckRenderBatchLimit(vertices);
    }

    public static void Vertex(Vector3 at, Color colour)
    {
        if (Recording is { } r)
        {
            r.Op(DrawOp.Vertex);
            r.Vector(at);
            r.Colour(colour);
        }
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Rlgl.Vertex3f(at.X, at.Y, at.Z);
    }

    /// <summary>A box's edges, centred on the origin of <paramref name="model"/> (a matrix as the library's matrix stack takes it).</summary>
    public static void CubeWires(in Matrix4x4 model, Vector3 size, Color colour)
    {
        if (Recording is { } r)
        {
            r.Op(DrawOp.CubeWires);
            r.Matrix(model);
            r.Vector(size);
            r.Colour(colour);
        }
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(model);
        Raylib.DrawCubeWires(Vector3.Zero, size.X, size.Y, size.Z, colour);
        Rlgl.PopMatrix();
    }
}
