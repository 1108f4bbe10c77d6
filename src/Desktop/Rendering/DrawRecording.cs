/*
 * Writes drawing calls as a plain byte stream: the magic text once, then for each call its DrawOp
 * byte and its values. DrawCalls composes each record from several of these methods, such as Rect
 * and then Colour. Nothing separates or closes a record, so the order and width of the writes are
 * the format, and a change here must be matched in DrawOp's description and in the reader.
 */
using System.Numerics;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>Writes the drawing calls of a window's frames to a file, for the benchmark that replays them on the bare library.</summary>
public sealed class DrawRecording(Stream stream) : IDisposable
{
    /// <summary>
    /// The initializer writes the magic, so it comes before any call.
    /// </summary>
    private readonly BinaryWriter writer = Start(stream);

    public void Op(DrawOp op) => writer.Write((byte)op);

    /// <summary>
    /// The op byte and four ints make 17 bytes; a colour, where the op has one, follows separately.
    /// </summary>
    public void Rect(DrawOp op, int x, int y, int w, int h)
    {
        Op(op);
        writer.Write(x);
        writer.Write(y);
        writer.Write(w);
        writer.Write(h);
    }

    public void Colour(Color c)
    {
        writer.Write(c.R);
        writer.Write(c.G);
        writer.Write(c.B);
        writer.Write(c.A);
    }

    public void Points(ReadOnlySpan<Vector2> points)
    {
        // The count goes first so a reader knows where the points end: three points take 4 + 24
        // bytes.
        writer.Write(points.Length);
        foreach (var p in points)
        {
            writer.Write(p.X);
            writer.Write(p.Y);
        }
    }

    public void Text(bool bold, byte[] text, Vector2 at, float size)
    {
        Op(DrawOp.Text);
        writer.Write((byte)(bold ? 1 : 0));
        // This is the array's length, closing zero included.
        writer.Write(text.Length);
        writer.Write(text);
        writer.Write(at.X);
        writer.Write(at.Y);
        writer.Write(size);
    }

    public void Int(int value) => writer.Write(value);

    public void Vector(Vector3 v)
    {
        writer.Write(v.X);
        writer.Write(v.Y);
        writer.Write(v.Z);
    }

    public void Matrix(in Matrix4x4 m)
    {
        // Row by row, M11, M12 up to M44, without transposing.
        for (int row = 0; row < 4; row++)
            for (int column = 0; column < 4; column++)
                writer.Write(m[row, column]);
    }

    public void Camera(Camera3D camera)
    {
        Vector(camera.Position);
        Vector(camera.Target);
        Vector(camera.Up);
        writer.Write(camera.FovY);
        writer.Write((byte)camera.Projection);
    }

    public void Light(in LitLight light)
    {
        Vector(light.TowardsLight);
        Vector(light.LightColor);
        writer.Write(light.Ambient);
        Vector(light.FogColor);
        writer.Write(light.FogStart);
        writer.Write(light.FogEnd);
    }

    /// <summary>
    /// No length is written; the reader works it out from the vertex count before it.
    /// </summary>
    public void Bytes(ReadOnlySpan<byte> bytes) => writer.Write(bytes);

    /// <summary>
    /// Flushes and also closes the stream that was passed in.
    /// </summary>
    public void Dispose() => writer.Dispose();

    private static BinaryWriter Start(Stream stream)
    {
        var writer = new BinaryWriter(stream);
        // Written as raw bytes because BinaryWriter puts a length before a string.
        writer.Write(System.Text.Encoding.ASCII.GetBytes(DrawFormat.Magic));
        return writer;
    }
}
