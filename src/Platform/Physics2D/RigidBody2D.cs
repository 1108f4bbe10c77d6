using System.Numerics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherSettings = nkast.Aether.Physics2D.Settings;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace LittleLevels.Platform;

/// <summary>
/// Makes its object a physics body: colliders on it and on descendants without a body of their
/// own move with it. Its object's transform follows the body after each step; moving the
/// transform teleports the body.
/// </summary>
public sealed class RigidBody2D : Component
{
    private BodyType type = BodyType.Dynamic;
    private float mass = 1;
    private bool freezeRotation = true;
    private float linearDamping;
    private Vector2 velocity;
    private Vector2? pendingMove;
    private Vector2? velocityAfterMove;
    private TrackedPose pose;

    // A parented transform reads back a world position with rounding.
    private const float PendingTolerance = 1e-4f;

    public BodyType Type
    {
        get => type;
        set
        {
            type = value;
            if (Handle is not { } h) return;
            h.BodyType = ToAether(value);
            ApplyMass();
        }
    }

    public float Mass
    {
        get => mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            mass = value;
            ApplyMass();
        }
    }

    /// <summary>Multiplies the world's gravity for this body; 0 floats.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>Keeps the body upright: contacts never turn it.</summary>
    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            freezeRotation = value;
            Handle?.FixedRotation = value;
        }
    }

    public float LinearDamping
    {
        get => linearDamping;
        set
        {
            linearDamping = value;
            Handle?.LinearDamping = value;
        }
    }

    /// <summary>Units per second.</summary>
    public Vector2 Velocity
    {
        get => Handle is { } h ? Plane2D.ToVector2(h.LinearVelocity) : velocity;
        set
        {
            velocity = value;
            Handle?.LinearVelocity = Plane2D.ToAether(value);
        }
    }

    /// <summary>An instant change of momentum: the velocity grows by impulse / mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Handle is { } h) h.ApplyLinearImpulse(Plane2D.ToAether(impulse));
        else velocity += impulse / mass;
    }

    /// <summary>
    /// Moves the body to a world position within the next physics step. Its transform stands there
    /// at once, so that moves asked for between two steps (in frame ticks at a high frame rate) add
    /// up; a kinematic body travels there within the step and pushes what lies in its way.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        if (Handle is not { } h || !IsLive)
        {
            // A body out of the world is put there when it comes back.
            Place(position);
            return;
        }
        // A teleport or turn made through the transform before this move happens first.
        FollowTransform(h);
        Place(position);
        pose.Wrote(Transform, position, pose.Angle);
        pendingMove = position;
    }

    internal AetherBody? Handle { get; private set; }

    /// <summary>The body's pose as of the last sync; its colliders' shapes are placed relative to it.</summary>
    internal TrackedPose Pose => pose;

    internal bool Live { get; private set; }

    protected internal override void OnAttached() => Scene.Physics2D.Add(this);

    protected internal override void OnDetached() => Scene.Physics2DIfAny?.Remove(this);

    internal void CreateHandle(AetherWorld world)
    {
        pose.Follow(Transform, Object.Parent is not null);
        var h = world.CreateBody(Plane2D.ToAether(pose.Position), pose.Angle, ToAether(type));
        h.Tag = this;
        // Gravity is applied per body so that each can scale it.
        h.IgnoreGravity = true;
        // Contacts of a sleeping body stop being refreshed; these scenes are small enough to keep all awake.
        h.SleepingAllowed = false;
        h.FixedRotation = freezeRotation;
        h.LinearDamping = linearDamping;
        h.LinearVelocity = Plane2D.ToAether(velocity);
        Handle = h;
        ApplyMass();
    }

    internal void DestroyHandle(AetherWorld world)
    {
        if (Handle is not { } h) return;
        velocity = Plane2D.ToVector2(h.LinearVelocity);
        world.Remove(h);
        Handle = null;
    }

    /// <summary>The mass is ours, not the shapes': set it again whenever the engine recomputes it.</summary>
    internal void ApplyMass()
    {
        if (Handle is { BodyType: AetherBodyType.Dynamic } h) h.Mass = mass;
    }

    /// <summary>Switches the body with its object and teleports it to where its transform was moved.</summary>
    internal void SyncFromTransform()
    {
        if (Handle is not { } h) return;
        Live = IsLive;
        if (h.Enabled != Live) h.Enabled = Live;
        if (!Live) return;
        FollowTransform(h);
    }

    /// <summary>
    /// Teleports the body to where its transform was moved; a turn alone keeps a pending move,
    /// whose target the transform already shows.
    /// </summary>
    private void FollowTransform(AetherBody h)
    {
        if (!pose.Follow(Transform, Object.Parent is not null)) return;
        if (pendingMove is { } target && Vector2.DistanceSquared(target, pose.Position) <= PendingTolerance * PendingTolerance)
        {
            h.SetTransform(h.Position, pose.Angle);
            return;
        }
        pendingMove = null;
        h.SetTransform(Plane2D.ToAether(pose.Position), pose.Angle);
    }

    internal void BeginStep(float dt, Vector2 gravity)
    {
        if (Handle is not { } h)
        {
            pendingMove = null;
            return;
        }
        if (!Live)
        {
            // Switched off with a move pending: it comes back where its transform went.
            if (pendingMove is { } put) h.SetTransform(Plane2D.ToAether(put), h.Rotation);
            pendingMove = null;
            return;
        }
        if (pendingMove is { } target)
        {
            pendingMove = null;
            var from = Plane2D.ToVector2(h.Position);
            if (type == BodyType.Kinematic && Vector2.Distance(from, target) <= AetherSettings.MaxTranslation)
            {
                // A velocity that lands on the target pushes what lies in the way; it is undone after the step.
                velocityAfterMove = Plane2D.ToVector2(h.LinearVelocity);
                h.LinearVelocity = Plane2D.ToAether((target - from) / dt);
            }
            else
            {
                h.SetTransform(Plane2D.ToAether(target), h.Rotation);
            }
        }
        if (type == BodyType.Dynamic && GravityScale != 0)
            h.ApplyForce(Plane2D.ToAether(gravity * (mass * GravityScale)));
    }

    /// <summary>Writes the body's pose back to its object's transform.</summary>
    internal void EndStep()
    {
        if (Handle is not { } h || !Live) return;
        if (velocityAfterMove is { } v)
        {
            velocityAfterMove = null;
            h.LinearVelocity = Plane2D.ToAether(v);
        }
        var position = Plane2D.ToVector2(h.Position);
        float angle = freezeRotation ? pose.Angle : h.Rotation;
        bool turned = angle != pose.Angle;
        if (position == pose.Position && !turned) return;
        var t = Transform;
        Place(position);
        if (turned)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Plane2D.AngleBetween(pose.Angle, angle));
            t.Rotation = Quaternion.Concatenate(t.Rotation, turn);
        }
        pose.Wrote(t, position, angle);
    }

    /// <summary>Puts the object at a world position, keeping its depth.</summary>
    private void Place(Vector2 position)
    {
        var t = Transform;
        if (Object.Parent is null) t.LocalPosition = new Vector3(position, t.LocalPosition.Z);
        else t.Position = new Vector3(position, t.Position.Z);
    }

    private static AetherBodyType ToAether(BodyType type) => type switch
    {
        BodyType.Kinematic => AetherBodyType.Kinematic,
        BodyType.Static => AetherBodyType.Static,
        _ => AetherBodyType.Dynamic,
    };
}
