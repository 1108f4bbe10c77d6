namespace LittleLevels.Platform;

public enum ImageShape { Rect, RoundedRect, Circle }

/// <summary>A filled shape filling its object's <see cref="UiRect"/>.</summary>
public sealed class Image : Component
{
    public Color Color { get; set; } = Color.White;
    public ImageShape Shape { get; set; } = ImageShape.RoundedRect;
    public Color Outline { get; set; } = new(34, 32, 52);
    public float OutlineWidth { get; set; } = 3f;
}
