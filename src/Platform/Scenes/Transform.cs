using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. World values are
/// derived on demand from the parent chain, so a move of a parent moves every child at once.
/// </summary>
public sealed class Transform
{
    private readonly SceneObject owner;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    internal Transform(SceneObject owner) => this.owner = owner;

    private Transform? Parent => owner.Parent?.Transform;

    /// <summary>Grows on every change of this transform, so physics can tell a script's move from its own.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get { owner.ThrowIfDestroyed(); return localPosition; }
        set { owner.ThrowIfDestroyed(); localPosition = value; Version++; }
    }

    public Quaternion LocalRotation
    {
        get { owner.ThrowIfDestroyed(); return localRotation; }
        set { owner.ThrowIfDestroyed(); localRotation = Quaternion.Normalize(value); Version++; }
    }

    public Vector3 LocalScale
    {
        get { owner.ThrowIfDestroyed(); return localScale; }
        set { owner.ThrowIfDestroyed(); localScale = value; Version++; }
    }

    public Vector3 Position
    {
        get
        {
            owner.ThrowIfDestroyed();
            return Parent is { } p ? p.TransformPoint(localPosition) : localPosition;
        }
        set => LocalPosition = Parent is { } p ? p.InverseTransformPoint(value) : value;
    }

    /// <summary>
    /// World rotation. Under a parent mirrored by a negative scale, the local turn is mirrored too,
    /// so a limb that swings forwards still swings forwards once its figure faces the other way.
    /// </summary>
    public Quaternion Rotation
    {
        get
        {
            owner.ThrowIfDestroyed();
            return Parent is { } p ? Quaternion.Concatenate(Mirrored(localRotation, p.LossyScale), p.Rotation) : localRotation;
        }
        set => LocalRotation = Parent is { } p
            ? Mirrored(Quaternion.Concatenate(value, Quaternion.Inverse(p.Rotation)), p.LossyScale)
            : value;
    }

    /// <summary>Euler angles in degrees, each in [0, 360); applied z, then x, then y.</summary>
    public Vector3 EulerAngles
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEuler(LocalRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    /// <summary>Scale in world space, ignoring rotation: the product of the local scales up the chain.</summary>
    public Vector3 LossyScale => Parent is { } p ? p.LossyScale * LocalScale : LocalScale;

    /// <summary>
    /// World position, rotation and scale together, in one walk up the parent chain, for callers
    /// that need all three for many objects a frame (each property alone walks the chain again).
    /// </summary>
    public void GetWorld(out Vector3 position, out Quaternion rotation, out Vector3 scale)
    {
        owner.ThrowIfDestroyed();
        if (Parent is not { } p)
        {
            position = localPosition;
            rotation = localRotation;
            scale = localScale;
            return;
        }
        p.GetWorld(out var parentPosition, out var parentRotation, out var parentScale);
        position = parentPosition + Vector3.Transform(localPosition * parentScale, parentRotation);
        rotation = Quaternion.Concatenate(Mirrored(localRotation, parentScale), parentRotation);
        scale = parentScale * localScale;
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(new Vector3(0, 1, 0), Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 TransformPoint(Vector3 local) =>
        Position + Vector3.Transform(local * LossyScale, Rotation);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var unrotated = Vector3.Transform(world - Position, Quaternion.Inverse(Rotation));
        var s = LossyScale;
        return new Vector3(SafeDivide(unrotated.X, s.X), SafeDivide(unrotated.Y, s.Y), SafeDivide(unrotated.Z, s.Z));
    }

    /// <summary>Moves by a vector given in this object's own axes: turned by the rotation, not scaled.</summary>
    public void Translate(Vector3 localDelta) => Position += Vector3.Transform(localDelta, Rotation);

    /// <summary>Turns about the object's own axes by Euler angles in degrees.</summary>
    public void Rotate(Vector3 eulerDegrees) =>
        LocalRotation = Quaternion.Concatenate(Angles.FromEuler(eulerDegrees), LocalRotation);

    /// <summary>Turns so that the forward axis points at a world point, keeping world up as up.</summary>
    public void LookAt(Vector3 target) => Rotation = Angles.LookRotation(target - Position);

    /// <summary>Named after its object, so a script field holding a transform reads as that object.</summary>
    public override string ToString() => owner.ToString();

    private static float SafeDivide(float v, float s) => s == 0 ? 0 : v / s;

    /// <summary>
    /// A rotation seen through a mirror that flips the axes whose scale is negative: the turn
    /// goes about the mirrored axis, and the other way round when the mirror flips an odd number
    /// of axes. Mirroring twice gives the rotation back.
    /// </summary>
    private static Quaternion Mirrored(Quaternion q, Vector3 scale)
    {
        float x = scale.X < 0 ? -1 : 1, y = scale.Y < 0 ? -1 : 1, z = scale.Z < 0 ? -1 : 1;
        float flips = x * y * z;
        if (x > 0 && y > 0 && z > 0) return q;
        return new Quaternion(flips * x * q.X, flips * y * q.Y, flips * z * q.Z, q.W);
    }
}
