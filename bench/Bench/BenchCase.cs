using LittleLevels.Platform;

namespace LittleLevels.Bench;

/// <summary>
/// A scene to run, the progress it starts with, how long it plays before the frames are timed (beyond
/// the two seconds of warm-up every case reports apart), and an
/// optional input script that keeps it busy: a fixed one, or one <paramref name="Plan"/> makes by
/// looking at the scene once it is warmed up. A level that ends is measured for
/// <paramref name="Seconds"/> at most, so that its play is measured and not its result panel.
/// </summary>
public sealed record BenchCase(string Name, IReadOnlyList<SceneDefinition> Scenes, int Scene, int Progress, string Input = "",
    double WarmUpSeconds = 0, Func<GameRuntime, string>? Plan = null, double? Seconds = null);
