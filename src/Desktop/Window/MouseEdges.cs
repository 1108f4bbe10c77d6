using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Desktop.Window;

/// <summary>
/// Turns the primary button into pointer events: the drawing library's edges, and the clicks it
/// missed. Its state is sampled once a poll, so a press and release between two polls (a touchpad
/// tap, an instant click) show no edge; the device's own count of presses and releases
/// (<see cref="RawClicks"/>) brings them back as a down and an up in this frame, two if there were
/// two. The counts may run a poll ahead of the library's state, so what does not match yet waits
/// one frame, then is dropped (clicks outside the window, say).
/// </summary>
public sealed class MouseEdges
{
    private int presses;
    private int releases;
    private bool waited;

    /// <param name="inWindow">The window has the keyboard and the pointer is over it: only then are missed clicks its own.</param>
    public void Collect(InputFrame frame, Vector2 at, bool pressed, bool released, bool down,
        (int Presses, int Releases) counted, bool inWindow)
    {
        presses += counted.Presses;
        releases += counted.Releases;
        if (pressed)
        {
            frame.PointerDown(at);
            presses = Math.Max(0, presses - 1);
        }
        if (released)
        {
            frame.PointerUp(at);
            releases = Math.Max(0, releases - 1);
        }
        if (!inWindow)
        {
            // Counted while the pointer was elsewhere: not the window's clicks.
            presses = releases = 0;
            waited = false;
            return;
        }
        for (; !down && presses > 0 && releases > 0; presses--, releases--)
        {
            frame.PointerDown(at);
            frame.PointerUp(at);
        }
        if (presses == 0 && releases == 0 || !waited)
        {
            waited = presses > 0 || releases > 0;
            return;
        }
        presses = releases = 0;
        waited = false;
    }
}
