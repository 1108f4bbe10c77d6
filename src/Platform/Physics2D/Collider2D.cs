using System.Numerics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace LittleLevels.Platform;

/// <summary>
/// A 2D shape that touches other colliders. It joins the nearest rigid body on its object or an
/// ancestor, at its place relative to that body; without one it is static and follows its
/// object. Sizes and offsets scale with the object's world scale.
/// </summary>
public abstract class Collider2D : Component, IContactCollider
{
    // Engine polygons must keep some area, even on an object scaled to nothing.
    private protected const float MinExtent = 0.005f;
    private protected const float Density = 1;

    private bool isTrigger;
    private float friction = 0.4f;
    private bool shapeChanged = true;
    private ColliderGeometry geometry;
    private int fixtureLayer;
    private AetherBody? ownBody;
    private TrackedPose ownPose;
    // A collider switched off keeps its engine shape aside, and puts the same one back when it comes
    // on again unchanged on the same body: a punch volume switched on for every punch would
    // otherwise build a fixture and its shape each time.
    private Fixture? parked;
    private AetherBody? parkedOn;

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

    /// <summary>Centre of the shape in the object's own axes.</summary>
    public Vector2 Offset { get; set; }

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
    public RigidBody2D? Body => Object.GetInParents<RigidBody2D>();

    /// <summary>The middle of the shape in the world.</summary>
    internal Vector3 Centre => Transform.TransformPoint(new Vector3(Offset, 0));

    /// <summary>Registration order in the world: pairs are keyed by it and picks prefer the latest.</summary>
    internal int Id { get; set; }

    internal RigidBody2D? AttachedBody { get; private set; }

    int IContactCollider.Id => Id;
    SceneObject? IContactCollider.BodyOwner => AttachedBody?.Object;

    /// <summary>The shape in the engine, present while the collider is live.</summary>
    internal Fixture? Fixture { get; private set; }

    protected internal override void OnAttached() => Scene.Physics2D.Add(this);

    protected internal override void OnDetached() => Scene.Physics2DIfAny?.Remove(this);

    /// <summary>Half extents of the shape for the object's world scale.</summary>
    private protected abstract Vector2 Extents(Vector3 lossyScale);

    private protected abstract AetherShape CreateShape(ColliderGeometry geometry);

    internal void ResolveBody()
    {
        for (var o = Object; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is RigidBody2D { Handle: not null } body)
                {
                    AttachedBody = body;
                    return;
                }
            }
        }
        AttachedBody = null;
    }

    /// <summary>Brings the engine's shape in line with this collider: on or off, on which body, where and how big.</summary>
    internal void Sync(AetherWorld world)
    {
        var body = AttachedBody;
        bool live = IsLive;
        if (body is not null) ReleaseOwnBody(world);
        AetherBody? target = !live ? null : body is not null ? body.Handle : FollowOwnBody(world);
        if (Fixture is { } f && f.Body != target)
        {
            if (target is null) ParkFixture();
            else DropFixture();
        }
        if (target is null)
        {
            // Off on a body from the start, as a punch volume is: its shape is made while the scene
            // is built, not at the first punch.
            if (body?.Handle is { } carrier && parked is null) Park(NewFixture(Geometry(body.Pose)), carrier);
            return;
        }

        var wanted = Geometry(body is not null ? body.Pose : ownPose);
        bool unchanged = !shapeChanged && wanted.Near(geometry);
        if (Fixture is null && parked is { } kept && parkedOn == target && unchanged)
        {
            Unpark();
            target.Add(kept);
            Fixture = kept;
            body?.ApplyMass();
        }
        if (Fixture is not null && unchanged)
        {
            if (fixtureLayer != Object.Layer) Refilter();
            return;
        }

        DropFixture();
        Unpark();
        var fixture = NewFixture(wanted);
        target.Add(fixture);
        Fixture = fixture;
        fixtureLayer = Object.Layer;
        body?.ApplyMass();
    }

    /// <summary>The shape's place and size relative to the body (or own body) it rides on.</summary>
    private ColliderGeometry Geometry(TrackedPose anchor)
    {
        var t = Transform;
        var centre = Centre;
        return new ColliderGeometry(
            Plane2D.Rotate(new Vector2(centre.X, centre.Y) - anchor.Position, -anchor.Angle),
            Plane2D.AngleBetween(anchor.Angle, Plane2D.Angle(t.Rotation)),
            Extents(t.LossyScale));
    }

    /// <summary>An engine shape of this geometry, on no body yet.</summary>
    private Fixture NewFixture(ColliderGeometry wanted)
    {
        geometry = wanted;
        shapeChanged = false;
        // Never a sensor to the library, whose sensor test copies both shapes' corners into new
        // arrays for every pair every step: a trigger's contacts are switched off before each solve
        // instead (PhysicsWorld2D), so it pushes nothing and its touching is read all the same.
        return new Fixture(CreateShape(wanted)) { Tag = this, Friction = friction };
    }

    /// <summary>Has the engine ask the layer matrix again about this shape's contacts.</summary>
    internal void Refilter()
    {
        fixtureLayer = Object.Layer;
        if (Fixture is not { } f) return;
        // The engine refilters a fixture whenever its group changes; a round trip leaves the group as it was.
        short group = f.CollisionGroup;
        f.CollisionGroup = (short)(group == short.MaxValue ? group - 1 : group + 1);
        f.CollisionGroup = group;
    }

    /// <summary>Called when a body left the world and took its fixtures with it, this one's among them if it carried it.</summary>
    internal void Forget(AetherBody carrier)
    {
        if (Fixture?.Body == carrier) Fixture = null;
        if (parkedOn == carrier) Unpark();
    }

    internal void Release(AetherWorld world)
    {
        DropFixture();
        Unpark();
        ReleaseOwnBody(world);
        AttachedBody = null;
    }

    private AetherBody FollowOwnBody(AetherWorld world)
    {
        bool moved = ownPose.Follow(Transform, Object.Parent is not null);
        if (ownBody is null)
        {
            ownBody = world.CreateBody(Plane2D.ToAether(ownPose.Position), ownPose.Angle, AetherBodyType.Static);
        }
        else if (moved)
        {
            ownBody.SetTransform(Plane2D.ToAether(ownPose.Position), ownPose.Angle);
        }
        return ownBody;
    }

    private void ReleaseOwnBody(AetherWorld world)
    {
        if (ownBody is null) return;
        Forget(ownBody);
        world.Remove(ownBody);
        ownBody = null;
        ownPose = default;
    }

    private void DropFixture()
    {
        if (Fixture is not { } f) return;
        Fixture = null;
        var carrier = f.Body;
        carrier.Remove(f);
        (carrier.Tag as RigidBody2D)?.ApplyMass();
    }

    /// <summary>Takes the fixture off its body as <see cref="DropFixture"/> does, keeping it to put back.</summary>
    private void ParkFixture()
    {
        var fixture = Fixture!;
        var carrier = fixture.Body;
        DropFixture();
        Park(fixture, carrier);
    }

    private void Park(Fixture fixture, AetherBody carrier)
    {
        parked = fixture;
        parkedOn = carrier;
    }

    private void Unpark()
    {
        parked = null;
        parkedOn = null;
    }
}
