using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JitterBody = Jitter2.Dynamics.RigidBody;
using JitterWorld = Jitter2.World;

namespace LittleLevels.Platform;

/// <summary>
/// A 3D shape that touches other colliders. It joins the nearest rigid body on its object or an
/// ancestor, at its place relative to that body; without one it is static and follows its
/// object. Sizes and offsets scale with the object's world scale. Switched off, or on an
/// inactive object, it leaves the world.
/// </summary>
public abstract class Collider3D : Component, IContactCollider
{
    // Engine shapes must keep some volume, even on an object scaled to nothing.
    private protected const float MinExtent = 0.005f;

    private bool isTrigger;
    private float friction = 0.4f;
    private bool shapeChanged = true;
    private ShapeGeometry3D geometry;
    private int shapeLayer;
    private JitterBody? ownBody;
    private TrackedPose3D ownPose;

    /// <summary>Overlaps are reported as trigger events and push nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            shapeChanged = true;
        }
    }

    /// <summary>Centre of the shape in the object's own axes, scaled with it.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>A body takes the lowest friction among its colliders.</summary>
    public float Friction
    {
        get => friction;
        set
        {
            friction = value;
            shapeChanged = true;
        }
    }

    /// <summary>The nearest rigid body on this object or an ancestor; null means static.</summary>
    public RigidBody3D? Body => Object.GetInParents<RigidBody3D>();

    /// <summary>The middle of the shape in the world.</summary>
    internal Vector3 Centre => Transform.TransformPoint(Offset);

    /// <summary>Registration order in the world: pairs are keyed by it.</summary>
    internal int Id { get; set; }

    internal RigidBody3D? AttachedBody { get; private set; }

    /// <summary>The shape in the engine, present while the collider is live.</summary>
    internal ColliderShape3D? Shape { get; private set; }

    int IContactCollider.Id => Id;
    SceneObject? IContactCollider.BodyOwner => AttachedBody?.Object;

    protected internal override void OnAttached() => Scene.Physics3D.Add(this);

    protected internal override void OnDetached() => Scene.Physics3DIfAny?.Remove(this);

    /// <summary>The full size of the shape along its axes for the object's world scale, as <see cref="CreateShape"/> takes it.</summary>
    private protected abstract Vector3 ScaledSize(Vector3 lossyScale);

    private protected abstract RigidBodyShape CreateShape(Vector3 size);

    internal void ResolveBody() => AttachedBody = Body;

    /// <summary>Brings the engine's shape in line with this collider: on or off, on which body, where and how big.</summary>
    internal void Sync(PhysicsWorld3D world)
    {
        var body = AttachedBody;
        if (body is not null) ReleaseOwnBody(world);
        JitterBody? target = !IsLive ? null : body is not null ? body.Handle : FollowOwnBody(world.Engine);
        if (Shape is { } s && s.RigidBody != target) DropShape(world);
        if (target is null) return;

        var anchor = body is not null ? body.Pose : ownPose;
        var t = Transform;
        var inverse = Quaternion.Inverse(anchor.Rotation);
        var wanted = new ShapeGeometry3D(
            Vector3.Transform(Centre - anchor.Position, inverse),
            Quaternion.Normalize(Quaternion.Concatenate(t.Rotation, inverse)),
            Vector3.Max(ScaledSize(Vector3.Abs(t.LossyScale)), new Vector3(2 * MinExtent)));
        if (Shape is not null && !shapeChanged && wanted.Near(geometry))
        {
            if (shapeLayer != Object.Layer) Refilter();
            return;
        }

        DropShape(world);
        geometry = wanted;
        shapeChanged = false;
        shapeLayer = Object.Layer;
        var shape = new ColliderShape3D(this, CreateShape(wanted.Size), wanted);
        target.AddShape(shape, MassInertiaUpdateMode.Preserve);
        Shape = shape;
        world.Register(shape);
        if (body is not null) body.OnShapesChanged();
        else target.Friction = friction;
    }

    /// <summary>Has the engine look at this shape's contacts afresh, after its layer changed.</summary>
    internal void Refilter()
    {
        shapeLayer = Object.Layer;
        Shape?.RigidBody?.ClearContactCache();
    }

    /// <summary>Called when the body carrying the shape left the world and took the shape with it.</summary>
    internal void ForgetShape(PhysicsWorld3D world)
    {
        if (Shape is not { } s) return;
        Shape = null;
        world.Unregister(s);
    }

    internal void Release(PhysicsWorld3D world)
    {
        DropShape(world);
        ReleaseOwnBody(world);
        AttachedBody = null;
    }

    private JitterBody FollowOwnBody(JitterWorld world)
    {
        bool moved = ownPose.Follow(Transform, Object.Parent is not null);
        if (ownBody is null)
        {
            ownBody = world.CreateRigidBody();
            ownBody.MotionType = MotionType.Static;
            ownBody.Position = ownPose.Position;
            ownBody.Orientation = ownPose.Rotation;
        }
        else if (moved)
        {
            ownBody.Position = ownPose.Position;
            ownBody.Orientation = ownPose.Rotation;
        }
        return ownBody;
    }

    private void ReleaseOwnBody(PhysicsWorld3D world)
    {
        if (ownBody is null) return;
        if (Shape?.RigidBody == ownBody) ForgetShape(world);
        world.Engine.Remove(ownBody);
        ownBody = null;
        ownPose = default;
    }

    private void DropShape(PhysicsWorld3D world)
    {
        if (Shape is not { } s) return;
        Shape = null;
        world.Unregister(s);
        var carrier = s.RigidBody;
        carrier.RemoveShape(s, MassInertiaUpdateMode.Preserve);
        (carrier.Tag as RigidBody3D)?.OnShapesChanged();
    }
}
