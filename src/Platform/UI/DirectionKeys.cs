namespace LittleLevels.Platform;

/// <summary>Four keys that point up, down, left and right.</summary>
public readonly record struct DirectionKeys(Key Up, Key Down, Key Left, Key Right)
{
    public static DirectionKeys Arrows => new(Key.Up, Key.Down, Key.Left, Key.Right);
    public static DirectionKeys Wasd => new(Key.W, Key.S, Key.A, Key.D);
}
