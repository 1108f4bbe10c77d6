using System.Numerics;

namespace LittleLevels.Desktop.Rendering;

/// <summary>A drawn box or plane as a shadow sees it: centre, rotation and half extents in world units.</summary>
public readonly record struct OrientedBox(Vector3 Centre, Quaternion Rotation, Vector3 Half)
{
    /// <summary>How far straight down from <paramref name="from"/> the box's surface lies, or null if the drop misses it or starts inside.</summary>
    public float? DropDistance(Vector3 from)
    {
        var inverse = Quaternion.Conjugate(Rotation);
        var origin = Vector3.Transform(from - Centre, inverse);
        var down = Vector3.Transform(new Vector3(0, -1, 0), inverse);
        float near = float.NegativeInfinity, far = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis], d = down[axis], h = Half[axis];
            if (MathF.Abs(d) < 1e-6f)
            {
                if (o < -h || o > h) return null;
                continue;
            }
            float t0 = (-h - o) / d, t1 = (h - o) / d;
            if (t0 > t1) (t0, t1) = (t1, t0);
            near = MathF.Max(near, t0);
            far = MathF.Min(far, t1);
            if (near > far) return null;
        }
        return near >= 0 ? near : null;
    }
}
