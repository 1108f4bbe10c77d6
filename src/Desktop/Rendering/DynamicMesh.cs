using System.Numerics;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>A mesh kept on the GPU whose vertices are rewritten before each draw: positions, texture coordinates, normals, colours.</summary>
public static unsafe class DynamicMesh
{
    public static Mesh Create(int capacity)
    {
        var mesh = new Mesh(capacity, capacity / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocTexCoords();
        Raylib.UploadMesh(ref mesh, true);
        return mesh;
    }

    /// <summary>Hands <paramref name="count"/> vertices to the GPU and draws them as triangles.</summary>
    public static void Draw(Mesh mesh, int count, void* positions, void* texCoords, void* normals, void* colours, Material material)
    {
        Raylib.UpdateMeshBuffer(mesh, 0, positions, count * sizeof(Vector3), 0);
        Raylib.UpdateMeshBuffer(mesh, 1, texCoords, count * sizeof(Vector2), 0);
        Raylib.UpdateMeshBuffer(mesh, 2, normals, count * sizeof(Vector3), 0);
        Raylib.UpdateMeshBuffer(mesh, 3, colours, count * sizeof(Color), 0);
        var drawn = mesh;
        drawn.VertexCount = count;
        drawn.TriangleCount = count / 3;
        Raylib.DrawMesh(drawn, material, Matrix4x4.Identity);
    }
}
