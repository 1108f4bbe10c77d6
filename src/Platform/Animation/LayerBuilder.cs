namespace LittleLevels.Platform;

/// <summary>Declares the states and transitions of one layer of a <see cref="ControllerDefinition"/>.</summary>
public sealed class LayerBuilder
{
    /// <summary>As the source of a transition: whatever state the layer is in.</summary>
    public const string AnyState = "*";

    private readonly List<StateDefinition> states = [];
    private readonly List<TransitionSpec> transitions = [];

    internal LayerBuilder(string name) => Name = name;

    internal string Name { get; }
    internal IReadOnlyList<StateDefinition> States => states;
    internal IReadOnlyList<TransitionSpec> Transitions => transitions;

    /// <summary>Adds a state; the first one is where the layer starts. A state without a clip holds no pose.</summary>
    public LayerBuilder State(string name, AnimationClip? clip, params Func<StateHook>[] hooks)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (name == AnyState) throw new ArgumentException($"'{AnyState}' is reserved for any-state transitions", nameof(name));
        if (states.Exists(s => s.Name == name)) throw new ArgumentException($"layer '{Name}' already has a state '{name}'", nameof(name));
        states.Add(new StateDefinition(name, clip, hooks));
        return this;
    }

    /// <summary>Moves from <paramref name="from"/> (or <see cref="AnyState"/>) to <paramref name="to"/> as soon as every condition holds.</summary>
    public LayerBuilder Transition(string from, string to, params Condition[] conditions)
    {
        transitions.Add(new TransitionSpec(from, to, conditions, AtEnd: false));
        return this;
    }

    /// <summary>Like <see cref="Transition"/>, but only once the clip of <paramref name="from"/> has played to its end (for a looping clip, at the end of a pass).</summary>
    public LayerBuilder TransitionAtEnd(string from, string to, params Condition[] conditions)
    {
        transitions.Add(new TransitionSpec(from, to, conditions, AtEnd: true));
        return this;
    }
}
