namespace LittleLevels.Platform;

/// <summary>A loadable scene: its build index, a name for people, and the method that lays it out.</summary>
public sealed record SceneDefinition(int Index, string Name, Action<Scene> Build);
