using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// The face of a hold or press control: a rounded button with a big glyph, and the key that works
/// it printed on a key cap along its bottom edge. A bound key presses it through the event system;
/// a key the level's scripts read themselves is only printed. It looks pressed while held.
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
}
