using System.Numerics;
using System.Runtime.InteropServices;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// The frame's lit triangles: each unit mesh is noted with its placement as the frame is gathered,
/// and placed in the world as it is drawn, a block of vertices a call through one vertex buffer (a
/// software rasteriser pays far more for each call than for each vertex), so that only one block
/// of vertices exists on either side however big the scene. Colour and checker size travel with
/// every vertex. Opaque shapes come first and are drawn without the faces turned away from the
/// eye, which they hide; see-through ones, after <see cref="BeginSeeThrough"/>, with them, as
/// their back shows through. Gathering makes no drawing call, so a frame can be gathered while the
/// one before it is still on its way to the screen.
/// </summary>
public sealed unsafe class LitBatch : IDisposable
{
    /// <summary>The vertices of one block, one draw call, and the one vertex buffer on the GPU.</summary>
    public const int Capacity = 3 * 10000;

    private readonly Mesh buffer = DynamicMesh.Create(Capacity);
    private readonly Block block = new();
    private readonly List<Part> parts = [];
    private int seeThroughFrom = int.MaxValue;

    /// <summary>Adds a unit mesh placed by <paramref name="model"/> (a row-vector matrix into the drawing library's space).</summary>
    public void Add(UnitMesh unit, in Matrix4x4 model, Platform.Color color, float checker) =>
        parts.Add(new Part(unit, model, new Color4(color.R, color.G, color.B, color.A), checker));

    /// <summary>The shapes added from here on are see-through: they are drawn with every face.</summary>
    public void BeginSeeThrough() => seeThroughFrom = Math.Min(seeThroughFrom, parts.Count);

    /// <summary>Draws what has been gathered and starts afresh.</summary>
    public void Draw(Material material)
    {
        bool culling = false;
        int count = 0;
        for (int i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            bool cull = i < seeThroughFrom;
            if (count + part.Unit.Count > Capacity || (cull != culling && count > 0))
            {
                block.Draw(buffer, count, material);
                count = 0;
            }
            if (cull != culling) DrawCalls.CullBackFaces(culling = cull);
            count += block.Place(count, part);
        }
        if (count > 0) block.Draw(buffer, count, material);
        if (culling) DrawCalls.CullBackFaces(false);
        parts.Clear();
        seeThroughFrom = int.MaxValue;
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(buffer);
        block.Dispose();
    }

    private readonly record struct Color4(byte R, byte G, byte B, byte A);

    private readonly record struct Part(UnitMesh Unit, Matrix4x4 Model, Color4 Colour, float Checker);

    /// <summary>One block of vertices, in the buffer's four layouts.</summary>
    private sealed class Block : IDisposable
    {
        public Vector3* Positions { get; } = Alloc<Vector3>();
        public Vector3* Normals { get; } = Alloc<Vector3>();
        public Color4* Colours { get; } = Alloc<Color4>();
        public Vector2* Extras { get; } = Alloc<Vector2>();

        /// <summary>Places the part's vertices from <paramref name="at"/> on; returns how many.</summary>
        public int Place(int at, in Part part)
        {
            var unit = part.Unit;
            int n = unit.Count;
            var model = part.Model;
            Matrix4x4.Invert(model, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            var positions = Positions + at;
            var normals = Normals + at;
            var colors = Colours + at;
            var extras = Extras + at;
            var rgba = part.Colour;
            var extra = new Vector2(part.Checker, 0);
            var sourcePositions = unit.Positions;
            var sourceNormals = unit.Normals;
            // Ours mirrored into the library's space, a unit mesh's front faces wind clockwise there. A
            // placement that mirrors it once more (a flipped dome, a negative scale) turns them back:
            // each triangle's last two corners trade places, so every front in the batch winds one way.
            bool turnsBack = model.GetDeterminant() > 0;
            for (int i = 0; i < n; i++)
            {
                int from = turnsBack ? i + (i % 3 == 1 ? 1 : i % 3 == 2 ? -1 : 0) : i;
                positions[i] = Vector3.Transform(sourcePositions[from], model);
                normals[i] = Vector3.TransformNormal(sourceNormals[from], normalMatrix);
                colors[i] = rgba;
                extras[i] = extra;
            }
            return n;
        }

        public void Draw(Mesh buffer, int count, Material material) =>
            DrawCalls.LitMesh(buffer, count, Positions, Extras, Normals, Colours, material);

        public void Dispose()
        {
            NativeMemory.Free(Positions);
            NativeMemory.Free(Normals);
            NativeMemory.Free(Colours);
            NativeMemory.Free(Extras);
        }

        private static T* Alloc<T>() where T : unmanaged => (T*)NativeMemory.Alloc(Capacity, (nuint)sizeof(T));
    }
}
