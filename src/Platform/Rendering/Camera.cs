using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>
/// A view of the world. Orthographic cameras look along +z with x right and y up; perspective
/// cameras look along their forward axis. Tag its object "MainCamera" to make it the main one.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the camera a scene is seen through.</summary>
    public const string MainTag = "MainCamera";

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the visible height in world units, orthographic only.</summary>
    public float HalfHeight { get; set; } = 5.6f;

    /// <summary>Vertical field of view in degrees, perspective only.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000f;

    /// <summary>The sky, and the colour distant things fade into.</summary>
    public Color Background { get; set; } = new(120, 190, 235);

    /// <summary>Perspective only: distance from the eye at which things start to fade into the background.</summary>
    public float FogStart { get; set; } = 40f;

    /// <summary>
    /// Perspective only: distance at which things have faded away completely; nothing beyond it is
    /// drawn. At or below <see cref="FogStart"/> there is no fog and the far plane alone limits the view.
    /// </summary>
    public float FogEnd { get; set; } = 140f;

    public bool HasFog => FogEnd > FogStart;

    /// <summary>The world point under a screen point, on the plane z = 0 for an orthographic camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var p = Transform.Position;
        if (Orthographic)
        {
            float unitsPerPixel = HalfHeight * 2 / Screen.Height;
            var offset = (screen - Screen.Centre) * unitsPerPixel;
            return new Vector3(p.X + offset.X, p.Y + offset.Y, 0);
        }
        var (origin, direction) = ScreenRay(screen);
        return origin + direction * Near;
    }

    /// <summary>The ray from the eye through a screen point, with a unit direction.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenRay(Vector2 screen)
    {
        if (Orthographic)
        {
            var w = ScreenToWorld(screen);
            return (new Vector3(w.X, w.Y, Transform.Position.Z), Vector3.UnitZ);
        }
        float tanHalf = MathF.Tan(FieldOfView * Angles.Deg2Rad / 2);
        var ndc = (screen - Screen.Centre) / (Screen.Height / 2);
        var rotation = Transform.Rotation;
        var local = new Vector3(ndc.X * tanHalf, ndc.Y * tanHalf, 1);
        return (Transform.Position, Vector3.Normalize(Vector3.Transform(local, rotation)));
    }

    /// <summary>The screen point of a world point (for a perspective camera, of a point in front of it).</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var p = Transform.Position;
        if (Orthographic)
        {
            float pixelsPerUnit = Screen.Height / (HalfHeight * 2);
            return Screen.Centre + new Vector2(world.X - p.X, world.Y - p.Y) * pixelsPerUnit;
        }
        var local = Vector3.Transform(world - p, Quaternion.Inverse(Transform.Rotation));
        if (local.Z <= 1e-6f) return new Vector2(float.NaN, float.NaN);
        float tanHalf = MathF.Tan(FieldOfView * Angles.Deg2Rad / 2);
        var ndc = new Vector2(local.X, local.Y) / (local.Z * tanHalf);
        return Screen.Centre + ndc * (Screen.Height / 2);
    }
}
