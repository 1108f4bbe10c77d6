using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>
/// A level as its scene declares it; its number is its scene index. The hint names keys by their
/// actions, so that it shows the keys they are bound to (<see cref="Controls.KeyCaption.Fill"/>).
/// </summary>
public sealed record Level(int Index, string Name, FormattableString Hint, Action<Scene> Build);
