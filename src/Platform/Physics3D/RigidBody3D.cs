using System.Numerics;
using Jitter2.Dynamics;
using JitterBody = Jitter2.Dynamics.RigidBody;
using JitterWorld = Jitter2.World;

namespace LittleLevels.Platform;

/// <summary>
/// Makes its object a 3D physics body: colliders on it and on descendants without a body of
/// their own move with it. Its object's transform follows the body after each step; moving the
/// transform teleports the body. Switched off, or on an inactive object, it leaves the world
/// and keeps its velocity for when it comes back.
/// </summary>
public sealed class RigidBody3D : Component
{
    private BodyType type = BodyType.Dynamic;
    private float mass = 1;
    private bool freezeRotation = true;
    private float linearDamping;
    private Vector3 velocity;
    private Vector3? pendingMove;
    private Vector3? velocityAfterMove;
    private TrackedPose3D pose;

    // A parented transform reads back a world position with rounding.
    private const float PendingTolerance = 1e-4f;

    public BodyType Type
    {
        get => type;
        set
        {
            type = value;
            if (Handle is not { } h) return;
            h.MotionType = ToJitter(value);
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

    /// <summary>Multiplies the world's gravity for this body; 0 switches gravity off for it.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>Keeps the body's rotation as its transform has it: contacts never turn it.</summary>
    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            freezeRotation = value;
            Handle?.AllowedMotion = AllowedMotion;
        }
    }

    /// <summary>Velocity lost per second, as a share of itself.</summary>
    public float LinearDamping
    {
        get => linearDamping;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            linearDamping = value;
            Handle?.Damping = Damping;
        }
    }

    /// <summary>Units per second.</summary>
    public Vector3 Velocity
    {
        get => Handle is { } h ? h.Velocity : velocity;
        set
        {
            velocity = value;
            if (Handle is { } h && type != BodyType.Static) h.Velocity = value;
        }
    }

    /// <summary>An instant change of momentum: a dynamic body's velocity grows by impulse / mass.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (type != BodyType.Dynamic) return;
        if (Handle is { } h) h.ApplyImpulse(impulse);
        else velocity += impulse / mass;
    }

    /// <summary>
    /// Moves the body to a world position within the next physics step. Its transform stands there
    /// at once, so that moves asked for between two steps (in frame ticks at a high frame rate) add
    /// up. A kinematic body travels there within the step and pushes what lies in its way; a
    /// dynamic one is put there.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        if (Handle is not { } h || !IsLive)
        {
            // A body out of the world comes into it where its transform is.
            Place(position);
            return;
        }
        // A teleport or turn made through the transform before this move happens first.
        FollowTransform(h);
        Place(position);
        pose.Wrote(Transform, position, pose.Rotation);
        pendingMove = position;
    }

    /// <summary>The body in the engine, present while the body is live.</summary>
    internal JitterBody? Handle { get; private set; }

    /// <summary>The body's pose as of the last sync; its colliders' shapes are placed relative to it.</summary>
    internal TrackedPose3D Pose => pose;

    private MotionAxes AllowedMotion => freezeRotation ? MotionAxes.Linear : MotionAxes.All;

    // The engine damps by a share per step; ours is per second.
    private (float Linear, float Angular) Damping
    {
        get
        {
            float perStep = linearDamping * SceneClock.FixedStep;
            return (Math.Clamp(perStep / (1 + perStep), 0, 1), AngularDamping);
        }
    }

    private const float AngularDamping = 0.005f;

    protected internal override void OnAttached() => Scene.Physics3D.Add(this);

    protected internal override void OnDetached() => Scene.Physics3DIfAny?.Remove(this);

    /// <summary>Puts the body into the world or takes it out as it goes live or not; teleports it to where its transform was moved.</summary>
    internal void SyncFromTransform(PhysicsWorld3D world)
    {
        if (!IsLive)
        {
            pendingMove = null;
            DestroyHandle(world);
            return;
        }
        if (Handle is not { } h)
        {
            CreateHandle(world.Engine);
            return;
        }
        FollowTransform(h);
    }

    /// <summary>
    /// Teleports the body to where its transform was moved; a turn alone keeps a pending move,
    /// whose target the transform already shows.
    /// </summary>
    private void FollowTransform(JitterBody h)
    {
        if (!pose.Follow(Transform, Object.Parent is not null)) return;
        h.Orientation = pose.Rotation;
        if (pendingMove is { } target && Vector3.DistanceSquared(target, pose.Position) <= PendingTolerance * PendingTolerance) return;
        pendingMove = null;
        h.Position = pose.Position;
    }

    /// <summary>Takes the body out of the world, and with it its colliders' shapes.</summary>
    internal void DestroyHandle(PhysicsWorld3D world)
    {
        if (Handle is not { } h) return;
        velocity = h.Velocity;
        foreach (var shape in h.Shapes)
            if (shape is ColliderShape3D s) s.Collider.ForgetShape(world);
        world.Engine.Remove(h);
        Handle = null;
    }

    /// <summary>The mass is ours, not the shapes': set it again whenever the shapes change.</summary>
    internal void ApplyMass()
    {
        if (Handle is { MotionType: MotionType.Dynamic } h) h.SetMassInertia(mass);
    }

    /// <summary>After a collider joined or left: the mass spreads anew, and the body takes its colliders' lowest friction.</summary>
    internal void OnShapesChanged()
    {
        if (Handle is not { } h) return;
        ApplyMass();
        float lowest = float.MaxValue;
        foreach (var shape in h.Shapes)
            if (shape is ColliderShape3D s) lowest = MathF.Min(lowest, s.Collider.Friction);
        if (lowest != float.MaxValue) h.Friction = lowest;
    }

    internal void BeginStep(float dt, Vector3 gravity)
    {
        if (Handle is not { } h)
        {
            pendingMove = null;
            return;
        }
        if (pendingMove is { } target)
        {
            pendingMove = null;
            if (type == BodyType.Kinematic)
            {
                // A velocity that lands on the target pushes what lies in the way; it is undone after the step.
                velocityAfterMove = h.Velocity;
                h.Velocity = (target - (Vector3)h.Position) / dt;
            }
            else
            {
                h.Position = target;
            }
        }
        if (type == BodyType.Dynamic && GravityScale != 0) h.Velocity += gravity * (GravityScale * dt);
    }

    /// <summary>Writes the body's pose back to its object's transform.</summary>
    internal void EndStep()
    {
        if (Handle is not { } h) return;
        if (velocityAfterMove is { } v)
        {
            velocityAfterMove = null;
            h.Velocity = v;
        }
        Vector3 position = h.Position;
        var rotation = freezeRotation ? pose.Rotation : (Quaternion)h.Orientation;
        bool turned = rotation != pose.Rotation;
        if (position == pose.Position && !turned) return;
        var t = Transform;
        Place(position);
        if (turned) t.Rotation = rotation;
        pose.Wrote(t, position, rotation);
    }

    private void CreateHandle(JitterWorld world)
    {
        pose.Follow(Transform, Object.Parent is not null);
        var h = world.CreateRigidBody();
        h.Tag = this;
        h.MotionType = ToJitter(type);
        h.Position = pose.Position;
        h.Orientation = pose.Rotation;
        // Gravity is applied per body so that each can scale it.
        h.AffectedByGravity = false;
        h.AllowedMotion = AllowedMotion;
        h.Damping = Damping;
        if (type != BodyType.Static) h.Velocity = velocity;
        Handle = h;
        ApplyMass();
    }

    private void Place(Vector3 position)
    {
        if (Object.Parent is null) Transform.LocalPosition = position;
        else Transform.Position = position;
    }

    private static MotionType ToJitter(BodyType type) => type switch
    {
        BodyType.Kinematic => MotionType.Kinematic,
        BodyType.Static => MotionType.Static,
        _ => MotionType.Dynamic,
    };
}
