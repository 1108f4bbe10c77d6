using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace LittleLevels.Platform;

/// <summary>The engine's shape of one collider, placed in its body's frame, with the way back to the collider.</summary>
internal sealed class ColliderShape3D(Collider3D collider, RigidBodyShape shape, ShapeGeometry3D geometry)
    : TransformedShape(shape, geometry.Centre, JMatrix.CreateFromQuaternion(geometry.Rotation))
{
    public Collider3D Collider { get; } = collider;
}
