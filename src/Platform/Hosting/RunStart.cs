namespace LittleLevels.Platform.Hosting;

/// <summary>How a recorded run began: the random seed, the first scene and the stored progress level.</summary>
public sealed record RunStart(int? Seed = null, int? Scene = null, int? Progress = null);
