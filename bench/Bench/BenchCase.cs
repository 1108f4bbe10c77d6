using LittleLevels.Platform;

namespace LittleLevels.Bench;

/// <summary>
/// A scene to run, the progress it starts with, an optional input script that keeps it busy, and
/// the seconds to measure where the scene's busy part is shorter than the run asked for.
/// </summary>
public sealed record BenchCase(string Name, IReadOnlyList<SceneDefinition> Scenes, int Scene, int Progress, string Input = "",
    double? Seconds = null);
