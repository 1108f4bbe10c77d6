using System.Numerics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherSettings = nkast.Aether.Physics2D.Settings;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Contact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using Manifold = nkast.Aether.Physics2D.Collision.Manifold;
using RayCastReportFixtureDelegate = nkast.Aether.Physics2D.Dynamics.RayCastReportFixtureDelegate;

namespace LittleLevels.Platform;

/// <summary>
/// The scene's 2D physics. Each fixed step: bodies and shapes follow moves made through the
/// transforms, gravity is applied, the engine steps, bodies write their poses back and the
/// step's contacts are collected; the runtime then has their events sent.
/// </summary>
public sealed class PhysicsWorld2D
{
    private readonly Scene scene;
    private readonly AetherWorld world = new(new BroadPhase2D()) { Gravity = AetherVector2.Zero };
    private readonly List<RigidBody2D> bodies = [];
    private readonly List<Collider2D> colliders = [];
    private readonly CollisionLayers layers = new();
    private readonly ContactTracker<Collider2D> contacts = new(ContactHooks.TwoD);
    private readonly RayCastReportFixtureDelegate reportRayHit;
    private int nextColliderId;
    private bool bodiesChanged = true;
    private int seenHierarchyVersion;
    private Collider2D? rayHit;
    private float rayHitFraction;
    private bool rayHitsTriggers;

    static PhysicsWorld2D()
    {
        // The library's continuous collision sweeps every body touching a static or moving one for a
        // time of impact, every step, and copies both shapes' corners into new arrays each time: a
        // crowd standing on the ground allocated kilobytes a step, and its collections showed as
        // slow frames. Nothing in these scenes moves fast enough against something thin enough to
        // pass through it within a 0.02 s step, so the discrete solver alone is used.
        AetherSettings.ContinuousPhysics = false;
    }

    internal PhysicsWorld2D(Scene scene)
    {
        this.scene = scene;
        world.ContactManager.ContactFilter = LayersCollide;
        world.ContactManager.PreSolve = SwitchOffTriggerContact;
        reportRayHit = ReportRayHit;
    }

    /// <summary>Units per second squared.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Whether objects on these two layers touch; every pair does by default.</summary>
    public void SetLayersCollide(int layerA, int layerB, bool collide)
    {
        layers.Set(layerA, layerB, collide);
        // Contacts already made are filtered again at the next step.
        foreach (var c in colliders) c.Refilter();
    }

    /// <summary>The latest-made live collider containing the point, skipping the ignore-raycast layer.</summary>
    public Collider2D? Pick(Vector3 worldPoint)
    {
        Sync();
        var point = new AetherVector2(worldPoint.X, worldPoint.Y);
        for (int i = colliders.Count - 1; i >= 0; i--)
        {
            var c = colliders[i];
            if (c.Fixture is not { } f || !f.Body.Enabled || c.Object.Layer == SceneObject.IgnoreRaycastLayer) continue;
            if (f.TestPoint(ref point)) return c;
        }
        return null;
    }

    /// <summary>The nearest live collider along the ray within the distance, skipping the ignore-raycast layer.</summary>
    public Collider2D? RayCast(Vector2 origin, Vector2 direction, float maxDistance, bool hitTriggers = true)
    {
        if (direction == Vector2.Zero || !(maxDistance > 0)) return null;
        Sync();
        var end = origin + Vector2.Normalize(direction) * maxDistance;
        rayHit = null;
        rayHitFraction = float.MaxValue;
        rayHitsTriggers = hitTriggers;
        world.RayCast(reportRayHit, Plane2D.ToAether(origin), Plane2D.ToAether(end));
        var hit = rayHit;
        rayHit = null;
        return hit;
    }

    internal void Step(float dt)
    {
        Sync();
        var gravity = Gravity;
        for (int i = 0; i < bodies.Count; i++) bodies[i].BeginStep(dt, gravity);
        world.Step(dt);
        for (int i = 0; i < bodies.Count; i++) bodies[i].EndStep();
        CollectContacts();
    }

    /// <summary>Sends the contact events of the last step.</summary>
    internal void DispatchContacts() => contacts.Dispatch(scene);

    internal void Add(RigidBody2D body)
    {
        body.CreateHandle(world);
        bodies.Add(body);
        bodiesChanged = true;
    }

    internal void Remove(RigidBody2D body)
    {
        if (!bodies.Remove(body) || body.Handle is not { } handle) return;
        foreach (var c in colliders) c.Forget(handle);
        body.DestroyHandle(world);
        bodiesChanged = true;
    }

    internal void Add(Collider2D collider)
    {
        collider.Id = nextColliderId++;
        colliders.Add(collider);
        collider.ResolveBody();
    }

    internal void Remove(Collider2D collider)
    {
        if (!colliders.Remove(collider)) return;
        collider.Release(world);
    }

    /// <summary>Brings the engine in line with the scene before it is stepped or queried.</summary>
    private void Sync()
    {
        if (bodiesChanged || seenHierarchyVersion != scene.HierarchyVersion)
        {
            bodiesChanged = false;
            seenHierarchyVersion = scene.HierarchyVersion;
            for (int i = 0; i < colliders.Count; i++) colliders[i].ResolveBody();
        }
        for (int i = 0; i < bodies.Count; i++) bodies[i].SyncFromTransform();
        for (int i = 0; i < colliders.Count; i++) colliders[i].Sync(world);
    }

    private void CollectContacts()
    {
        contacts.BeginStep();
        var head = world.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching) continue;
            if (c.FixtureA.Tag is not Collider2D a || c.FixtureB.Tag is not Collider2D b) continue;
            contacts.Touch(a, b, a.IsTrigger || b.IsTrigger);
        }
        contacts.EndStep();
    }

    /// <summary>
    /// A trigger's contact is found and updated as any other, then left out of the solve: it stays
    /// touching while the shapes overlap and pushes neither side. Called for each contact every step.
    /// </summary>
    private static void SwitchOffTriggerContact(Contact contact, ref Manifold oldManifold)
    {
        if (IsTrigger(contact.FixtureA) || IsTrigger(contact.FixtureB)) contact.Enabled = false;
    }

    private static bool IsTrigger(Fixture f) => f.Tag is Collider2D { IsTrigger: true };

    private bool LayersCollide(Fixture a, Fixture b) =>
        a.Tag is not Collider2D ca || b.Tag is not Collider2D cb || layers.Collide(ca.Object.Layer, cb.Object.Layer);

    private float ReportRayHit(Fixture fixture, AetherVector2 point, AetherVector2 normal, float fraction)
    {
        if (fixture.Tag is not Collider2D c || c.Object.Layer == SceneObject.IgnoreRaycastLayer) return -1;
        if (c.IsTrigger && !rayHitsTriggers) return -1;
        if (fraction < rayHitFraction)
        {
            rayHitFraction = fraction;
            rayHit = c;
        }
        // Clipping the ray to this hit leaves only nearer shapes to report.
        return fraction;
    }
}
