namespace LittleLevels.Platform;

/// <summary>A resolved transition: target state index, and for each condition the parameter slot it reads.</summary>
internal sealed record TransitionDefinition(bool FromAnyState, int To, Condition[] Conditions, int[] Parameters, bool AtEnd)
{
    public bool Holds(int[] parameterValues)
    {
        for (int i = 0; i < Conditions.Length; i++)
            if (!Conditions[i].Holds(parameterValues[Parameters[i]])) return false;
        return true;
    }
}
