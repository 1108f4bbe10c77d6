using LittleLevels.Platform;

namespace LittleLevels.Bench;

/// <summary>
/// A scene to run, the progress it starts with, an optional input script that keeps it busy, and
/// how long it runs before the frames are timed.
/// </summary>
public sealed record BenchCase(string Name, IReadOnlyList<SceneDefinition> Scenes, int Scene, int Progress, string Input = "",
    double WarmUpSeconds = 2);
