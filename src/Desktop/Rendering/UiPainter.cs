/*
 * Paint walks the rectangles in the event system's order, so later ones cover earlier ones. For
 * each it works out the visible window area, sets the scissor to that, and draws the image and
 * then the label on top. Images share one outline, rebuilt for each and painted at once by
 * ShapePainter. The scissor is begun before the walk and ended after it.
 */
using System.Numerics;
using LittleLevels.Desktop.Window;
using LittleLevels.Platform;
using Raylib_cs;
using GameColor = LittleLevels.Platform.Color;
using Image = LittleLevels.Platform.Image;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// Draws the user interface over the world: every live rectangle in the event system's order,
/// its image then its label, cut to the clip rectangles above it, a held button a shade darker.
/// </summary>
public sealed class UiPainter(FontSet fonts)
{
    private const float HeldDarken = 0.22f;
    private const float MaxCornerRadius = 14f;

    private readonly ShapeOutline outline = new();
    private readonly ShapePainter painter = new();
    private readonly LabelPainter labels = new(fonts);
    private readonly Scissor scissor = new();

    public void Paint(Scene scene, Letterbox box)
    {
        // The logical screen in window pixels is the widest clip there is, so nothing is drawn on
        // the letterbox bars.
        var screen = box.ToWindowRect(Vector2.Zero, Screen.Size);
        scissor.Begin(screen);
        var rects = scene.EventSystem.Order.Rects;
        for (int i = 0; i < rects.Count; i++)
        {
            var rect = rects[i];
            if (!rect.IsLive) continue;
            var image = rect.Object.Get<Image>();
            var label = rect.Object.Get<Label>();
            bool showImage = image is { Enabled: true };
            bool showLabel = label is { Enabled: true };
            // Checked before clipping, to spare rectangles with nothing to show the walk up their
            // parents.
            if (!showImage && !showLabel) continue;
            if (!ClipOf(rect, box, screen, out var clip)) continue;
            scissor.Set(clip);
            if (showImage) PaintImage(image!, rect, box);
            if (showLabel) labels.Paint(label!, rect, box);
        }
        scissor.End();
    }

    private void PaintImage(Image image, UiRect rect, Letterbox box)
    {
        var (min, max) = rect.ScreenRect;
        // The outline is built around the origin from half extents, and the matrix below moves it
        // to the rectangle's centre.
        var half = (max - min) / 2;
        float pixels = MathF.Min(half.X, half.Y) * box.Scale;
        switch (image.Shape)
        {
            case ImageShape.Rect:
                outline.RoundedBox(half, 0, image.OutlineWidth, 0);
                break;
            case ImageShape.RoundedRect:
                // A quarter of the shorter side, capped: a height of 40 gives 10, while a height
                // of 100 would give 25 and gets 14. The cap is in logical pixels, so corners grow
                // with the window.
                float radius = MathF.Min(MaxCornerRadius, MathF.Min(half.X, half.Y) * 0.5f);
                outline.RoundedBox(half, radius, image.OutlineWidth, ShapePainter.CornerSegmentsFor(radius * box.Scale));
                break;
            default:
                outline.Ellipse(half, image.OutlineWidth, ShapePainter.SegmentsFor(pixels));
                break;
        }
        var fill = image.Color;
        var edge = image.Outline;
        if (rect.Object.Get<Button>() is { IsHeld: true })
        {
            fill = Darker(fill);
            edge = Darker(edge);
        }
        var toWindow = Matrix3x2.CreateTranslation((min + max) / 2) * box.LogicalToWindow;
        painter.Paint(outline, toWindow, fill.ToDevice(), edge.ToDevice());
    }

    /// <summary>
    /// Black takes the colour's own alpha, so darkening leaves the opacity as it was.
    /// </summary>
    private static GameColor Darker(GameColor c) => c.Mix(GameColor.Black.WithAlpha(c.A), HeldDarken);

    /// <summary>The window rectangle left visible by every clip rectangle above this one; false if nothing is.</summary>
    private static bool ClipOf(UiRect rect, Letterbox box, (int X, int Y, int W, int H) screen,
        out (int X, int Y, int W, int H) clip)
    {
        clip = screen;
        // Starts at the parent, so a clip rectangle cuts what is below it in the tree but not its
        // own image.
        for (var o = rect.Object.Parent; o is not null; o = o.Parent)
        {
            // A disabled clip, or one on an object without a rectangle, cuts nothing, but the walk
            // goes on to those above it.
            if (o.Get<ClipRect>() is not { Enabled: true } || o.Get<UiRect>() is not { } area) continue;
            var (min, max) = area.ScreenRect;
            clip = Scissor.Intersect(clip, box.ToWindowRect(min, max));
        }
        return clip.W > 0 && clip.H > 0;
    }
}
