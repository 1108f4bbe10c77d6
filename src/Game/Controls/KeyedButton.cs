using System.Globalization;
using System.Numerics;
using LittleLevels.Game.Scenes.Shared;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>Buttons that name their key on their face, under the caption.</summary>
public static class KeyedButton
{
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

    public static string Caption(string caption, Key key) => caption + "\n(" + Name(key) + ")";

    /// <summary>How a key is written for players: the digit of a number key, "Esc", or its own name.</summary>
    public static string Name(Key key) => key switch
    {
        >= Key.D0 and <= Key.D9 => (key - Key.D0).ToString(CultureInfo.InvariantCulture),
        Key.Escape => "Esc",
        _ => key.ToString(),
    };
}
