namespace LittleLevels.Platform;

/// <summary>
/// One controller's run through one layer: its weight, current state, time in that state, the
/// state's hook objects and clip bindings, and the stretch of clip time the last advance covered
/// (for firing events after the pose is applied).
/// </summary>
internal sealed class LayerPlayback
{
    private bool freshStart;

    public LayerPlayback(LayerDefinition definition)
    {
        Definition = definition;
        Weight = definition.Weight;
        Hooks = definition.States.Select(s => s.Hooks.Select(make => make()).ToArray()).ToArray();
        Bindings = definition.States.Select(s => s.Clip is { } clip ? new ClipBinding(clip) : null).ToArray();
    }

    public LayerDefinition Definition { get; }
    public float Weight { get; set; }
    public StateHook[][] Hooks { get; }
    public ClipBinding?[] Bindings { get; }

    /// <summary>False until the first advance enters the default state.</summary>
    public bool Entered { get; private set; }
    public int State { get; private set; }
    public float Time { get; private set; }

    /// <summary>A clip played once is at its end; a looping clip finished a pass in the last advance.</summary>
    public bool EndReached { get; private set; }

    public float CrossFrom { get; private set; }
    public float CrossTo { get; private set; }
    public bool CrossFromIncluded { get; private set; }

    /// <summary>How many times the last advance wrapped a looping clip back to its start.</summary>
    public int Wraps { get; private set; }

    public StateDefinition Current => Definition.States[State];

    public void Enter(int state)
    {
        State = state;
        Time = 0;
        EndReached = false;
        freshStart = true;
        Entered = true;
    }

    /// <summary>The first transition whose conditions hold, any-state ones first; never an any-state one into the current state.</summary>
    public TransitionDefinition? Choose(int[] parameters)
    {
        foreach (var t in Definition.Candidates[State])
        {
            if (t.FromAnyState && t.To == State) continue;
            if (t.AtEnd && !EndReached) continue;
            if (t.Holds(parameters)) return t;
        }
        return null;
    }

    public void AdvanceTime(float dt)
    {
        CrossFrom = Time;
        CrossFromIncluded = freshStart;
        freshStart = false;
        Wraps = 0;
        if (Current.Clip is not { } clip)
        {
            EndReached = true;
            CrossTo = 0;
            return;
        }
        float t = Time + dt;
        if (clip.Loop)
        {
            while (t >= clip.Length)
            {
                t -= clip.Length;
                Wraps++;
            }
            EndReached = Wraps > 0;
        }
        else if (t >= clip.Length)
        {
            t = clip.Length;
            EndReached = true;
        }
        Time = t;
        CrossTo = t;
    }
}
