using System.Numerics;
using LittleLevels.Game.Scenes.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Scenes.Shared;

/// <summary>Small builders for screen-space controls; positions are local to the parent, in pixels.</summary>
public static class Ui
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
        o.Transform.LocalPosition = new Vector3(at, 0);
        o.Add(new UiRect { Size = size, RaycastTarget = false });
        return o;
    }

    public static SceneObject Panel(Scene scene, string name, SceneObject parent, Vector2 at, Vector2 size,
        Color fill, ImageShape shape = ImageShape.RoundedRect, float outline = 3f)
    {
        var o = Rect(scene, name, parent, at, size);
        o.Add(new Image { Color = fill, Shape = shape, Outline = Palette.Ink, OutlineWidth = outline });
        return o;
    }

    public static SceneObject Text(Scene scene, string name, SceneObject parent, Vector2 at, Vector2 size,
        string text, float fontSize, Color color, bool bold = false)
    {
        var o = Rect(scene, name, parent, at, size);
        o.Add(new Label { Text = text, FontSize = fontSize, Color = color, Bold = bold });
        return o;
    }

    /// <summary>A rounded button with a centred caption as its child 0.</summary>
    public static Button Button(Scene scene, string name, SceneObject parent, Vector2 at, Vector2 size,
        string caption, Color fill, float fontSize = 34)
    {
        var o = Panel(scene, name, parent, at, size, fill);
        o.Get<UiRect>()!.RaycastTarget = true;
        Text(scene, "label", o, Vector2.Zero, size, caption, fontSize, Palette.Ink, bold: true);
        return o.Add(new Button());
    }
}
