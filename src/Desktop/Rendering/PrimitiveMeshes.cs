using System.Numerics;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// The unit meshes every primitive is drawn from: a cube, a sphere and a cylinder 1 across, a
/// 1 by 1 plane, and half a sphere. A capsule is a cylinder with half a sphere at each end, so
/// its ends stay round at any height. Round meshes come in four levels of detail, picked by
/// how big the shape looks: the software rasteriser's time goes mostly on vertices.
/// </summary>
public sealed class PrimitiveMeshes
{
    // The library's cylinder stands on its base; ours is centred.
    private static readonly Matrix4x4 CylinderBase = Matrix4x4.CreateTranslation(0, -0.5f, 0);
    private static readonly Matrix4x4 FlipY = Matrix4x4.CreateScale(1, -1, 1);

    public const int Details = 4;

    private readonly UnitMesh cube = UnitMesh.From(Raylib.GenMeshCube(1, 1, 1));
    // A plane has no inside: it is seen from below as from above.
    private readonly UnitMesh plane = UnitMesh.From(Raylib.GenMeshPlane(1, 1, 1, 1), twoSided: true);
    private readonly Round[] round =
    [
        new(4, 6),
        new(6, 10),
        new(9, 16),
        new(12, 24),
    ];

    /// <summary>The level of detail for a shape whose bounding radius covers this many window pixels.</summary>
    public static int DetailFor(float radiusPixels) => radiusPixels switch
    {
        >= 100 => 3,
        >= 40 => 2,
        >= 12 => 1,
        _ => 0,
    };

    /// <summary>Adds the shape's parts to the batch; <paramref name="placed"/> carries its offset and its object's scale, rotation and place.</summary>
    public void Queue(Shape3D shape, in Matrix4x4 placed, int detail, LitBatch batch)
    {
        var size = shape.Size;
        var part = new Part(batch, shape.Color, MathF.Max(shape.Checker, 0), placed);
        var meshes = round[Math.Clamp(detail, 0, Details - 1)];
        switch (shape.Primitive)
        {
            case Primitive.Sphere: part.Add(meshes.Sphere, size, Vector3.Zero); break;
            case Primitive.Cylinder: part.Add(meshes.Cylinder, size, Vector3.Zero, CylinderBase); break;
            case Primitive.Plane: part.Add(plane, size, Vector3.Zero); break;
            case Primitive.Capsule: Capsule(part, size, meshes); break;
            default: part.Add(cube, size, Vector3.Zero); break;
        }
    }

    private static void Capsule(in Part part, Vector3 size, Round meshes)
    {
        float cap = MathF.Min(size.X, size.Z);
        float body = size.Y - cap;
        if (body <= 0)
        {
            part.Add(meshes.Sphere, size, Vector3.Zero);
            return;
        }
        var end = new Vector3(size.X, cap, size.Z);
        part.Add(meshes.Cylinder, new Vector3(size.X, body, size.Z), Vector3.Zero, CylinderBase);
        part.Add(meshes.Dome, end, new Vector3(0, body / 2, 0));
        part.Add(meshes.Dome, end, new Vector3(0, -body / 2, 0), FlipY);
    }

    /// <summary>
    /// The round meshes at one level of detail: rings from pole to pole, and slices around. The
    /// library makes nothing of fewer than three rings or slices, a dome's included.
    /// </summary>
    private sealed class Round(int rings, int slices)
    {
        private const int FewestRings = 3;

        public UnitMesh Sphere { get; } = UnitMesh.From(Raylib.GenMeshSphere(0.5f, rings, slices));
        public UnitMesh Dome { get; } = UnitMesh.From(Raylib.GenMeshHemiSphere(0.5f, Math.Max(FewestRings, rings / 2), slices));
        public UnitMesh Cylinder { get; } = UnitMesh.From(Raylib.GenMeshCylinder(0.5f, 1, slices));
    }

    /// <summary>One shape's way into the batch: its colour, checker and placement, shared by its parts.</summary>
    private readonly record struct Part(LitBatch Batch, Platform.Color Color, float Checker, Matrix4x4 Placed)
    {
        public void Add(UnitMesh mesh, Vector3 size, Vector3 centre) => Add(mesh, size, centre, Matrix4x4.Identity);

        public void Add(UnitMesh mesh, Vector3 size, Vector3 centre, in Matrix4x4 meshBase)
        {
            var model = meshBase * Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(centre) * Placed;
            Batch.Add(mesh, model, Color, Checker);
        }
    }
}
