/*
 * Builds user-interface objects by stacking components: Panel and Text both start from Rect, which
 * sets parent, place and size, and then add an image or a label, while Canvas makes the parentless
 * root that UiOrder collects from.
 */
using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>Builders for screen-space controls; positions are local to the parent, in logical pixels.</summary>
public static class UiObjects
{
    public static SceneObject Canvas(Scene scene, string name, int sortOrder)
    {
        var o = scene.Create(name);
        o.Add(new Canvas { SortOrder = sortOrder });
        return o;
    }

    /// <summary>A bare rectangle: a grouping node, a clip area or a hit area.</summary>
    public static SceneObject Rect(Scene scene, string name, SceneObject parent, Vector2 at, Vector2 size)
    {
        var o = scene.Create(name, parent);
        // UiRect's default pivot of (0.5, 0.5) makes this point the rectangle's centre, not its
        // corner.
        o.Transform.LocalPosition = new Vector3(at, 0);
        // A new UiRect takes pointer events, so they are turned off here: panels and texts let a
        // hit test fall through until the caller sets RaycastTarget.
        o.Add(new UiRect { Size = size, RaycastTarget = false });
        return o;
    }

    public static SceneObject Panel(Scene scene, string name, SceneObject parent, Vector2 at, Vector2 size, Color fill,
        ImageShape shape, Color outline, float outlineWidth)
    {
        var o = Rect(scene, name, parent, at, size);
        o.Add(new Image { Color = fill, Shape = shape, Outline = outline, OutlineWidth = outlineWidth });
        return o;
    }

    public static SceneObject Text(Scene scene, string name, SceneObject parent, Vector2 at, Vector2 size, string text,
        float fontSize, Color color, bool bold = false)
    {
        var o = Rect(scene, name, parent, at, size);
        o.Add(new Label { Text = text, FontSize = fontSize, Color = color, Bold = bold });
        return o;
    }
}
