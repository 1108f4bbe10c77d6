using System.Numerics;
using LittleLevels.Desktop.Window;
using LittleLevels.Platform;
using Raylib_cs;
using GameColor = LittleLevels.Platform.Color;
using RaylibCamera = Raylib_cs.Camera3D;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// Draws the 3D world a perspective camera sees: every live primitive lit by one fixed sun, with
/// dark edges on boxes and planes. Our space is left-handed (+z forward) and the drawing
/// library's right-handed, so every position and rotation is handed over with z mirrored.
/// A primitive's size is its full extent: a unit cube, a sphere of diameter 1, a cylinder 1 across and 1 tall, a 1 by 1 plane.
/// </summary>
public sealed unsafe class ShapePainter3D : IDisposable
{
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1, 1, -1);
    private static readonly Matrix4x4 CylinderBase = Matrix4x4.CreateTranslation(0, -0.5f, 0);
    private static readonly Vector3 TowardsSun = Vector3.Normalize(new Vector3(-0.35f, 0.85f, -0.4f));
    private static readonly GameColor EdgeInk = new(34, 32, 52);

    private readonly Material material;
    private readonly Mesh cube, sphere, cylinder, plane;

    public ShapePainter3D()
    {
        var shader = Raylib.LoadShaderFromMemory(LitShader.Vertex, LitShader.Fragment);
        var towards = Mirror(TowardsSun);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "towardsLight"), towards, ShaderUniformDataType.Vec3);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        cube = Raylib.GenMeshCube(1, 1, 1);
        sphere = Raylib.GenMeshSphere(0.5f, 18, 28);
        cylinder = Raylib.GenMeshCylinder(0.5f, 1, 28);
        plane = Raylib.GenMeshPlane(1, 1, 1, 1);
    }

    public void Paint(Scene scene, Camera camera, Letterbox box)
    {
        var t = camera.Transform;
        var eye = t.Position;
        Raylib.BeginMode3D(new RaylibCamera
        {
            Position = Mirror(eye),
            Target = Mirror(eye + t.Forward),
            Up = Mirror(t.Up),
            FovY = camera.FieldOfView,
            Projection = CameraProjection.Perspective,
        });
        // The library sizes the view to the whole window; the logical screen keeps 16:9 inside its bars.
        var (x, y, w, h) = box.ToWindowRect(Vector2.Zero, Screen.Size);
        float toFramebuffer = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
        Rlgl.Viewport((int)(x * toFramebuffer), (int)((Raylib.GetScreenHeight() - y - h) * toFramebuffer),
            (int)(w * toFramebuffer), (int)(h * toFramebuffer));
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Raymath.MatrixPerspective(camera.FieldOfView * Angles.Deg2Rad, Screen.Aspect, camera.Near, camera.Far));
        Rlgl.MatrixMode(MatrixMode.ModelView);

        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            var components = o.Components;
            for (int c = 0; c < components.Count; c++)
                if (components[c] is Shape3D { Enabled: true } shape && o.ActiveInHierarchy) PaintShape(shape);
        }

        Raylib.EndMode3D();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(cube);
        Raylib.UnloadMesh(sphere);
        Raylib.UnloadMesh(cylinder);
        Raylib.UnloadMesh(plane);
        Raylib.UnloadMaterial(material);
    }

    private void PaintShape(Shape3D shape)
    {
        var t = shape.Transform;
        var world = Matrix4x4.CreateScale(shape.Size) * Matrix4x4.CreateTranslation(shape.Offset)
            * Matrix4x4.CreateScale(t.LossyScale) * Matrix4x4.CreateFromQuaternion(t.Rotation)
            * Matrix4x4.CreateTranslation(t.Position) * MirrorZ;
        var mesh = shape.Primitive switch
        {
            Primitive.Sphere => sphere,
            Primitive.Cylinder => cylinder,
            Primitive.Plane => plane,
            _ => cube,
        };
        var model = shape.Primitive == Primitive.Cylinder ? CylinderBase * world : world;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = shape.Color.ToDevice();
        // Raylib's matrices are the transpose of System.Numerics' row-vector ones.
        Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(model));

        if (!shape.Wireframe || shape.Primitive is Primitive.Sphere or Primitive.Cylinder) return;
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(world));
        var edges = shape.Color.Mix(EdgeInk, 0.6f).ToDevice();
        if (shape.Primitive == Primitive.Plane) Raylib.DrawCubeWires(Vector3.Zero, 1.001f, 0.002f, 1.001f, edges);
        else Raylib.DrawCubeWires(Vector3.Zero, 1.002f, 1.002f, 1.002f, edges);
        Rlgl.PopMatrix();
    }

    private static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);
}
