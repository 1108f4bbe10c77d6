using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Window;

/// <summary>
/// Turns the drawing library's keyboard into key events. Presses come from its queue, which keeps
/// every press since the last frame, so a key pressed and released between two frames (a quick
/// tap) still goes down and up; a key is up once the device no longer holds it.
/// </summary>
public sealed class KeyEdges
{
    private readonly bool[] down = new bool[KeyMap.Pairs.Length];

    /// <param name="nextPressed">The next queued press (a key code), 0 once the queue is empty.</param>
    /// <param name="isDown">Whether the device holds a key now.</param>
    public void Collect(InputFrame frame, Func<int> nextPressed, Func<KeyboardKey, bool> isDown)
    {
        var pairs = KeyMap.Pairs;
        for (int code = nextPressed(); code != 0; code = nextPressed())
        {
            int i = KeyMap.IndexOf((KeyboardKey)code);
            if (i < 0) continue;
            // Released and pressed again since the last frame: the game sees both.
            if (down[i]) frame.KeyUp(pairs[i].Game);
            frame.KeyDown(pairs[i].Game);
            down[i] = true;
        }
        for (int i = 0; i < pairs.Length; i++)
        {
            if (!down[i] || isDown(pairs[i].Device)) continue;
            frame.KeyUp(pairs[i].Game);
            down[i] = false;
        }
    }
}
