using System.Numerics;
using Jitter2.Collision.Shapes;

namespace LittleLevels.Platform;

/// <summary>A box collider, <see cref="Size"/> units along the object's axes before its scale.</summary>
public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Vector3 ScaledSize(Vector3 lossyScale) => Vector3.Abs(Size) * lossyScale;

    private protected override RigidBodyShape CreateShape(Vector3 size) => new BoxShape(size);
}
