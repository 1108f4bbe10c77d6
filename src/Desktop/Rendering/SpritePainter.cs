/*
 * Paint gathers the enabled sprites of active objects into one reused list, sorts it and draws in
 * that order, so a later sprite covers an earlier one. Each sprite's shape is built around the
 * origin in a single shared outline, then passed to ShapePainter with a matrix that carries it to
 * window pixels. The next sprite overwrites that outline, so each has to be painted before another
 * is built.
 */
using System.Numerics;
using LittleLevels.Desktop.Window;
using LittleLevels.Platform;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// Draws the flat world an orthographic camera sees: every live sprite by order, then creation
/// order, at its object's position, z rotation and scale (a negative scale mirrors it).
/// </summary>
public sealed class SpritePainter
{
    /// <summary>
    /// A share of the shorter full side: a 2 by 1 box has a short half of 0.5, so its radius is 0.5
    /// * 2 * 0.2 = 0.2.
    /// </summary>
    private const float RoundedCornerShare = 0.2f;

    /// <summary>By order, then creation, then place on the object. A delegate made once: sorting by a comparer object would wrap it in a new one every frame.</summary>
    private static readonly Comparison<Entry> EntryOrder = (a, b) =>
    {
        // List.Sort is not stable, so ties have to be settled here; without the last key, two
        // sprites of equal order on one object could swap places between frames.
        int c = a.Order.CompareTo(b.Order);
        if (c != 0) return c;
        c = a.Serial.CompareTo(b.Serial);
        return c != 0 ? c : a.Index.CompareTo(b.Index);
    };

    private readonly List<Entry> entries = [];
    private readonly ShapeOutline outline = new();
    private readonly ShapePainter painter = new();

    public void Paint(Scene scene, Camera camera, Letterbox box)
    {
        Collect(scene);
        float pixelsPerUnit = Screen.Height / (2 * camera.HalfHeight);
        var eye = camera.Transform.Position;
        // Row vectors make these factors apply from left to right: the eye moves to the origin,
        // world units become logical pixels, the origin moves to the screen's centre, and the
        // letterbox comes last.
        var worldToWindow = Matrix3x2.CreateTranslation(-eye.X, -eye.Y)
            * Matrix3x2.CreateScale(pixelsPerUnit)
            * Matrix3x2.CreateTranslation(Screen.Centre)
            * box.LogicalToWindow;
        // Serves only to choose how finely curves are divided; positions go through the matrix.
        float windowPixelsPerUnit = pixelsPerUnit * box.Scale;
        foreach (var entry in entries) PaintSprite(entry.Sprite, worldToWindow, windowPixelsPerUnit);
    }

    private void Collect(Scene scene)
    {
        entries.Clear();
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            var components = o.Components;
            bool? active = null;
            for (int c = 0; c < components.Count; c++)
            {
                if (components[c] is not Sprite { Enabled: true } sprite) continue;
                // Looked up at most once per object, and only once it proves to have an enabled
                // sprite.
                active ??= o.ActiveInHierarchy;
                if (active == true) entries.Add(new Entry(sprite.Order, o.Serial, c, sprite));
            }
        }
        entries.Sort(EntryOrder);
    }

    private void PaintSprite(Sprite sprite, Matrix3x2 worldToWindow, float pixelsPerUnit)
    {
        var t = sprite.Transform;
        var scale = t.LossyScale;
        // The scale's magnitude goes into the size and its sign into the matrix below. A unit
        // sprite at scale (-2, 1) is thus built 2 by 1 and then mirrored, and its outline width
        // isn't stretched.
        var size = new Vector2(sprite.Size.X * MathF.Abs(scale.X), sprite.Size.Y * MathF.Abs(scale.Y));
        var half = size / 2;
        float shortHalf = MathF.Min(half.X, half.Y);
        switch (sprite.Shape)
        {
            case SpriteShape.Box:
                outline.RoundedBox(half, 0, sprite.OutlineWidth, 0);
                break;
            case SpriteShape.RoundedBox:
                float radius = shortHalf * 2 * RoundedCornerShare;
                outline.RoundedBox(half, radius, sprite.OutlineWidth, ShapePainter.CornerSegmentsFor(radius * pixelsPerUnit));
                break;
            case SpriteShape.Capsule:
                // A radius of the whole short half rounds the short ends fully; with equal sides
                // the shape is a circle.
                outline.RoundedBox(half, shortHalf, sprite.OutlineWidth, ShapePainter.CornerSegmentsFor(shortHalf * pixelsPerUnit));
                break;
            case SpriteShape.Circle:
                outline.Ellipse(half, sprite.OutlineWidth, ShapePainter.SegmentsFor(MathF.Max(half.X, half.Y) * pixelsPerUnit));
                break;
            case SpriteShape.Triangle:
                outline.Triangle(half, sprite.OutlineWidth);
                break;
        }
        var position = t.Position;
        // The offset is scaled without its sign because the mirroring after it supplies that: an
        // offset of 1 at scale -2 becomes 2, then -2. Mirroring comes before rotation, so the flip
        // is along the sprite's own axes.
        var local = Matrix3x2.CreateTranslation(sprite.Offset * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)))
            * Matrix3x2.CreateScale(Mirror(scale.X), Mirror(scale.Y))
            * Matrix3x2.CreateRotation(t.EulerAngles.Z * Angles.Deg2Rad)
            * Matrix3x2.CreateTranslation(position.X, position.Y);
        painter.Paint(outline, local * worldToWindow, sprite.Color.ToDevice(), sprite.Outline.ToDevice());
    }

    private static float Mirror(float scale) => scale < 0 ? -1 : 1;

    private readonly record struct Entry(int Order, long Serial, int Index, Sprite Sprite);
}
