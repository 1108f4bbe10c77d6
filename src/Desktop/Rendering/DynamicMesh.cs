using System.Numerics;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// A vertex buffer on the GPU whose vertices are handed over before each draw: positions, texture
/// coordinates, normals, colours. It keeps no copy of them on this side: the caller's own
/// vertices go straight to the driver.
/// </summary>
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
        // The library only needed them to size the buffers; drawing reads the GPU's copy.
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.Colors);
        Raylib.MemFree(mesh.TexCoords);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.Colors = null;
        mesh.TexCoords = null;
        return mesh;
    }

    /// <summary>Hands <paramref name="count"/> vertices (at most the mesh's capacity) to the GPU and draws them as triangles.</summary>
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
