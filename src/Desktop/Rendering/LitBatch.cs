using System.Numerics;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// The frame's lit triangles, already placed in the world, gathered into one vertex buffer and
/// drawn in as few calls as its size allows: a software rasteriser pays far more for each call
/// than for each vertex. Colour and checker size travel with every vertex.
/// </summary>
public sealed unsafe class LitBatch : IDisposable
{
    public const int Capacity = 3 * 20000;

    private readonly Mesh mesh = DynamicMesh.Create(Capacity);
    private int count;

    /// <summary>Adds a unit mesh placed by <paramref name="model"/> (a row-vector matrix into the drawing library's space).</summary>
    public void Add(UnitMesh unit, in Matrix4x4 model, Platform.Color color, float checker, Material material)
    {
        int n = unit.Count;
        if (count + n > Capacity) Flush(material);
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
    public void Flush(Material material)
    {
        if (count == 0) return;
        DrawCalls.LitMesh(mesh, count, material);
        count = 0;
    }

    public void Dispose() => Raylib.UnloadMesh(mesh);

    private readonly record struct Color4(byte R, byte G, byte B, byte A);
}
