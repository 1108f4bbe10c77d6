namespace LittleLevels.Platform;

internal sealed record ParameterDefinition(string Name, bool IsBool, int Initial);
