using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>A level as its scene declares it; its number is its scene index.</summary>
public sealed record Level(int Index, string Name, string Hint, Action<Scene> Build);
