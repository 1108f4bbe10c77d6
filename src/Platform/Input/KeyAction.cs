namespace LittleLevels.Platform;

/// <summary>
/// Something a player does with one key: "punch", "close the ad". Declared once, next to whatever
/// carries it out; which key it takes is the runtime's <see cref="KeyBindings"/>' business, so that
/// a player can move it. Two actions are the same only if they are the same object.
/// </summary>
public sealed class KeyAction(string id, string name, Key defaultKey)
{
    /// <summary>Stable across versions: stored settings refer to it.</summary>
    public string Id { get; } = id;

    /// <summary>What it does, as a player reads it.</summary>
    public string Name { get; } = name;

    public Key DefaultKey { get; } = defaultKey;

    public override string ToString() => Id;
}
