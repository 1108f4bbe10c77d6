using System.Numerics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace LittleLevels.Platform;

/// <summary>Conversions between the scene's 3D transforms and the physics engine's 2D plane.</summary>
internal static class Plane2D
{
    public static AetherVector2 ToAether(Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToVector2(AetherVector2 v) => new(v.X, v.Y);

    /// <summary>The angle of the rotated x axis as seen in the xy plane (radians, counter-clockwise).</summary>
    public static float Angle(Quaternion rotation)
    {
        var x = Vector3.Transform(Vector3.UnitX, rotation);
        return MathF.Atan2(x.Y, x.X);
    }

    public static Vector2 Rotate(Vector2 v, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>The difference of two angles folded into [-pi, pi].</summary>
    public static float AngleBetween(float from, float to)
    {
        float d = (to - from) % (2 * MathF.PI);
        if (d > MathF.PI) d -= 2 * MathF.PI;
        else if (d < -MathF.PI) d += 2 * MathF.PI;
        return d;
    }
}
