using System.Numerics;
using System.Runtime.InteropServices;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// The frame's lit triangles, already placed in the world, gathered into blocks of vertices and
/// drawn a block a call through one vertex buffer: a software rasteriser pays far more for each
/// call than for each vertex. Colour and checker size travel with every vertex. Opaque shapes come
/// first and are drawn without the faces turned away from the eye, which they hide; see-through
/// ones, after <see cref="BeginSeeThrough"/>, with them, as their back shows through. Gathering
/// makes no drawing call, so a frame can be gathered while the one before it is still on its way
/// to the screen.
/// </summary>
public sealed unsafe class LitBatch : IDisposable
{
    /// <summary>The vertices of one block, one draw call, and the one vertex buffer on the GPU.</summary>
    public const int Capacity = 3 * 10000;

    // The GPU holds one block at a time, refilled for each draw, so its memory does not grow with
    // the scene. Blocks here are filled in order; a frame with more than one block's worth goes on
    // in the next, made the first time one is needed. The first is made with the batch, before any frame.
    private readonly Mesh buffer = DynamicMesh.Create(Capacity);
    private readonly List<Block> blocks = [new Block()];
    private readonly List<int> counts = [];
    private int filling;
    private int count;
    private int seeThroughFrom = int.MaxValue;

    /// <summary>Adds a unit mesh placed by <paramref name="model"/> (a row-vector matrix into the drawing library's space).</summary>
    public void Add(UnitMesh unit, in Matrix4x4 model, Platform.Color color, float checker)
    {
        int n = unit.Count;
        if (count + n > Capacity)
        {
            counts.Add(count);
            filling++;
            count = 0;
        }
        if (filling == blocks.Count) blocks.Add(new Block());
        var block = blocks[filling];
        Matrix4x4.Invert(model, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var positions = block.Positions + count;
        var normals = block.Normals + count;
        var colors = block.Colours + count;
        var extras = block.Extras + count;
        var rgba = new Color4(color.R, color.G, color.B, color.A);
        var extra = new Vector2(checker, 0);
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
        count += n;
    }

    /// <summary>The shapes added from here on are see-through: they start a block of their own, drawn with every face.</summary>
    public void BeginSeeThrough()
    {
        if (count > 0)
        {
            counts.Add(count);
            filling++;
            count = 0;
        }
        seeThroughFrom = filling;
    }

    /// <summary>Draws what has been gathered and starts afresh.</summary>
    public void Draw(Material material)
    {
        bool culling = false;
        for (int i = 0; i <= filling; i++)
        {
            int n = i < filling ? counts[i] : count;
            if (n == 0) continue;
            bool cull = i < seeThroughFrom;
            if (cull != culling) DrawCalls.CullBackFaces(culling = cull);
            blocks[i].Draw(buffer, n, material);
        }
        if (culling) DrawCalls.CullBackFaces(false);
        counts.Clear();
        filling = 0;
        count = 0;
        seeThroughFrom = int.MaxValue;
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(buffer);
        foreach (var block in blocks) block.Dispose();
    }

    private readonly record struct Color4(byte R, byte G, byte B, byte A);

    /// <summary>
    /// One block's vertices, in the buffer's four layouts. The memory is the system's, untouched
    /// until written, so a block costs only as much as the biggest frame has filled of it.
    /// </summary>
    private sealed class Block : IDisposable
    {
        public Vector3* Positions { get; } = Alloc<Vector3>();
        public Vector3* Normals { get; } = Alloc<Vector3>();
        public Color4* Colours { get; } = Alloc<Color4>();
        public Vector2* Extras { get; } = Alloc<Vector2>();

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
