/*
 * Turns a shared definition into one running state machine per layer and drives the owning object
 * with it. Assigning `Definition` copies the initial parameter values and builds a `LayerPlayback`
 * for each layer; attaching the component registers it with the scene's `AnimationSystem`, which
 * then calls `Advance` once a frame. `Advance` works in three passes: states and time for all
 * layers, then poses from layer 0 upward, then events, so event methods see the finished pose.
 * Hooks and event methods run through `Scene.Guard` and may swap the definition midway, which is
 * why `Advance` keeps local copies of the definition and its layers.
 */
namespace LittleLevels.Platform;

/// <summary>
/// Plays a <see cref="ControllerDefinition"/> on its object: per-instance parameter values, layer
/// weights and current states. Each frame (after the routines) it takes at most one transition
/// per layer, advances time, applies the poses layer by layer and fires the events crossed.
/// Switched off, the pose and the time freeze; the parameters stay readable and writable.
/// </summary>
public sealed class AnimationController : Component
{
    private readonly Action callEnter;
    private readonly Action callExit;
    private readonly Action callEvent;
    private readonly Action reportMissingEvent;
    private ControllerDefinition? definition;
    /// <summary>
    /// One int per parameter, at the same index as in `definition.Parameters`; bools are stored as
    /// 0 or 1.
    /// </summary>
    private int[] values = [];
    private LayerPlayback[] layers = [];
    /// <summary>
    /// The `Scene.HierarchyVersion` the clip bindings were last resolved against; a different
    /// version makes `Advance` look up the targets again.
    /// </summary>
    private int boundVersion;
    private bool bound;

    // What the cached actions above act on; set just before each guarded call, so firing allocates nothing.
    private StateHook? pendingHook;
    private Script? pendingScript;
    private Action<Script>? pendingMethod;
    private string pendingEvent = "";
    private string pendingClip = "";

    public AnimationController()
    {
        callEnter = () => pendingHook!.OnStateEnter(this);
        callExit = () => pendingHook!.OnStateExit(this);
        callEvent = () => pendingMethod!(pendingScript!);
        // Thrown inside `Scene.Guard`, so a missing method takes the same path as an exception
        // from a hook or an event method.
        reportMissingEvent = () => throw new MissingMethodException(
            $"no script on '{Object.Name}' has a public parameterless method '{pendingEvent}' for the event of clip '{pendingClip}'");
    }

    /// <summary>Setting a definition starts it afresh: initial parameter values, default weights, default states.</summary>
    public ControllerDefinition? Definition
    {
        get => definition;
        set
        {
            if (value is null)
            {
                values = [];
                layers = [];
            }
            else
            {
                // Read before any field changes: the first read resolves the definition and can
                // throw, and then the previous definition keeps playing untouched.
                var resolved = value.Layers;
                values = value.Parameters.Select(p => p.Initial).ToArray();
                layers = resolved.Select(l => new LayerPlayback(l)).ToArray();
            }
            definition = value;
            // The new layers hold bindings with no targets yet, so a bind is needed even when the
            // hierarchy has not changed.
            bound = false;
        }
    }

    public void SetBool(string name, bool value) => values[Slot(name, isBool: true)] = value ? 1 : 0;
    public bool GetBool(string name) => values[Slot(name, isBool: true)] != 0;
    public void SetInteger(string name, int value) => values[Slot(name, isBool: false)] = value;
    public int GetInteger(string name) => values[Slot(name, isBool: false)];

    /// <summary>
    /// Layer 0 stores a weight too, but its pose is written without blending, so the value has no
    /// effect there.
    /// </summary>
    public void SetLayerWeight(int layer, float weight) => Layer(layer).Weight = Math.Clamp(weight, 0f, 1f);
    public float GetLayerWeight(int layer) => Layer(layer).Weight;

    /// <summary>The layer's current state has this name (before the first frame: its default state).</summary>
    public bool IsInState(int layer, string stateName) => CurrentState(layer) == stateName;
    public string CurrentState(int layer) => Layer(layer).Current.Name;

    protected internal override void OnAttached() => Scene.Animation.Add(this);
    protected internal override void OnDetached() => Scene.Animation.Remove(this);

    internal void Advance(float dt)
    {
        // Compared with the field after user code has run, to notice that a hook or event method
        // replaced the definition.
        var running = definition;
        if (running is null || !IsLive) return;
        if (!bound || boundVersion != Scene.HierarchyVersion) Bind();
        var playing = layers;
        foreach (var layer in playing)
        {
            // The default state is entered here rather than on assignment, so its enter hooks run
            // in the first live frame. The same frame may go on to leave it through a transition.
            if (!layer.Entered)
            {
                layer.Enter(0);
                CallHooks(layer, Hook.StateEnter);
            }
            // Tested once per frame, so a chain of open transitions takes one frame per step.
            // `EndReached` still comes from the previous advance: a clip that ends in this frame
            // releases its at-end transitions in the next.
            if (layer.Choose(values) is { } transition)
            {
                // Exit hooks must run before `Enter`, because `CallHooks` picks the hooks by
                // `layer.State` and `CurrentState` should still name the state being left.
                CallHooks(layer, Hook.StateExit);
                layer.Enter(transition.To);
                CallHooks(layer, Hook.StateEnter);
            }
            if (definition != running) return; // a hook swapped the definition; the new one starts next frame
            layer.AdvanceTime(dt);
        }
        // The order matters: layer 0 writes its values outright, and each higher layer mixes over
        // what the layers below have just left on the target. A state without a clip has a null
        // binding and writes nothing.
        for (int i = 0; i < playing.Length; i++)
            if (Applies(playing, i)) playing[i].Bindings[playing[i].State]?.Apply(playing[i].Time, blend: i > 0, playing[i].Weight);
        // The definition is checked again before each layer, so a swap made by one layer's event
        // method stops the events of the layers after it.
        for (int i = 0; i < playing.Length && definition == running; i++)
            if (Applies(playing, i)) FireEvents(playing[i]);
    }

    /// <summary>
    /// A higher layer at weight 0 writes no pose and fires no events, yet its states, hooks and
    /// time still move on in `Advance`.
    /// </summary>
    private static bool Applies(LayerPlayback[] playing, int layer) => layer == 0 || playing[layer].Weight > 0;

    /// <summary>
    /// Binds the clips of all states, not just the current ones, so entering another state needs no
    /// search for targets.
    /// </summary>
    private void Bind()
    {
        foreach (var layer in layers)
            foreach (var binding in layer.Bindings)
                binding?.Bind(Object);
        boundVersion = Scene.HierarchyVersion;
        bound = true;
    }

    /// <summary>
    /// Runs the hooks of the state the layer is in at the time of the call, in their declared
    /// order.
    /// </summary>
    private void CallHooks(LayerPlayback layer, Hook hook)
    {
        var hooks = layer.Hooks[layer.State];
        for (int i = 0; i < hooks.Length; i++)
        {
            pendingHook = hooks[i];
            Scene.Guard(this, hook, hook == Hook.StateEnter ? callEnter : callExit);
        }
    }

    /// <summary>
    /// Splits the stretch covered by the last advance at each loop point. For a looping clip of
    /// length 1 at 0.9, advancing by 2.3 gives 3 wraps and ends at 0.2: it fires 0.9 to 1, then two
    /// whole passes, then 0 to 0.2.
    /// </summary>
    private void FireEvents(LayerPlayback layer)
    {
        if (layer.Current.Clip is not { } clip || clip.Events.Count == 0) return;
        if (layer.Wraps == 0)
        {
            FireBetween(clip, layer.CrossFrom, layer.CrossTo, layer.CrossFromIncluded);
            return;
        }
        FireBetween(clip, layer.CrossFrom, clip.Length, layer.CrossFromIncluded);
        for (int pass = 1; pass < layer.Wraps; pass++) FireBetween(clip, 0, clip.Length, fromIncluded: true);
        FireBetween(clip, 0, layer.CrossTo, fromIncluded: true);
    }

    /// <summary>
    /// The start is normally excluded because the previous advance already fired it; that also
    /// keeps a clip held at its end from repeating its last event. It is included on entering a
    /// state and after a wrap, so that events at time 0 fire.
    /// </summary>
    private void FireBetween(AnimationClip clip, float from, float to, bool fromIncluded)
    {
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            // Events are sorted by time, so nothing later in the list can be in range.
            if (e.Time > to) break;
            if (e.Time > from || (fromIncluded && e.Time == from)) Fire(clip, e.MethodName);
        }
    }

    /// <summary>Calls the method on every script of the object that has it, switched off or not.</summary>
    private void Fire(AnimationClip clip, string method)
    {
        bool found = false;
        var components = Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Script script || EventMethods.Find(script, method) is not { } call) continue;
            found = true;
            pendingScript = script;
            pendingMethod = call;
            Scene.Guard(script, Hook.AnimationEvent, callEvent);
        }
        // A name counts as missing only when no script on the object has it; scripts without the
        // method are passed over silently.
        if (found) return;
        pendingEvent = method;
        pendingClip = clip.Name;
        Scene.Guard(this, Hook.AnimationEvent, reportMissingEvent);
    }

    /// <summary>
    /// Rejects a missing definition or an index outside 0 to `layers.Length` - 1 with a message
    /// that names the controller and object.
    /// </summary>
    private LayerPlayback Layer(int layer)
    {
        if (definition is null) throw new InvalidOperationException($"the animation controller on '{OwnerName}' has no definition");
        if (layer < 0 || layer >= layers.Length)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, $"controller '{definition.Name}' on '{OwnerName}' has {layers.Length} layers");
        return layers[layer];
    }

    private int Slot(string name, bool isBool)
    {
        if (definition is null) throw new InvalidOperationException($"the animation controller on '{OwnerName}' has no definition");
        if (!definition.TryGetParameter(name, out int index))
            throw new KeyNotFoundException($"controller '{definition.Name}' on '{OwnerName}' has no parameter '{name}'");
        // The type check keeps bool slots at 0 or 1, since `SetInteger` cannot reach them.
        if (definition.Parameters[index].IsBool != isBool)
            throw new InvalidOperationException(
                $"parameter '{name}' of controller '{definition.Name}' on '{OwnerName}' is {(isBool ? "an int, not a bool" : "a bool, not an int")}");
        return index;
    }

    /// <summary>
    /// `Object` can be null here, and the error messages that use this name must not fail
    /// themselves.
    /// </summary>
    private string OwnerName => Object is null ? "?" : Object.Name;
}
