namespace LittleLevels.Platform;

public enum TextAlign { Left, Centre, Right }

/// <summary>A line or lines of text centred vertically in its object's <see cref="UiRect"/>.</summary>
public sealed class Label : Component
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public float FontSize { get; set; } = 32;
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public bool Bold { get; set; }
}
