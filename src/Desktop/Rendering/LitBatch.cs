using System.Numerics;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// The frame's lit triangles, already placed in the world, gathered into vertex buffers and
/// drawn in as few calls as their size allows: a software rasteriser pays far more for each call
/// than for each vertex. Colour and checker size travel with every vertex. Gathering makes no
/// drawing call, so a frame can be gathered while the one before it is still on its way to the screen.
/// </summary>
public sealed unsafe class LitBatch : IDisposable
{
    public const int Capacity = 3 * 20000;

    // Buffers filled in order; a frame with more than one buffer's worth goes on in the next, made the
    // first time one is needed. The first is made with the batch, before any frame.
    private readonly List<Mesh> buffers = [DynamicMesh.Create(Capacity)];
    private readonly List<int> counts = [];
    private int filling;
    private int count;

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
        if (filling == buffers.Count) buffers.Add(DynamicMesh.Create(Capacity));
        var mesh = buffers[filling];
        Matrix4x4.Invert(model, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var positions = (Vector3*)mesh.Vertices + count;
        var normals = (Vector3*)mesh.Normals + count;
        var colors = (Color4*)mesh.Colors + count;
        var extras = (Vector2*)mesh.TexCoords + count;
        var rgba = new Color4(color.R, color.G, color.B, color.A);
        var extra = new Vector2(checker, 0);
        var sourcePositions = unit.Positions;
        var sourceNormals = unit.Normals;
        for (int i = 0; i < n; i++)
        {
            positions[i] = Vector3.Transform(sourcePositions[i], model);
            normals[i] = Vector3.TransformNormal(sourceNormals[i], normalMatrix);
            colors[i] = rgba;
            extras[i] = extra;
        }
        count += n;
    }

    /// <summary>Draws what has been gathered and starts afresh.</summary>
    public void Draw(Material material)
    {
        for (int i = 0; i < filling; i++) DrawCalls.LitMesh(buffers[i], counts[i], material);
        if (count > 0) DrawCalls.LitMesh(buffers[filling], count, material);
        counts.Clear();
        filling = 0;
        count = 0;
    }

    public void Dispose()
    {
        foreach (var mesh in buffers) Raylib.UnloadMesh(mesh);
    }

    private readonly record struct Color4(byte R, byte G, byte B, byte A);
}
