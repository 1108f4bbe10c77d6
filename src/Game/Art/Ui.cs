using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>The runtime's control builders in the game's palette, and the game's button.</summary>
public static class Ui
{
    public static SceneObject Canvas(Scene scene, string name, int sortOrder) => UiObjects.Canvas(scene, name, sortOrder);

    /// <summary>A filled shape outlined in the palette's ink.</summary>
    public static SceneObject Panel(Scene scene, string name, SceneObject parent, Vector2 at, Vector2 size,
        Color fill, ImageShape shape = ImageShape.RoundedRect, float outline = 3f) =>
        UiObjects.Panel(scene, name, parent, at, size, fill, shape, Palette.Ink, outline);

    public static SceneObject Text(Scene scene, string name, SceneObject parent, Vector2 at, Vector2 size,
        string text, float fontSize, Color color, bool bold = false) =>
        UiObjects.Text(scene, name, parent, at, size, text, fontSize, color, bold);

    /// <summary>
    /// The keyboard highlight: a bold ring drawn around whatever button it is put in (it takes no
    /// pointer), so that it is plain which button Enter presses. It starts hidden.
    /// </summary>
    public static SceneObject Highlight(Scene scene, SceneObject parent)
    {
        var ring = UiObjects.Panel(scene, "highlight", parent, Vector2.Zero, Vector2.Zero, Color.Clear,
            ImageShape.RoundedRect, Palette.Blue, HighlightWidth);
        ring.SetActive(false);
        return ring;
    }

    /// <summary>How far the highlight stands out around its button, and how thick it is.</summary>
    public const float HighlightMargin = 10;
    public const float HighlightWidth = 7;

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
