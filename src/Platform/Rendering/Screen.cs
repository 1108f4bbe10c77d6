using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>The logical screen every host scales to its window: 1280 x 720, origin bottom left, y up.</summary>
public static class Screen
{
    public const float Width = 1280;
    public const float Height = 720;
    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => new(Width / 2, Height / 2);
    public const float Aspect = Width / Height;
}
