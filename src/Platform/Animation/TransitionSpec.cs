namespace LittleLevels.Platform;

/// <summary>A transition as declared, by state names; resolved to indices when its definition is first used.</summary>
internal sealed record TransitionSpec(string From, string To, Condition[] Conditions, bool AtEnd);
