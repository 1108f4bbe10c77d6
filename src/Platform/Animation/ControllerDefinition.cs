/*
 * Collects parameters and layers through chained calls, then turns names into indices once.
 * `Bool`, `Int` and `Layer` are allowed only until `Layers` is first read; that read runs
 * `Resolve`, checks the names and types used by the transitions, and caches the result.
 * Controllers share the resolved layers but keep their own parameter values, addressed by the
 * indices handed out here.
 */
namespace LittleLevels.Platform;

/// <summary>
/// The parameters, layers, states and transitions of an animation state machine, shared by every
/// controller that plays it (build it once, e.g. in a static field of a template). Names are
/// resolved to indices the first time a controller takes the definition; from then on it is fixed.
/// </summary>
public sealed class ControllerDefinition
{
    private readonly List<ParameterDefinition> parameters = [];
    /// <summary>
    /// Maps a name to its position in `parameters`, which is also its slot in each controller's
    /// value array.
    /// </summary>
    private readonly Dictionary<string, int> parameterIndex = [];
    private readonly List<(string Name, float Weight, LayerBuilder Builder)> layerSpecs = [];
    /// <summary>
    /// Null while the definition is open; being set is also the mark `ThrowIfFixed` tests.
    /// </summary>
    private LayerDefinition[]? layers;

    public ControllerDefinition(string name) => Name = name;

    public string Name { get; }

    internal IReadOnlyList<ParameterDefinition> Parameters => parameters;

    /// <summary>The resolved layers; resolving fixes the definition.</summary>
    internal LayerDefinition[] Layers => layers ??= Resolve();

    public ControllerDefinition Bool(string name, bool initial = false) => AddParameter(name, true, initial ? 1 : 0);

    public ControllerDefinition Int(string name, int initial = 0) => AddParameter(name, false, initial);

    /// <summary>Adds a layer; layer 0 always applies its pose, a higher one blends over it by its weight.</summary>
    public ControllerDefinition Layer(string name, float weight, Action<LayerBuilder> build)
    {
        ThrowIfFixed();
        var builder = new LayerBuilder(name);
        build(builder);
        // Playback starts in state 0, so a layer must have at least one. The check comes before
        // the layer is stored, so a rejected layer leaves the definition unchanged.
        if (builder.States.Count == 0) throw new ArgumentException($"layer '{name}' of '{Name}' has no states", nameof(build));
        // The builder is kept and its transitions are resolved later, so they may name states or
        // parameters that are declared after them.
        layerSpecs.Add((name, Math.Clamp(weight, 0f, 1f), builder));
        return this;
    }

    internal bool TryGetParameter(string name, out int index) => parameterIndex.TryGetValue(name, out index);

    private ControllerDefinition AddParameter(string name, bool isBool, int initial)
    {
        ThrowIfFixed();
        ArgumentException.ThrowIfNullOrEmpty(name);
        // `Count` is read before the parameter is appended, so the stored index is the position it
        // is about to take. A duplicate throws before the list is touched.
        if (!parameterIndex.TryAdd(name, parameters.Count))
            throw new ArgumentException($"controller '{Name}' already has a parameter '{name}'", nameof(name));
        parameters.Add(new ParameterDefinition(name, isBool, initial));
        return this;
    }

    private void ThrowIfFixed()
    {
        if (layers is not null) throw new InvalidOperationException($"controller '{Name}' is in use and can no longer change");
    }

    /// <summary>
    /// If this throws, `layers` stays null: the definition remains open and the next read of
    /// `Layers` tries again.
    /// </summary>
    private LayerDefinition[] Resolve()
    {
        if (layerSpecs.Count == 0) throw new InvalidOperationException($"controller '{Name}' has no layers");
        return layerSpecs.Select(l => ResolveLayer(l.Name, l.Weight, l.Builder)).ToArray();
    }

    private LayerDefinition ResolveLayer(string name, float weight, LayerBuilder builder)
    {
        var states = builder.States.ToArray();
        int StateIndex(string state)
        {
            int i = Array.FindIndex(states, s => s.Name == state);
            return i >= 0 ? i : throw new InvalidOperationException($"layer '{name}' of '{Name}' has no state '{state}'");
        }

        // A source of -1 stands for any state. A state name that does not exist throws here,
        // before a controller can play the layer.
        var resolved = builder.Transitions.Select(t => (
            From: t.From == LayerBuilder.AnyState ? -1 : StateIndex(t.From),
            Definition: new TransitionDefinition(t.From == LayerBuilder.AnyState, StateIndex(t.To), t.Conditions,
                t.Conditions.Select(ParameterSlot).ToArray(), t.AtEnd))).ToList();
        // Order is behaviour, as `LayerPlayback.Choose` takes the first match. With any to hurt,
        // idle to run and run to idle, the idle row holds hurt then run, and the run row holds
        // hurt then idle; within each group the declared order is kept.
        var candidates = new TransitionDefinition[states.Length][];
        for (int s = 0; s < states.Length; s++)
        {
            int state = s;
            candidates[s] = resolved.Where(r => r.From == -1).Concat(resolved.Where(r => r.From == state))
                .Select(r => r.Definition).ToArray();
        }
        return new LayerDefinition(name, weight, states, candidates);
    }

    private int ParameterSlot(Condition condition)
    {
        // Only a condition made without the factories or with a null name has no parameter name.
        if (condition.Parameter is null) throw new InvalidOperationException($"controller '{Name}' has an empty condition");
        if (!parameterIndex.TryGetValue(condition.Parameter, out int index))
            throw new InvalidOperationException($"controller '{Name}' has no parameter '{condition.Parameter}' (condition {condition})");
        // Bools and ints share one int array, so without this check a mismatch such as `Greater`
        // on a bool would be evaluated without any error.
        if (parameters[index].IsBool != condition.NeedsBool)
            throw new InvalidOperationException(
                $"condition {condition} of controller '{Name}' needs {(condition.NeedsBool ? "a bool" : "an int")} parameter");
        return index;
    }
}
