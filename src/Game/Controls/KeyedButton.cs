using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// Controls that show the key that works them: a face with a big glyph and the key on a key cap
/// along its bottom edge, or a captioned button with the key under its words. A bound key presses
/// the control through the event system; a key the level's scripts read themselves is only printed.
/// </summary>
public static class KeyedButton
{
    public static readonly Vector2 Size = new(170, 150);

    /// <summary>The face, ready for the control's script; <paramref name="glyph"/> fills its upper part.</summary>
    public static SceneObject Add(Scene scene, SceneObject canvas, string name, Vector2 at, string glyph, Key key,
        bool bindKey, Vector2? size = null, Color? fill = null)
    {
        var extent = size ?? Size;
        var face = Ui.Panel(scene, name, canvas, at, extent, fill ?? Palette.Paper.WithAlpha(225), outline: 4);
        var rect = face.Get<UiRect>()!;
        rect.RaycastTarget = true;
        if (bindKey) rect.BoundKey = key;
        face.Add(new Button());

        float capSpace = key == Key.None ? 0 : KeyCap.Height + 8;
        float glyphSize = MathF.Min(64, (extent.Y - capSpace) * 0.62f);
        Ui.Text(scene, "glyph", face, new Vector2(0, capSpace / 2), new Vector2(extent.X, extent.Y - capSpace), glyph,
            glyphSize, Palette.Ink, bold: true);
        if (key != Key.None) KeyCap.Add(scene, face, new Vector2(0, -extent.Y / 2 + KeyCap.Height / 2 + 10), KeyCaption.Of(key));
        return face;
    }

    /// <summary>A button bound to <paramref name="key"/>: holding the key holds the button, releasing it clicks.</summary>
    public static Button Bound(Scene scene, string name, SceneObject parent, Vector2 at, Vector2 size, string caption,
        Key key, Color fill, float fontSize)
    {
        var button = Named(scene, name, parent, at, size, caption, key, fill, fontSize);
        button.Object.Get<UiRect>()!.BoundKey = key;
        return button;
    }

    /// <summary>
    /// A button whose key a script or the window reads itself: its face names the key, but nothing is
    /// bound, since a binding would carry out the action twice.
    /// </summary>
    public static Button Named(Scene scene, string name, SceneObject parent, Vector2 at, Vector2 size, string caption,
        Key key, Color fill, float fontSize) =>
        Ui.Button(scene, name, parent, at, size, Caption(caption, key), fill, fontSize);

    public static string Caption(string caption, Key key) => caption + "\n(" + KeyCaption.Of(key) + ")";
}
