using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace LittleLevels.Platform;

/// <summary>Keeps the engine from pushing apart what must not touch: triggers, and layers the matrix keeps apart.</summary>
internal sealed class ContactFilter3D(CollisionLayers layers) : INarrowPhaseFilter
{
    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
        ref JVector normal, ref float penetration)
    {
        if (shapeA is not ColliderShape3D a || shapeB is not ColliderShape3D b) return true;
        return !a.Collider.IsTrigger && !b.Collider.IsTrigger && layers.Collide(a.Collider.Object.Layer, b.Collider.Object.Layer);
    }
}
