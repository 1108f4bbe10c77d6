using System.Numerics;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2;
using JitterWorld = Jitter2.World;

namespace LittleLevels.Platform;

/// <summary>
/// The scene's 3D physics. Each fixed step: bodies and shapes follow moves made through the
/// transforms, gravity is applied, the engine steps on this thread, bodies write their poses
/// back, and the step's contacts are collected; the runtime then has their events sent.
/// Solid contacts need a dynamic body on one side; a trigger overlap needs a rigid body of any
/// kind on one side, and keeps reporting while a body rests in it.
/// </summary>
public sealed class PhysicsWorld3D
{
    private readonly Scene scene;
    private readonly List<RigidBody3D> bodies = [];
    private readonly List<Collider3D> colliders = [];
    private readonly Dictionary<ulong, ColliderShape3D> shapes = [];
    private readonly CollisionLayers layers = new();
    private readonly ContactTracker<Collider3D> contacts = new(ContactHooks.ThreeD, inPairOrder: true);
    private readonly TriggerScan3D triggers;
    private readonly DynamicTree.RayCastFilterPre rayPre;
    private readonly DynamicTree.RayCastFilterPost rayPost;
    private int nextColliderId;
    private bool bodiesChanged = true;
    private int seenHierarchyVersion;
    private bool rayHitsTriggers;

    internal PhysicsWorld3D(Scene scene)
    {
        this.scene = scene;
        // Sleeping bodies drop out of the engine's contact tests; these scenes are small enough to keep all awake.
        // By default the engine solves its contacts in the order of a hash set whose seed differs from process to
        // process, so the same input gave another world each run: its deterministic mode solves them in a fixed order.
        Engine = new JitterWorld
        {
            AllowDeactivation = false, NarrowPhaseFilter = new ContactFilter3D(layers), SolveMode = SolveMode.Deterministic,
        };
        triggers = new TriggerScan3D(Engine.DynamicTree, layers);
        rayPre = RayMayHit;
        // A ray that starts inside a collider does not hit that collider.
        rayPost = static hit => hit.Lambda > 0;
    }

    /// <summary>Units per second squared.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal JitterWorld Engine { get; }

    /// <summary>Whether objects on these two layers touch; every pair does by default.</summary>
    public void SetLayersCollide(int layerA, int layerB, bool collide)
    {
        layers.Set(layerA, layerB, collide);
        // Contacts already made are looked at again at the next step.
        foreach (var c in colliders) c.Refilter();
    }

    /// <summary>
    /// The nearest live collider along the ray within the distance (unlimited by default),
    /// skipping the ignore-raycast layer and any collider the ray starts inside.
    /// </summary>
    public RayHit3D? RayCast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        bool hitTriggers = true)
    {
        if (direction == Vector3.Zero || !(maxDistance > 0) || !float.IsFinite(direction.LengthSquared())) return null;
        Sync();
        var unit = Vector3.Normalize(direction);
        rayHitsTriggers = hitTriggers;
        if (!Engine.DynamicTree.RayCast(origin, unit, maxDistance, rayPre, rayPost, out var proxy, out var normal, out float distance)
            || proxy is not ColliderShape3D shape)
            return null;
        return new RayHit3D(shape.Collider, origin + unit * distance, normal, distance);
    }

    internal void Step(float dt)
    {
        Sync();
        var gravity = Gravity;
        for (int i = 0; i < bodies.Count; i++) bodies[i].BeginStep(dt, gravity);
        Engine.Step(dt, multiThread: false);
        for (int i = 0; i < bodies.Count; i++) bodies[i].EndStep();
        CollectContacts();
    }

    /// <summary>Sends the contact events of the last step.</summary>
    internal void DispatchContacts() => contacts.Dispatch(scene);

    internal void Add(RigidBody3D body)
    {
        bodies.Add(body);
        bodiesChanged = true;
    }

    internal void Remove(RigidBody3D body)
    {
        if (!bodies.Remove(body)) return;
        body.DestroyHandle(this);
        bodiesChanged = true;
    }

    internal void Add(Collider3D collider)
    {
        collider.Id = nextColliderId++;
        colliders.Add(collider);
        collider.ResolveBody();
    }

    internal void Remove(Collider3D collider)
    {
        if (!colliders.Remove(collider)) return;
        collider.Release(this);
    }

    internal void Register(ColliderShape3D shape) => shapes.Add(shape.ShapeId, shape);

    internal void Unregister(ColliderShape3D shape) => shapes.Remove(shape.ShapeId);

    /// <summary>Frees the engine's memory with the scene.</summary>
    internal void Dispose() => Engine.Dispose();

    /// <summary>Brings the engine in line with the scene before it is stepped or queried.</summary>
    private void Sync()
    {
        if (bodiesChanged || seenHierarchyVersion != scene.HierarchyVersion)
        {
            bodiesChanged = false;
            seenHierarchyVersion = scene.HierarchyVersion;
            for (int i = 0; i < colliders.Count; i++) colliders[i].ResolveBody();
        }
        for (int i = 0; i < bodies.Count; i++) bodies[i].SyncFromTransform(this);
        for (int i = 0; i < colliders.Count; i++) colliders[i].Sync(this);
    }

    private void CollectContacts()
    {
        contacts.BeginStep();
        CollectSolid(Engine.RawData.ActiveContacts);
        CollectSolid(Engine.RawData.InactiveContacts);
        triggers.Collect(colliders, contacts);
        contacts.EndStep();
    }

    private void CollectSolid(Span<ContactData> data)
    {
        for (int i = 0; i < data.Length; i++)
        {
            ref var c = ref data[i];
            if ((c.UsageMask & ContactData.MaskContactAll) == 0) continue;
            if (!shapes.TryGetValue(c.Key.Key1, out var a) || !shapes.TryGetValue(c.Key.Key2, out var b)) continue;
            contacts.Touch(a.Collider, b.Collider, trigger: false);
        }
    }

    private bool RayMayHit(IDynamicTreeProxy proxy) =>
        proxy is ColliderShape3D { Collider: var c }
        && c.Object.Layer != SceneObject.IgnoreRaycastLayer
        && (rayHitsTriggers || !c.IsTrigger);
}
