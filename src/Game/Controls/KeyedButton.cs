using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// Controls that show the key that works them, all alike: a glyph or a caption fills the face and
/// the action's key sits on a key cap along its bottom edge. A bound key presses the control through the
/// event system; a key the level's scripts read themselves is only printed.
/// </summary>
public static class KeyedButton
{
    public static readonly Vector2 Size = new(170, 150);

    /// <summary>How far the key cap sits above the bottom edge, and the room it keeps free above it.</summary>
    private const float CapLift = 10;
    private const float CapRoom = KeyCap.Height + 8;

    /// <summary>The face, ready for the control's script; <paramref name="glyph"/> fills its upper part.</summary>
    public static SceneObject Add(Scene scene, SceneObject canvas, string name, Vector2 at, string glyph, KeyAction action,
        bool bindKey, Vector2? size = null, Color? fill = null)
    {
        var extent = size ?? Size;
        float glyphSize = MathF.Min(64, (extent.Y - CapRoom) * 0.62f);
        var face = Face(scene, name, canvas, at, extent, glyph, action, fill ?? Palette.Paper.WithAlpha(225), glyphSize);
        if (bindKey) face.Get<UiRect>()!.BoundKey = scene.Runtime.Keys[action];
        return face;
    }

    /// <summary>A button bound to <paramref name="action"/>'s key: holding the key holds the button, releasing it clicks.</summary>
    public static Button Bound(Scene scene, string name, SceneObject parent, Vector2 at, Vector2 size, string caption,
        KeyAction action, Color fill, float fontSize)
    {
        var button = Named(scene, name, parent, at, size, caption, action, fill, fontSize);
        button.Object.Get<UiRect>()!.BoundKey = scene.Runtime.Keys[action];
        return button;
    }

    /// <summary>
    /// A button whose key a script or the window reads itself: its face names the key, but nothing is
    /// bound, since a binding would carry out the action twice.
    /// </summary>
    public static Button Named(Scene scene, string name, SceneObject parent, Vector2 at, Vector2 size, string caption,
        KeyAction action, Color fill, float fontSize) =>
        Face(scene, name, parent, at, size, caption, action, fill, fontSize).Get<Button>()!;

    /// <summary>An outlined button face: the caption (child 0) above, the key cap below.</summary>
    private static SceneObject Face(Scene scene, string name, SceneObject parent, Vector2 at, Vector2 size, string caption,
        KeyAction action, Color fill, float fontSize)
    {
        var face = Ui.Panel(scene, name, parent, at, size, fill, outline: 4);
        face.Get<UiRect>()!.RaycastTarget = true;
        face.Add(new Button());

        Ui.Text(scene, "label", face, new Vector2(0, CapRoom / 2), new Vector2(size.X, size.Y - CapRoom), caption,
            fontSize, Palette.Ink, bold: true);
        KeyCap.Add(scene, face, new Vector2(0, -size.Y / 2 + KeyCap.Height / 2 + CapLift), KeyCaption.Of(scene.Runtime.Keys, action));
        return face;
    }
}
