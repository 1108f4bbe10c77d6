using Jitter2.Collision;

namespace LittleLevels.Platform;

/// <summary>
/// Finds what overlaps each trigger after a step. The engine tests only pairs with a dynamic
/// body in them, and only while awake, so triggers are tested here: every live trigger against
/// the shapes near it, whatever kind of body either rides on.
/// </summary>
internal sealed class TriggerScan3D(DynamicTree tree, CollisionLayers layers)
{
    private readonly List<IDynamicTreeProxy> near = [];

    public void Collect(List<Collider3D> colliders, ContactTracker<Collider3D> contacts)
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is not { IsTrigger: true, Shape: { } trigger } c) continue;
            near.Clear();
            tree.Query(near, trigger.WorldBoundingBox);
            for (int j = 0; j < near.Count; j++)
            {
                if (near[j] is not ColliderShape3D other || other.RigidBody == trigger.RigidBody) continue;
                var o = other.Collider;
                // Two triggers meet once, seen from the older one.
                if (o.IsTrigger && o.Id < c.Id) continue;
                if (c.AttachedBody is null && o.AttachedBody is null) continue;
                if (!layers.Collide(c.Object.Layer, o.Object.Layer)) continue;
                if (!Overlap(trigger, other)) continue;
                contacts.Touch(c, o, trigger: true);
            }
        }
    }

    private static bool Overlap(ColliderShape3D a, ColliderShape3D b)
    {
        var bodyA = a.RigidBody;
        var bodyB = b.RigidBody;
        return NarrowPhase.Overlap(a, b, bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position);
    }
}
