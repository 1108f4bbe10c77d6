using System.Numerics;
using Jitter2.Collision.Shapes;

namespace LittleLevels.Platform;

/// <summary>A sphere collider; its radius grows with the largest of the object's scales.</summary>
public sealed class SphereCollider3D : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    private protected override Vector3 ScaledSize(Vector3 lossyScale) =>
        new(2 * MathF.Abs(Radius) * MathF.Max(lossyScale.X, MathF.Max(lossyScale.Y, lossyScale.Z)));

    private protected override RigidBodyShape CreateShape(Vector3 size) => new SphereShape(size.X / 2);
}
