using System.Numerics;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>A generated mesh kept on the CPU as a plain triangle list, to be copied into the frame's batch; the GPU copy is freed.</summary>
public sealed unsafe class UnitMesh
{
    private UnitMesh(Vector3[] positions, Vector3[] normals)
    {
        Positions = positions;
        Normals = normals;
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public int Count => Positions.Length;

    /// <summary>Takes over a mesh made by the library, unfolding its indices.</summary>
    public static UnitMesh From(Mesh mesh)
    {
        int count = mesh.Indices is null ? mesh.VertexCount : mesh.TriangleCount * 3;
        var positions = new Vector3[count];
        var normals = new Vector3[count];
        var sourcePositions = (Vector3*)mesh.Vertices;
        var sourceNormals = (Vector3*)mesh.Normals;
        for (int i = 0; i < count; i++)
        {
            int v = mesh.Indices is null ? i : mesh.Indices[i];
            positions[i] = sourcePositions[v];
            normals[i] = sourceNormals[v];
        }
        Raylib.UnloadMesh(mesh);
        return new UnitMesh(positions, normals);
    }
}
