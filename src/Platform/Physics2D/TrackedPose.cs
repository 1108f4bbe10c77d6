using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>
/// The last pose a physics body and its object agreed on, so a move made through the transform
/// (by a script, an animation or a parent) can be told from the body's own motion.
/// </summary>
internal struct TrackedPose
{
    // World positions read back through a parent drift by rounding; smaller moves are not moves.
    private const float Tolerance = 1e-5f;

    private int version;
    private bool known;

    public Vector2 Position { get; private set; }
    public float Angle { get; private set; }

    /// <summary>Reads the transform; true when it stands somewhere other than the last agreed pose.</summary>
    public bool Follow(Transform transform, bool parented)
    {
        bool versionChanged = !known || transform.Version != version;
        if (!versionChanged && !parented) return false;
        var p = transform.Position;
        var position = new Vector2(p.X, p.Y);
        float angle = Plane2D.Angle(transform.Rotation);
        bool moved = !known || (versionChanged
            ? position != Position || angle != Angle
            : Vector2.DistanceSquared(position, Position) > Tolerance * Tolerance
              || MathF.Abs(Plane2D.AngleBetween(Angle, angle)) > Tolerance);
        known = true;
        version = transform.Version;
        if (moved)
        {
            Position = position;
            Angle = angle;
        }
        return moved;
    }

    /// <summary>Records a pose the physics wrote to the transform itself.</summary>
    public void Wrote(Transform transform, Vector2 position, float angle)
    {
        version = transform.Version;
        Position = position;
        Angle = angle;
    }
}
