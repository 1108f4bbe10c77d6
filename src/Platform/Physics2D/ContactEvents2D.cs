using ContactListHead = nkast.Aether.Physics2D.Dynamics.Contacts.ContactListHead;

namespace LittleLevels.Platform;

/// <summary>
/// Turns the engine's touching contacts of one step into enter, stay and exit events per pair of
/// colliders, and delivers them to the scripts on both sides.
/// </summary>
internal sealed class ContactEvents2D
{
    private readonly Dictionary<long, Pair> pairs = [];
    private readonly List<(Collider2D A, Collider2D B, Hook Hook)> events = [];
    private readonly List<long> ended = [];
    private int step;

    /// <summary>Compares this step's touching contacts with the last step's.</summary>
    public void Collect(ContactListHead contacts)
    {
        step++;
        events.Clear();
        for (var c = contacts.Next; c != contacts; c = c.Next)
        {
            if (!c.IsTouching) continue;
            if (c.FixtureA.Tag is not Collider2D a || c.FixtureB.Tag is not Collider2D b) continue;
            if (a.Id > b.Id) (a, b) = (b, a);
            long key = ((long)a.Id << 32) | (uint)b.Id;
            bool trigger = c.FixtureA.IsSensor || c.FixtureB.IsSensor;
            if (!pairs.TryGetValue(key, out var pair))
            {
                pair = new Pair(a, b, trigger);
                pairs.Add(key, pair);
                events.Add((a, b, EnterHook(trigger)));
            }
            else if (pair.Seen == step)
            {
                continue;
            }
            else if (pair.Trigger != trigger)
            {
                // Switched between trigger and solid while touching: the old kind of contact ends.
                if (!pair.Trigger) events.Add((a, b, Hook.CollisionExit2D));
                pair.Trigger = trigger;
                events.Add((a, b, EnterHook(trigger)));
            }
            else
            {
                events.Add((a, b, trigger ? Hook.TriggerStay2D : Hook.CollisionStay2D));
            }
            pair.Seen = step;
        }

        foreach (var (key, pair) in pairs)
        {
            if (pair.Seen == step) continue;
            ended.Add(key);
            if (!pair.Trigger) events.Add((pair.A, pair.B, Hook.CollisionExit2D));
        }
        foreach (var key in ended) pairs.Remove(key);
        ended.Clear();
    }

    /// <summary>Sends the collected events; objects destroyed since get none, and nothing about them.</summary>
    public void Dispatch(Scene scene)
    {
        for (int i = 0; i < events.Count; i++)
        {
            var (a, b, hook) = events[i];
            if (a.Object.IsDestroyed || b.Object.IsDestroyed) continue;
            Deliver(scene, a, b.Object, hook);
            Deliver(scene, b, a.Object, hook);
        }
        events.Clear();
    }

    private static Hook EnterHook(bool trigger) => trigger ? Hook.TriggerEnter2D : Hook.CollisionEnter2D;

    /// <summary>To the collider's object and the object owning its body, each script once, switched off or not.</summary>
    private static void Deliver(Scene scene, Collider2D collider, SceneObject other, Hook hook)
    {
        var own = collider.Object;
        SendToScripts(scene, own, other, hook);
        if (collider.AttachedBody?.Object is { } owner && owner != own) SendToScripts(scene, owner, other, hook);
    }

    private static void SendToScripts(Scene scene, SceneObject target, SceneObject other, Hook hook)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (target.IsDestroyed) return;
            if (components[i] is Script s) scene.SendContact(s, hook, other);
        }
    }

    private sealed class Pair(Collider2D a, Collider2D b, bool trigger)
    {
        public Collider2D A { get; } = a;
        public Collider2D B { get; } = b;
        public bool Trigger { get; set; } = trigger;
        public int Seen { get; set; }
    }
}
