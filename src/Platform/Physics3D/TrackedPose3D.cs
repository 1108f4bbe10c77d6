using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>
/// The last pose a 3D physics body and its object agreed on, so a move made through the
/// transform (by a script, an animation or a parent) can be told from the body's own motion.
/// </summary>
internal struct TrackedPose3D
{
    // World poses read back through a parent drift by rounding; smaller moves are not moves.
    private const float Tolerance = 1e-5f;

    private int version;
    private bool known;

    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }

    /// <summary>Reads the transform; true when it stands somewhere other than the last agreed pose.</summary>
    public bool Follow(Transform transform, bool parented)
    {
        bool versionChanged = !known || transform.Version != version;
        if (!versionChanged && !parented) return false;
        var position = transform.Position;
        var rotation = transform.Rotation;
        bool moved = !known || (versionChanged
            ? position != Position || rotation != Rotation
            : Vector3.DistanceSquared(position, Position) > Tolerance * Tolerance
              || 1 - MathF.Abs(Quaternion.Dot(rotation, Rotation)) > Tolerance * Tolerance);
        known = true;
        version = transform.Version;
        if (moved)
        {
            Position = position;
            Rotation = rotation;
        }
        return moved;
    }

    /// <summary>Records a pose the physics wrote to the transform itself.</summary>
    public void Wrote(Transform transform, Vector3 position, Quaternion rotation)
    {
        version = transform.Version;
        Position = position;
        Rotation = rotation;
    }
}
