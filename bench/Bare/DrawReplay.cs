using System.Numerics;
using System.Text;
using LittleLevels.Desktop.Rendering;
using LittleLevels.Desktop.Window;
using Raylib_cs;

namespace LittleLevels.Bare;

/// <summary>Recorded frames decoded up front into flat arrays, so that replaying them is the drawing library's calls and little else.</summary>
public sealed unsafe class DrawReplay : IDisposable
{
    private readonly List<Call> calls = [];
    private readonly List<Vector2> points = [];
    private readonly List<byte> text = [];
    private readonly List<byte> vertices = [];
    private readonly List<Matrix4x4> matrices = [];
    private readonly List<Camera3D> cameras = [];
    private readonly List<LitLight> lights = [];
    private Vector2[] pointPool = [];
    private byte[] textPool = [];
    private byte[] vertexPool = [];
    private Matrix4x4[] matrixPool = [];
    private int largestMesh;
    // Made on the first draw, as the game makes its own on its first perspective view: one vertex
    // buffer that every lit draw refills, as the game's batch has.
    private LitMaterial? material;
    private Mesh buffer;

    public int Frames { get; private set; }

    /// <summary>Recorded frames that drew a perspective view.</summary>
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

    /// <summary>
    /// Draws every recorded frame once, each between its own begin and end of drawing: ended as the
    /// game ends them through <paramref name="presenter"/>, or by the library's own end of frame without one.
    /// </summary>
    public void DrawAll(Font regular, Font bold, FramePresenter? presenter)
    {
        if (largestMesh > 0 && material is null) Prepare3D();
        fixed (Vector2* pool = pointPool)
        fixed (byte* texts = textPool)
        fixed (byte* meshData = vertexPool)
        {
            foreach (var c in calls)
            {
                switch (c.Op)
                {
                    case DrawOp.BeginFrame:
                        if (presenter is not null)
                        {
                            Raylib.PollInputEvents();
                            presenter.ShowPending();
                        }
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
                    case DrawOp.EndFrame:
                        if (presenter is null) Raylib.EndDrawing();
                        else presenter.End(showNow: false);
                        break;
                    case DrawOp.ShapesFromBold:
                        Raylib.SetShapesTexture(bold.Texture, new Rectangle(bold.Texture.Width - 2, bold.Texture.Height - 2, 1, 1));
                        break;
                    case DrawOp.BeginView3D:
                        Raylib.BeginMode3D(cameras[c.Start]);
                        Rlgl.Viewport(c.X, c.Y, c.W, c.H);
                        Rlgl.MatrixMode(MatrixMode.Projection);
                        Rlgl.LoadIdentity();
                        Rlgl.MultMatrixf(matrixPool[c.Count]);
                        Rlgl.MatrixMode(MatrixMode.ModelView);
                        break;
                    case DrawOp.EndView3D:
                        Raylib.EndMode3D();
                        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
                        break;
                    case DrawOp.LitFrame: material!.BeginFrame(lights[c.Start]); break;
                    case DrawOp.LitMesh:
                        var data = meshData + c.Start;
                        DynamicMesh.Draw(buffer, c.Count, data, data + c.Count * 12, data + c.Count * 20, data + c.Count * 32, material!.Material);
                        break;
                    case DrawOp.CullBackFaces:
                        Rlgl.DrawRenderBatchActive();
                        if (c.Count != 0)
                        {
                            Rlgl.SetCullFace(0);
                            Rlgl.EnableBackfaceCulling();
                        }
                        else
                        {
                            Rlgl.DisableBackfaceCulling();
                            Rlgl.SetCullFace(1);
                        }
                        break;
                    case DrawOp.BeginShadows:
                        Rlgl.DrawRenderBatchActive();
                        Rlgl.DisableDepthMask();
                        Rlgl.Begin(DrawMode.Triangles);
                        break;
                    case DrawOp.EndShadows:
                        Rlgl.End();
                        Rlgl.DrawRenderBatchActive();
                        Rlgl.EnableDepthMask();
                        break;
                    case DrawOp.Reserve: Rlgl.CheckRenderBatchLimit(c.Count); break;
                    case DrawOp.Vertex:
                        Rlgl.Color4ub(c.Colour.R, c.Colour.G, c.Colour.B, c.Colour.A);
                        Rlgl.Vertex3f(c.Vector.X, c.Vector.Y, c.Vector.Z);
                        break;
                    case DrawOp.CubeWires:
                        Rlgl.PushMatrix();
                        Rlgl.MultMatrixf(matrixPool[c.Start]);
                        Raylib.DrawCubeWires(Vector3.Zero, c.Vector.X, c.Vector.Y, c.Vector.Z, c.Colour);
                        Rlgl.PopMatrix();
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
                case DrawOp.BeginFrame:
                    perspective = false;
                    break;
                case DrawOp.EndFrame:
                    Frames++;
                    if (perspective) PerspectiveFrames++;
                    break;
                case DrawOp.BeginView3D:
                    perspective = true;
                    (c.X, c.Y, c.W, c.H) = (r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32());
                    c.Start = cameras.Count;
                    cameras.Add(new Camera3D(Vector(r), Vector(r), Vector(r), r.ReadSingle(), (CameraProjection)r.ReadByte()));
                    c.Count = matrices.Count;
                    matrices.Add(Matrix(r));
                    break;
                case DrawOp.LitFrame:
                    c.Start = lights.Count;
                    lights.Add(new LitLight(Vector(r), Vector(r), r.ReadSingle(), Vector(r), r.ReadSingle(), r.ReadSingle()));
                    break;
                case DrawOp.LitMesh:
                    c.Count = r.ReadInt32();
                    c.Start = vertices.Count;
                    vertices.AddRange(r.ReadBytes(c.Count * VertexSize));
                    largestMesh = Math.Max(largestMesh, c.Count);
                    break;
                case DrawOp.Reserve: c.Count = r.ReadInt32(); break;
                case DrawOp.CullBackFaces: c.Count = r.ReadInt32(); break;
                case DrawOp.Vertex:
                    c.Vector = Vector(r);
                    c.Colour = Colour(r);
                    break;
                case DrawOp.CubeWires:
                    c.Start = matrices.Count;
                    matrices.Add(Matrix(r));
                    c.Vector = Vector(r);
                    c.Colour = Colour(r);
                    break;
                case DrawOp.EndView3D or DrawOp.BeginShadows or DrawOp.EndShadows: break;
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
            calls.Add(c);
        }
        pointPool = [.. points];
        textPool = [.. text];
        vertexPool = [.. vertices];
        matrixPool = [.. matrices];
    }

    public void Dispose()
    {
        if (material is null) return;
        Raylib.UnloadMesh(buffer);
        material.Dispose();
    }

    // Position, texture coordinates, normal and colour of one vertex, as the recording lays them out.
    private const int VertexSize = 12 + 8 + 12 + 4;

    /// <summary>The lit shader and the one vertex buffer, as the game has, big enough for the largest recorded draw.</summary>
    private void Prepare3D()
    {
        material = new LitMaterial();
        buffer = DynamicMesh.Create(largestMesh);
    }

    private static Vector3 Vector(BinaryReader r) => new(r.ReadSingle(), r.ReadSingle(), r.ReadSingle());

    private static Matrix4x4 Matrix(BinaryReader r)
    {
        var m = new Matrix4x4();
        for (int row = 0; row < 4; row++)
            for (int column = 0; column < 4; column++)
                m[row, column] = r.ReadSingle();
        return m;
    }

    private static Color Colour(BinaryReader r) => new(r.ReadByte(), r.ReadByte(), r.ReadByte(), r.ReadByte());

    private struct Call
    {
        public DrawOp Op;
        public int X, Y, W, H, Start, Count;
        public bool Bold;
        public Vector2 At;
        public Vector3 Vector;
        public float Size;
        public Color Colour;
    }
}
