using System.Numerics;

namespace LittleLevels.Platform;

public enum SpriteShape { Box, RoundedBox, Circle, Triangle, Capsule }

/// <summary>
/// A flat shape drawn in the world at its object's position, z rotation and scale; switched
/// off, it is not drawn. Higher <see cref="Order"/> draws on top.
/// </summary>
public sealed class Sprite : Component
{
    public SpriteShape Shape { get; set; } = SpriteShape.Box;
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }
    public Color Color { get; set; } = Color.White;
    public Color Outline { get; set; } = new(34, 32, 52);

    /// <summary>Outline width in world units; 0 draws none.</summary>
    public float OutlineWidth { get; set; } = 0.06f;

    public int Order { get; set; }
}
