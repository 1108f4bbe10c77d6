using System.Runtime.InteropServices;

namespace LittleLevels.Platform;

/// <summary>
/// Turns the pairs of colliders touching in one step into enter, stay and exit events, and
/// delivers them to the scripts on both sides. A world reports each step's touching pairs
/// between <see cref="BeginStep"/> and <see cref="EndStep"/>; pairs not reported again have ended.
/// A world whose engine finds its contacts in an order that differs from run to run has them
/// sent in the order of the pairs' colliders instead (<paramref name="inPairOrder"/>), so that
/// scripts answering them (and the random numbers they draw) go the same way every run.
/// </summary>
internal sealed class ContactTracker<TCollider>(ContactHooks hooks, bool inPairOrder = false) where TCollider : class, IContactCollider
{
    private readonly Dictionary<long, Pair> pairs = [];
    private readonly List<(TCollider A, TCollider B, Hook Hook)> events = [];
    private readonly List<long> ended = [];
    private int step;

    public void BeginStep()
    {
        step++;
        events.Clear();
    }

    /// <summary>Records that two colliders touch this step; reporting a pair twice in a step counts once.</summary>
    public void Touch(TCollider a, TCollider b, bool trigger)
    {
        if (a.Id > b.Id) (a, b) = (b, a);
        long key = ((long)a.Id << 32) | (uint)b.Id;
        // Held by value in the table: a jostling crowd makes and breaks contacts every step.
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(pairs, key, out bool known);
        if (!known)
        {
            pair = new Pair(a, b, trigger);
            events.Add((a, b, EnterHook(trigger)));
        }
        else if (pair.Seen == step)
        {
            return;
        }
        else if (pair.Trigger != trigger)
        {
            // Switched between trigger and solid while touching: the old kind of contact ends.
            if (!pair.Trigger) events.Add((a, b, hooks.CollisionExit));
            pair.Trigger = trigger;
            events.Add((a, b, EnterHook(trigger)));
        }
        else
        {
            events.Add((a, b, trigger ? hooks.TriggerStay : hooks.CollisionStay));
        }
        pair.Seen = step;
    }

    /// <summary>Ends the pairs that were not reported this step: solid ones say so.</summary>
    public void EndStep()
    {
        foreach (var (key, pair) in pairs)
        {
            if (pair.Seen == step) continue;
            ended.Add(key);
            if (!pair.Trigger) events.Add((pair.A, pair.B, hooks.CollisionExit));
        }
        foreach (var key in ended) pairs.Remove(key);
        ended.Clear();
        if (inPairOrder) SortByPair();
    }

    /// <summary>A stable insertion sort (a pair's own events keep their order); a step's events are few, and it allocates nothing.</summary>
    private void SortByPair()
    {
        static long Key((TCollider A, TCollider B, Hook Hook) e) => ((long)e.A.Id << 32) | (uint)e.B.Id;
        for (int i = 1; i < events.Count; i++)
        {
            var e = events[i];
            long key = Key(e);
            int j = i - 1;
            for (; j >= 0 && Key(events[j]) > key; j--) events[j + 1] = events[j];
            events[j + 1] = e;
        }
    }

    /// <summary>Sends the step's events; objects destroyed since get none, and nothing about them.</summary>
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

    private Hook EnterHook(bool trigger) => trigger ? hooks.TriggerEnter : hooks.CollisionEnter;

    /// <summary>To the collider's object and the object owning its body, each script once, switched off or not.</summary>
    private static void Deliver(Scene scene, TCollider collider, SceneObject other, Hook hook)
    {
        var own = collider.Object;
        SendToScripts(scene, own, other, hook);
        if (collider.BodyOwner is { } owner && owner != own) SendToScripts(scene, owner, other, hook);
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

    private struct Pair(TCollider a, TCollider b, bool trigger)
    {
        public readonly TCollider A = a;
        public readonly TCollider B = b;
        public bool Trigger = trigger;
        public int Seen;
    }
}
