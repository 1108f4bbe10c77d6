using LittleLevels.Platform;

namespace LittleLevels.Bench;

/// <summary>A scene to run, the progress it starts with, and an optional input script that keeps it busy.</summary>
public sealed record BenchCase(string Name, IReadOnlyList<SceneDefinition> Scenes, int Scene, int Progress, string Input = "");
