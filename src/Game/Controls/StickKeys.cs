using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>Four actions that push a joystick up, down, left and right.</summary>
public sealed record StickKeys(KeyAction Up, KeyAction Down, KeyAction Left, KeyAction Right)
{
    public static StickKeys Arrows { get; } = new(
        new KeyAction("stick.up", "joystick up", Key.Up), new KeyAction("stick.down", "joystick down", Key.Down),
        new KeyAction("stick.left", "joystick left", Key.Left), new KeyAction("stick.right", "joystick right", Key.Right));

    public IReadOnlyList<KeyAction> All => [Up, Down, Left, Right];

    /// <summary>The keys they are bound to now.</summary>
    public DirectionKeys Of(KeyBindings keys) => new(keys[Up], keys[Down], keys[Left], keys[Right]);
}
