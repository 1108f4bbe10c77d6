using System.Numerics;
using System.Runtime.InteropServices;
using LittleLevels.Desktop.Window;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using Raylib_cs;
using GameColor = LittleLevels.Platform.Color;
using RaylibCamera = Raylib_cs.Camera3D;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// Draws the 3D world a perspective camera sees: every live primitive within the fog, lit by
/// the scene's sun and faded into the background with distance, with dark edges on boxes and
/// planes, then the blob shadows on the boxes and planes below their objects. Our space is
/// left-handed (+z forward) and the drawing library's right-handed, so every position and
/// rotation is handed over with z mirrored. <see cref="Prepare"/> does the work that makes no
/// drawing call (finding, placing and ordering the shapes, finding where shadows fall);
/// <see cref="Paint"/> then draws what it prepared.
/// </summary>
public sealed class ShapePainter3D : IDisposable
{
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1, 1, -1);
    private static readonly Vector3 DefaultTowardsSun = Vector3.Normalize(new Vector3(-0.35f, 0.85f, -0.4f));
    private static readonly GameColor EdgeInk = Palette.Ink;
    // Shadows are looked for from a little above their object, so feet sunk into the ground still find it.
    private const float ShadowReach = 0.25f;
    private const float ShadowMaxDrop = 60f;

    private readonly LitMaterial material = new();
    private readonly PrimitiveMeshes meshes = new();
    private readonly LitBatch batch = new();
    private readonly List<Entry> entries = [];
    private readonly List<BlobShadow> shadows = [];
    private readonly List<ShadowSpot> spots = [];
    private FogView fog;
    private LitLight light;

    /// <summary>Finds, places and orders what <paramref name="camera"/> sees, ready for <see cref="Paint"/>.</summary>
    public void Prepare(Scene scene, Camera camera, Letterbox box)
    {
        fog = FogView.Of(camera);
        var sun = Collect(scene, fog);
        var towardsSun = sun is null ? DefaultTowardsSun : -sun.Transform.Forward;
        light = new LitLight(Mirror(towardsSun), Rgb(sun?.Color ?? GameColor.White),
            Math.Clamp(sun?.Ambient ?? 0.5f, 0, 1), Rgb(camera.Background), fog.Start, fog.End);

        // Near things first, so that hardware testing depth early skips what they hide; see-through ones last, far to near, so what lies behind them shows.
        entries.Sort(DrawOrder.Instance);
        var placed = CollectionsMarshal.AsSpan(entries);
        float pixelsAtUnitDistance = Screen.Height / 2 / MathF.Tan(camera.FieldOfView * Angles.Deg2Rad / 2) * box.Scale;
        bool seeThrough = false;
        foreach (ref readonly var e in placed)
        {
            if (e.SeeThrough && !seeThrough)
            {
                batch.BeginSeeThrough();
                seeThrough = true;
            }
            int detail = PrimitiveMeshes.DetailFor(e.Radius * pixelsAtUnitDistance / MathF.Max(e.Distance, camera.Near));
            meshes.Queue(e.Shape, e.Placed, detail, batch);
        }
        FindShadowSpots(placed);
    }

    /// <summary>Draws what the last <see cref="Prepare"/> found for <paramref name="camera"/>.</summary>
    public void Paint(Camera camera, Letterbox box)
    {
        BeginView(camera, box);
        DrawCalls.LitFrame(material, light);
        batch.Draw(material.Material);
        if (spots.Count > 0)
        {
            DrawCalls.BeginShadows();
            foreach (var s in spots) ShadowPainter.Disc(s.Shadow, s.Ground, s.Height, s.Fog);
            DrawCalls.EndShadows();
        }
        foreach (ref readonly var e in CollectionsMarshal.AsSpan(entries)) PaintEdges(e, camera.Background, fog);
        DrawCalls.EndView3D();
    }

    public void Dispose()
    {
        batch.Dispose();
        material.Dispose();
    }

    /// <summary>The shapes in view and the shadows to cast, this frame; returns the scene's sun, if it has one.</summary>
    private Light? Collect(Scene scene, FogView fog)
    {
        entries.Clear();
        shadows.Clear();
        Light? light = null;
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            var components = o.Components;
            bool? active = null;
            for (int c = 0; c < components.Count; c++)
            {
                var component = components[c];
                if (component is not (Shape3D or BlobShadow or Light) || !component.Enabled) continue;
                active ??= o.ActiveInHierarchy;
                if (active != true) break;
                switch (component)
                {
                    case Shape3D shape: AddShape(shape, fog); break;
                    case BlobShadow shadow: shadows.Add(shadow); break;
                    case Light sun: light ??= sun; break;
                }
            }
        }
        return light;
    }

    private void AddShape(Shape3D shape, FogView fog)
    {
        shape.Transform.GetWorld(out var position, out var rotation, out var scale);
        var centre = position + Vector3.Transform(shape.Offset * scale, rotation);
        var extent = Vector3.Abs(shape.Size * scale);
        if (shape.Primitive == Primitive.Plane) extent.Y = 0;
        float radius = extent.Length() / 2;
        if (fog.Culls(centre, radius)) return;
        var placed = Matrix4x4.CreateTranslation(shape.Offset) * Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position) * MirrorZ;
        bool ground = shape.Primitive is Primitive.Cube or Primitive.Plane;
        entries.Add(new Entry(shape, placed, new OrientedBox(centre, rotation, extent / 2), radius,
            Vector3.Distance(centre, fog.Eye), ground));
    }

    private static void BeginView(Camera camera, Letterbox box)
    {
        var t = camera.Transform;
        var eye = t.Position;
        var camera3D = new RaylibCamera
        {
            Position = Mirror(eye),
            Target = Mirror(eye + t.Forward),
            Up = Mirror(t.Up),
            FovY = camera.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
        // The library sizes the view to the whole window; the logical screen keeps 16:9 inside its bars.
        var (x, y, w, h) = box.ToWindowRect(Vector2.Zero, Screen.Size);
        float toFramebuffer = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
        DrawCalls.BeginView3D(camera3D, (int)(x * toFramebuffer), (int)((Raylib.GetScreenHeight() - y - h) * toFramebuffer),
            (int)(w * toFramebuffer), (int)(h * toFramebuffer),
            Raymath.MatrixPerspective(camera.FieldOfView * Angles.Deg2Rad, Screen.Aspect, camera.Near, camera.Far));
    }

    private void FindShadowSpots(ReadOnlySpan<Entry> placed)
    {
        spots.Clear();
        foreach (var shadow in shadows)
        {
            var from = shadow.Transform.TransformPoint(shadow.Offset) + new Vector3(0, ShadowReach, 0);
            if (GroundBelow(placed, shadow.Object, from) is not { } drop) continue;
            var ground = from - new Vector3(0, drop, 0);
            spots.Add(new ShadowSpot(shadow, ground, MathF.Max(drop - ShadowReach, 0), fog.Factor(Vector3.Distance(ground, fog.Eye))));
        }
    }

    /// <summary>How far below <paramref name="from"/> the nearest drawn box or plane lies, leaving out the caster's own parts.</summary>
    private static float? GroundBelow(ReadOnlySpan<Entry> drawn, SceneObject caster, Vector3 from)
    {
        float? best = null;
        foreach (ref readonly var e in drawn)
        {
            if (!e.Ground) continue;
            var c = e.Box.Centre;
            float dx = from.X - c.X, dz = from.Z - c.Z;
            if (dx * dx + dz * dz > e.Radius * e.Radius || c.Y - e.Radius > from.Y) continue;
            if (e.Box.DropDistance(from) is not { } d || d > ShadowMaxDrop || d >= best) continue;
            if (IsPartOf(e.Shape.Object, caster)) continue;
            best = d;
        }
        return best;
    }

    private static bool IsPartOf(SceneObject o, SceneObject caster)
    {
        for (var p = o; p is not null; p = p.Parent)
            if (p == caster) return true;
        return false;
    }

    private static void PaintEdges(in Entry e, GameColor background, FogView fog)
    {
        var shape = e.Shape;
        if (!shape.Wireframe || shape.Primitive is not (Primitive.Cube or Primitive.Plane)) return;
        var edges = shape.Color.Mix(EdgeInk, 0.6f).Mix(background, fog.Factor(e.Distance)).ToDevice();
        var size = shape.Size;
        var wires = shape.Primitive == Primitive.Plane ? new Vector3(size.X * 1.001f, 0.002f, size.Z * 1.001f) : size * 1.002f;
        DrawCalls.CubeWires(Matrix4x4.Transpose(e.Placed), wires, edges);
    }

    private static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    private static Vector3 Rgb(GameColor c) => new Vector3(c.R, c.G, c.B) / 255f;

    /// <summary>One shape in view: where it is drawn, the box a shadow may fall on, its bounding radius and distance from the eye.</summary>
    private readonly record struct Entry(Shape3D Shape, Matrix4x4 Placed, OrientedBox Box, float Radius, float Distance, bool Ground)
    {
        public bool SeeThrough => Shape.Color.A < 255;
    }

    /// <summary>Where one shadow falls: the ground point below its object, the object's height above it, and the fog there.</summary>
    private readonly record struct ShadowSpot(BlobShadow Shadow, Vector3 Ground, float Height, float Fog);

    private sealed class DrawOrder : IComparer<Entry>
    {
        public static readonly DrawOrder Instance = new();

        public int Compare(Entry a, Entry b)
        {
            int c = a.SeeThrough.CompareTo(b.SeeThrough);
            if (c != 0) return c;
            return a.SeeThrough ? b.Distance.CompareTo(a.Distance) : a.Distance.CompareTo(b.Distance);
        }
    }
}
