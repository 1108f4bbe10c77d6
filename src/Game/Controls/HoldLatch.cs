using LittleLevels.Game.Options;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// Whether a hold control is held: while its pointer or key is down, or, with the option "hold
/// buttons toggle" on, from one press to the next, for players who cannot keep a key down.
/// </summary>
public sealed class HoldLatch
{
    public bool Held { get; private set; }

    public static bool Toggles(Scene scene) => Preferences.IsOn(scene.Runtime.Preferences, Preferences.HoldToggles);

    /// <summary>A press: true when it holds the control, false when it lets it go (a second press, toggling).</summary>
    public bool Press(Scene scene) => Held = !Toggles(scene) || !Held;

    /// <summary>A release: true when it lets the control go, which it never does while toggling.</summary>
    public bool Release(Scene scene)
    {
        if (Toggles(scene)) return false;
        Held = false;
        return true;
    }

    /// <summary>The frame's press or release of <paramref name="action"/>'s key: 1 holds now, -1 lets go now, 0 neither.</summary>
    public int Follow(InputState input, KeyAction action, Scene scene)
    {
        if (input.Pressed(action)) return Press(scene) ? 1 : -1;
        return input.Released(action) && Release(scene) ? -1 : 0;
    }
}
