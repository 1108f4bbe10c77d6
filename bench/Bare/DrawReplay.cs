using System.Numerics;
using System.Text;
using LittleLevels.Desktop.Rendering;
using Raylib_cs;

namespace LittleLevels.Bare;

/// <summary>Recorded frames decoded up front into flat arrays, so that replaying them is the drawing library's calls and little else.</summary>
public sealed unsafe class DrawReplay
{
    private readonly List<Call> calls = [];
    private readonly List<Vector2> points = [];
    private readonly List<byte> text = [];
    private Vector2[] pointPool = [];
    private byte[] textPool = [];

    public int Frames { get; private set; }

    /// <summary>Recorded frames that drew a perspective view, whose calls were not recorded.</summary>
    public int PerspectiveFrames { get; private set; }

    public static DrawReplay Load(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        if (Encoding.ASCII.GetString(reader.ReadBytes(DrawFormat.Magic.Length)) != DrawFormat.Magic)
            throw new InvalidDataException($"'{path}' is not a recording of drawing calls");
        var replay = new DrawReplay();
        replay.Read(reader);
        return replay;
    }

    /// <summary>Draws every recorded frame once, each between its own begin and end of drawing.</summary>
    public void DrawAll(Font regular, Font bold)
    {
        fixed (Vector2* pool = pointPool)
        fixed (byte* texts = textPool)
        {
            foreach (var c in calls)
            {
                switch (c.Op)
                {
                    case DrawOp.BeginFrame:
                        Raylib.BeginDrawing();
                        Rlgl.DrawRenderBatchActive();
                        Rlgl.DisableBackfaceCulling();
                        break;
                    case DrawOp.Clear: Raylib.ClearBackground(c.Colour); break;
                    case DrawOp.Rectangle: Raylib.DrawRectangle(c.X, c.Y, c.W, c.H, c.Colour); break;
                    case DrawOp.TriangleStrip: Raylib.DrawTriangleStrip(pool + c.Start, c.Count, c.Colour); break;
                    case DrawOp.Text:
                        Raylib.DrawTextEx(c.Bold ? bold : regular, (sbyte*)(texts + c.Start), c.At, c.Size, 0, c.Colour);
                        break;
                    case DrawOp.BeginScissor: Raylib.BeginScissorMode(c.X, c.Y, c.W, c.H); break;
                    case DrawOp.EndScissor: Raylib.EndScissorMode(); break;
                    case DrawOp.EndFrame: Raylib.EndDrawing(); break;
                    case DrawOp.ShapesFromBold:
                        Raylib.SetShapesTexture(bold.Texture, new Rectangle(bold.Texture.Width - 2, bold.Texture.Height - 2, 1, 1));
                        break;
                }
            }
        }
    }

    private void Read(BinaryReader r)
    {
        bool perspective = false;
        while (r.BaseStream.Position < r.BaseStream.Length)
        {
            var op = (DrawOp)r.ReadByte();
            var c = new Call { Op = op };
            switch (op)
            {
                case DrawOp.BeginFrame: perspective = false; break;
                case DrawOp.EndFrame:
                    Frames++;
                    if (perspective) PerspectiveFrames++;
                    break;
                case DrawOp.Perspective: perspective = true; break;
                case DrawOp.Clear: c.Colour = Colour(r); break;
                case DrawOp.Rectangle or DrawOp.BeginScissor:
                    (c.X, c.Y, c.W, c.H) = (r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32());
                    if (op == DrawOp.Rectangle) c.Colour = Colour(r);
                    break;
                case DrawOp.TriangleStrip:
                    c.Start = points.Count;
                    c.Count = r.ReadInt32();
                    for (int i = 0; i < c.Count; i++) points.Add(new Vector2(r.ReadSingle(), r.ReadSingle()));
                    c.Colour = Colour(r);
                    break;
                case DrawOp.Text:
                    c.Bold = r.ReadByte() != 0;
                    c.Start = text.Count;
                    text.AddRange(r.ReadBytes(r.ReadInt32()));
                    c.At = new Vector2(r.ReadSingle(), r.ReadSingle());
                    c.Size = r.ReadSingle();
                    c.Colour = Colour(r);
                    break;
                case DrawOp.EndScissor or DrawOp.ShapesFromBold: break;
                default: throw new InvalidDataException($"unknown drawing call {(byte)op} in the recording");
            }
            if (op != DrawOp.Perspective) calls.Add(c);
        }
        pointPool = [.. points];
        textPool = [.. text];
    }

    private static Color Colour(BinaryReader r) => new(r.ReadByte(), r.ReadByte(), r.ReadByte(), r.ReadByte());

    private struct Call
    {
        public DrawOp Op;
        public int X, Y, W, H, Start, Count;
        public bool Bold;
        public Vector2 At;
        public float Size;
        public Color Colour;
    }
}
