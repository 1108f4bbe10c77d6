using System.Numerics;
using LittleLevels.Desktop.Window;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>Draws labels in their rectangles: lines stacked and centred vertically, aligned left, centre or right, on whole pixels.</summary>
public sealed class LabelPainter(FontSet fonts)
{
    private const float LineGap = 0.12f;
    private readonly Dictionary<Label, TextLines> cache = [];
    private Scene? cachedFor;

    public void Paint(Label label, UiRect rect, Letterbox box)
    {
        if (label.Text.Length == 0 || label.Color.A == 0 || label.FontSize <= 0) return;
        var font = label.Bold ? fonts.Bold : fonts.Regular;
        var lines = LinesOf(label, font);

        var (min, max) = rect.ScreenRect;
        var topLeft = box.ToWindow(new Vector2(min.X, max.Y));
        var bottomRight = box.ToWindow(new Vector2(max.X, min.Y));
        float size = label.FontSize * box.Scale;
        float step = size * (1 + LineGap);
        float height = size + step * (lines.Lines.Length - 1);
        float y = MathF.Round((topLeft.Y + bottomRight.Y - height) / 2);
        var color = label.Color.ToDevice();
        for (int i = 0; i < lines.Lines.Length; i++, y += step)
        {
            float width = lines.UnitWidths[i] * size;
            float x = label.Align switch
            {
                TextAlign.Left => topLeft.X,
                TextAlign.Right => bottomRight.X - width,
                _ => (topLeft.X + bottomRight.X - width) / 2,
            };
            DrawCalls.Text(fonts, label.Bold, lines.Lines[i], new Vector2(MathF.Round(x), MathF.Round(y)), size, color);
        }
    }

    private TextLines LinesOf(Label label, Font font)
    {
        // Labels of a scene that is gone would otherwise stay in the cache for good.
        if (!ReferenceEquals(cachedFor, label.Scene))
        {
            cache.Clear();
            cachedFor = label.Scene;
        }
        if (cache.TryGetValue(label, out var lines) && lines.Matches(label.Text, font)) return lines;
        lines = TextLines.Measure(label.Text, font);
        cache[label] = lines;
        return lines;
    }
}
