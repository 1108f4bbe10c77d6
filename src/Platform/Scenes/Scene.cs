using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>
/// One loaded scene: its objects in creation order, its scripts, routines, pending destroys and
/// the worlds that simulate it. Adds take effect at once; destroys are queued and committed at
/// fixed points of the frame, so the event that asked for one runs to its end.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> objects = [];
    private readonly List<Script> scripts = [];
    private readonly List<Script> awaitingAwake = [];
    private readonly List<Routine> routines = [];
    private readonly Stack<Routine> spareCalls = [];
    private readonly List<Camera> cameras = [];
    private readonly List<Canvas> canvases = [];
    private PhysicsWorld2D? physics2D;
    private PhysicsWorld3D? physics3D;
    private readonly DestroyQueue destroys;
    private long nextSerial;
    private int buildDepth;

    internal Scene(GameRuntime runtime, int index, string name)
    {
        Runtime = runtime;
        Index = index;
        Name = name;
        EventSystem = new EventSystem(this);
        destroys = new DestroyQueue(Clock, RemoveDestroyed);
    }

    public GameRuntime Runtime { get; }
    public int Index { get; }
    public string Name { get; }
    public SceneClock Clock { get; } = new();
    public EventSystem EventSystem { get; }
    public AnimationSystem Animation { get; } = new();

    /// <summary>The 2D world, made on first use.</summary>
    public PhysicsWorld2D Physics2D => physics2D ??= new PhysicsWorld2D(this);
    internal PhysicsWorld2D? Physics2DIfAny => physics2D;

    /// <summary>The 3D world, made on first use.</summary>
    public PhysicsWorld3D Physics3D => physics3D ??= new PhysicsWorld3D(this);
    internal PhysicsWorld3D? Physics3DIfAny => physics3D;

    /// <summary>Live objects in creation order.</summary>
    public IReadOnlyList<SceneObject> Objects => objects;
    public IReadOnlyList<Script> Scripts => scripts;
    public IReadOnlyList<Canvas> Canvases => canvases;
    public IEnumerable<SceneObject> Roots => objects.Where(o => o.Parent is null);
    public int ObjectCount => objects.Count;

    /// <summary>The first active camera tagged "MainCamera", else the first active camera.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            foreach (var c in cameras)
            {
                if (!c.IsLive) continue;
                if (c.Object.Tag == Camera.MainTag) return c;
                first ??= c;
            }
            return first;
        }
    }

    /// <summary>Bumped whenever the hierarchy changes, so views of it know to rebuild.</summary>
    public int HierarchyVersion { get; private set; }

    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(this, name, nextSerial++);
        objects.Add(o);
        if (parent is not null) o.SetParent(parent);
        else OnHierarchyChanged(o);
        return o;
    }

    /// <summary>Runs <paramref name="build"/> with awakes held back until it returns, then wakes every new script.</summary>
    public void Build(Action build)
    {
        buildDepth++;
        try { build(); }
        finally { buildDepth--; }
        if (buildDepth == 0) WakePending();
    }

    public SceneObject Instantiate(Template template, Vector3 position) =>
        InstantiateCore(template, position, null);

    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation) =>
        InstantiateCore(template, position, rotation);

    private SceneObject InstantiateCore(Template template, Vector3 position, Quaternion? rotation)
    {
        SceneObject root = null!;
        Build(() =>
        {
            root = Create(template.Name);
            template.BuildInto(root);
            root.Transform.LocalPosition = position;
            if (rotation is { } r) root.Transform.LocalRotation = r;
        });
        return root;
    }

    /// <summary>Active objects only, in creation order.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var o in objects)
            if (o.Name == name && !o.IsDestroyed && o.ActiveInHierarchy) return o;
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in objects)
            if (o.Tag == tag && !o.IsDestroyed && o.ActiveInHierarchy) return o;
        return null;
    }

    public IReadOnlyList<SceneObject> FindAllWithTag(string tag)
    {
        var found = new List<SceneObject>();
        foreach (var o in objects)
            if (o.Tag == tag && !o.IsDestroyed && o.ActiveInHierarchy) found.Add(o);
        return found;
    }

    /// <summary>Any object by name, active or not (for tools and the input script).</summary>
    public SceneObject? FindAny(string name)
    {
        foreach (var o in objects)
            if (o.Name == name && !o.IsDestroyed) return o;
        return null;
    }

    /// <summary>Destroys at the end of the current step: after this physics tick's contacts, or late in the frame.</summary>
    public void Destroy(SceneObject target) => destroys.Add(target);

    public void Destroy(SceneObject target, float delaySeconds) => destroys.Add(target, delaySeconds);

    internal Routine StartRoutine(Script owner, IEnumerator<Wait> steps, string name) =>
        Begin(new Routine(owner, steps, name));

    /// <summary>A routine that waits <paramref name="seconds"/> and then calls <paramref name="then"/>, made of a finished one where the scene has one.</summary>
    internal void After(Script owner, float seconds, Action then)
    {
        var routine = spareCalls.TryPop(out var spare) ? spare : new Routine(new DelayedCall());
        routine.Restart(owner, seconds, then);
        Begin(routine);
    }

    private Routine Begin(Routine routine)
    {
        routines.Add(routine);
        try
        {
            routine.Advance(Clock.Frame, Clock.Time);
        }
        catch (Exception e)
        {
            routine.Stop();
            Runtime.ReportFault(Hook.Routine, routine.Owner, e);
        }
        return routine;
    }

    internal void OnComponentAdded(Component component)
    {
        switch (component)
        {
            case Script s:
                scripts.Add(s);
                awaitingAwake.Add(s);
                if (buildDepth == 0) WakePending();
                break;
            case Camera c:
                cameras.Add(c);
                break;
            case Canvas c:
                canvases.Add(c);
                break;
        }
    }

    internal void OnHierarchyChanged(SceneObject _) => HierarchyVersion++;

    private void WakePending()
    {
        // Taken as a batch first: an awake that copies a template or adds a script wakes those
        // in a nested pass of their own, and must not wake this batch a second time.
        var batch = awaitingAwake.ToArray();
        awaitingAwake.Clear();
        foreach (var s in batch)
            if (!s.Object.IsDestroyed) Call(s, Hook.Awake);
    }

    // ---- frame steps, called by the runtime in the order GameRuntime.Frame fixes (docs/ARCHITECTURE.md) ----

    /// <param name="within">Only the scripts of this object and its descendants, when given (a pause overlay).</param>
    internal void StartPending(SceneObject? within = null)
    {
        int count = scripts.Count;
        for (int i = 0; i < count; i++)
        {
            var s = scripts[i];
            if (s.HasStarted || !s.IsLive || (within is not null && !s.Object.IsWithin(within))) continue;
            s.HasStarted = true;
            Call(s, Hook.Start);
        }
    }

    internal void TickScripts(Hook hook, SceneObject? within = null)
    {
        int count = scripts.Count;
        for (int i = 0; i < count; i++)
        {
            var s = scripts[i];
            if (!s.HasStarted || !s.IsLive || (within is not null && !s.Object.IsWithin(within))) continue;
            Call(s, hook);
        }
    }

    internal void ResumeRoutines()
    {
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.Finished) continue;
            var owner = r.Owner.Object;
            if (owner.IsDestroyed || !owner.ActiveInHierarchy)
            {
                r.Stop();
                continue;
            }
            if (!r.IsDue(Clock.Frame, Clock.Time)) continue;
            try
            {
                r.Advance(Clock.Frame, Clock.Time);
            }
            catch (Exception e)
            {
                r.Stop();
                Runtime.ReportFault(Hook.Routine, r.Owner, e);
            }
        }
        int kept = 0;
        for (int i = 0; i < routines.Count; i++)
        {
            var r = routines[i];
            if (!r.Finished) routines[kept++] = r;
            else if (r.Call is { } call)
            {
                call.Clear();
                spareCalls.Push(r);
            }
        }
        routines.RemoveRange(kept, routines.Count - kept);
    }

    internal void BeginPhysicsStep() => destroys.BeginPhysicsStep();
    internal void CommitPhysicsStepDestroys() => destroys.CommitPhysicsStep();
    internal void CommitDestroys(bool includeDelayed) => destroys.Commit(includeDelayed);

    /// <summary>Drops the objects a commit destroyed from every list of the scene.</summary>
    private void RemoveDestroyed(SceneObject first)
    {
        objects.RemoveAll(static o => o.IsDestroyed);
        scripts.RemoveAll(static s => s.Object.IsDestroyed);
        cameras.RemoveAll(static c => c.Object.IsDestroyed);
        canvases.RemoveAll(static c => c.Object.IsDestroyed);
        OnHierarchyChanged(first);
    }

    /// <summary>Tears everything down when another scene replaces this one.</summary>
    internal void Unload()
    {
        var removed = new List<SceneObject>();
        foreach (var o in objects)
            if (o.Parent is null) o.MarkDestroyed(removed);
        objects.Clear();
        scripts.Clear();
        routines.Clear();
        cameras.Clear();
        canvases.Clear();
        destroys.Clear();
        physics3D?.Dispose();
    }

    // ---- calls into scripts, each contained so that one fault ends only its own hook ----

    internal void Call(Script s, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: s.Awake(); break;
                case Hook.Start: s.Start(); break;
                case Hook.Tick: s.Tick(); break;
                case Hook.PhysicsTick: s.PhysicsTick(); break;
                case Hook.LateTick: s.LateTick(); break;
                case Hook.Press: s.OnPress(); break;
                default: throw new ArgumentOutOfRangeException(nameof(hook), hook, "not a plain hook");
            }
        }
        catch (Exception e)
        {
            Runtime.ReportFault(hook, s, e);
        }
    }

    internal void SendContact(Script s, Hook hook, SceneObject other)
    {
        try
        {
            switch (hook)
            {
                case Hook.TriggerEnter2D: s.OnTriggerEnter2D(other); break;
                case Hook.TriggerStay2D: s.OnTriggerStay2D(other); break;
                case Hook.CollisionEnter2D: s.OnCollisionEnter2D(other); break;
                case Hook.CollisionStay2D: s.OnCollisionStay2D(other); break;
                case Hook.CollisionExit2D: s.OnCollisionExit2D(other); break;
                case Hook.TriggerEnter3D: s.OnTriggerEnter3D(other); break;
                case Hook.TriggerStay3D: s.OnTriggerStay3D(other); break;
                case Hook.CollisionEnter3D: s.OnCollisionEnter3D(other); break;
                case Hook.CollisionStay3D: s.OnCollisionStay3D(other); break;
                case Hook.CollisionExit3D: s.OnCollisionExit3D(other); break;
                default: throw new ArgumentOutOfRangeException(nameof(hook), hook, "not a contact hook");
            }
        }
        catch (Exception e)
        {
            Runtime.ReportFault(hook, s, e);
        }
    }

    internal void SendPointer(Script s, Hook hook, PointerEvent e)
    {
        try
        {
            switch (hook)
            {
                case Hook.PointerDown: s.OnPointerDown(e); break;
                case Hook.PointerUp: s.OnPointerUp(e); break;
                case Hook.Drag: s.OnDrag(e); break;
                default: throw new ArgumentOutOfRangeException(nameof(hook), hook, "not a pointer hook");
            }
        }
        catch (Exception ex)
        {
            Runtime.ReportFault(hook, s, ex);
        }
    }

    /// <summary>Runs a piece of game code on behalf of a component, containing its faults.</summary>
    internal void Guard(Component source, Hook hook, Action action)
    {
        try { action(); }
        catch (Exception e) { Runtime.ReportFault(hook, source, e); }
    }
}
