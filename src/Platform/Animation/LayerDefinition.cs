namespace LittleLevels.Platform;

/// <summary>
/// A resolved layer. <see cref="Candidates"/> lists, per state, the transitions that may leave
/// it in the order they are tried: every any-state transition first, then the state's own.
/// </summary>
internal sealed record LayerDefinition(string Name, float Weight, StateDefinition[] States, TransitionDefinition[][] Candidates);
