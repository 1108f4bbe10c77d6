using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Window;

/// <summary>The keyboard keys the game knows, paired with the window library's key codes.</summary>
public static class KeyMap
{
    private static readonly (KeyboardKey Device, Key Game)[] pairs = Build();

    public static ReadOnlySpan<(KeyboardKey Device, Key Game)> Pairs => pairs;

    /// <summary>The place of a device key in <see cref="Pairs"/>, or -1 for a key the game does not know.</summary>
    public static int IndexOf(KeyboardKey device) => Array.FindIndex(pairs, p => p.Device == device);

    private static (KeyboardKey, Key)[] Build()
    {
        var pairs = new List<(KeyboardKey, Key)>();
        for (int i = 0; i < 26; i++) pairs.Add((KeyboardKey.A + i, Key.A + i));
        for (int i = 0; i < 10; i++) pairs.Add((KeyboardKey.Zero + i, Key.D0 + i));
        for (int i = 0; i < 12; i++) pairs.Add((KeyboardKey.F1 + i, Key.F1 + i));
        pairs.Add((KeyboardKey.Space, Key.Space));
        pairs.Add((KeyboardKey.Enter, Key.Enter));
        pairs.Add((KeyboardKey.KpEnter, Key.Enter));
        pairs.Add((KeyboardKey.Escape, Key.Escape));
        pairs.Add((KeyboardKey.Tab, Key.Tab));
        pairs.Add((KeyboardKey.Backspace, Key.Backspace));
        pairs.Add((KeyboardKey.Left, Key.Left));
        pairs.Add((KeyboardKey.Right, Key.Right));
        pairs.Add((KeyboardKey.Up, Key.Up));
        pairs.Add((KeyboardKey.Down, Key.Down));
        pairs.Add((KeyboardKey.PageUp, Key.PageUp));
        pairs.Add((KeyboardKey.PageDown, Key.PageDown));
        return [.. pairs];
    }
}
