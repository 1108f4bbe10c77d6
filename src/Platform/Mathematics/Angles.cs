using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>Conversions between Euler angles in degrees and rotations, in the game's axis convention.</summary>
public static class Angles
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>Applies z (roll), then x (pitch), then y (yaw).</summary>
    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Deg2Rad, degrees.X * Deg2Rad, degrees.Z * Deg2Rad);

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    /// <summary>Inverse of <see cref="FromEuler(Vector3)"/>; every angle lands in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        var ex = Vector3.Transform(Vector3.UnitX, q);
        var ey = Vector3.Transform(new Vector3(0, 1, 0), q);
        var ez = Vector3.Transform(Vector3.UnitZ, q);
        float sinPitch = Math.Clamp(-ez.Y, -1f, 1f);
        float pitch = MathF.Asin(sinPitch);
        float yaw, roll;
        if (MathF.Abs(sinPitch) < 0.99999f)
        {
            yaw = MathF.Atan2(ez.X, ez.Z);
            roll = MathF.Atan2(ex.Y, ey.Y);
        }
        else
        {
            yaw = MathF.Atan2(-ex.Z, ex.X);
            roll = 0;
        }
        return new Vector3(Wrap(pitch * Rad2Deg), Wrap(yaw * Rad2Deg), Wrap(roll * Rad2Deg));
    }

    /// <summary>A rotation whose forward axis points along <paramref name="direction"/> with world up as up.</summary>
    public static Quaternion LookRotation(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var d = Vector3.Normalize(direction);
        float yaw = MathF.Atan2(d.X, d.Z);
        float pitch = MathF.Asin(Math.Clamp(-d.Y, -1f, 1f));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }

    /// <summary>Wraps an angle in degrees into [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        float w = degrees % 360f;
        if (w < 0) w += 360f;
        return w >= 360f || MathF.Abs(w - 360f) < 1e-4f || MathF.Abs(w) < 1e-4f ? 0f : w;
    }
}
