using System.Numerics;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// A generated mesh kept on the CPU as a plain triangle list, to be copied into the frame's batch;
/// the GPU copy is freed. Every triangle winds counter-clockwise seen from the side its normals
/// face, whatever order the library made it in, so that faces turned away can be left undrawn.
/// </summary>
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

    /// <summary>
    /// Takes over a mesh made by the library, unfolding its indices; <paramref name="twoSided"/>
    /// adds each triangle again facing the other way with the same normals, for a surface that is
    /// seen, and lit alike, from either side.
    /// </summary>
    public static UnitMesh From(Mesh mesh, bool twoSided = false)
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
        return Of(positions, normals, twoSided);
    }

    /// <summary>A triangle list with a normal at each corner, its triangles turned to wind counter-clockwise seen from where their normals point.</summary>
    public static UnitMesh Of(ReadOnlySpan<Vector3> triangles, ReadOnlySpan<Vector3> cornerNormals, bool twoSided = false)
    {
        int count = triangles.Length;
        var positions = new Vector3[twoSided ? 2 * count : count];
        var normals = new Vector3[positions.Length];
        triangles.CopyTo(positions);
        cornerNormals.CopyTo(normals);
        for (int t = 0; t < count; t += 3)
        {
            var facing = Vector3.Cross(positions[t + 1] - positions[t], positions[t + 2] - positions[t]);
            if (Vector3.Dot(facing, normals[t] + normals[t + 1] + normals[t + 2]) < 0) SwapLastTwo(positions, normals, t);
        }
        if (twoSided)
        {
            Array.Copy(positions, 0, positions, count, count);
            Array.Copy(normals, 0, normals, count, count);
            for (int t = count; t < 2 * count; t += 3) SwapLastTwo(positions, normals, t);
        }
        return new UnitMesh(positions, normals);
    }

    private static void SwapLastTwo(Vector3[] positions, Vector3[] normals, int triangle)
    {
        (positions[triangle + 1], positions[triangle + 2]) = (positions[triangle + 2], positions[triangle + 1]);
        (normals[triangle + 1], normals[triangle + 2]) = (normals[triangle + 2], normals[triangle + 1]);
    }
}
