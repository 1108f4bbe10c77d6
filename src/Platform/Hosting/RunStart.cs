namespace LittleLevels.Platform.Hosting;

/// <summary>
/// How a recorded run began: the random seed, the first scene, the stored progress level, and the
/// player's stored choices that shape what the run does and sounds like (by name), if recorded.
/// </summary>
public sealed record RunStart(int? Seed = null, int? Scene = null, int? Progress = null,
    IReadOnlyDictionary<string, int>? Preferences = null);
