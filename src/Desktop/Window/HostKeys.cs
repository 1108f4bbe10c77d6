using LittleLevels.Game.Options;
using LittleLevels.Platform;

namespace LittleLevels.Desktop.Window;

/// <summary>
/// What the host itself answers, on top of passing keys to the game: fullscreen (F11) and mute (M),
/// both remembered, on the keys the game's binding table gives them. They are read from the frame's events once every source (device and input
/// script) has added its own, so a scripted key acts exactly like a pressed one, with a window or
/// without. Each frame it also carries the preferences the options screen sets (volumes, mute,
/// fullscreen) to the mixer and the window. Esc is the game's: it pauses a level, and asks on the
/// menu before the game quits.
/// </summary>
public sealed class HostKeys(StoredSettings preferences, KeyBindings keys, Mixer? mixer = null, FullscreenSwitch? display = null)
{
    private bool? appliedFullscreen;

    public bool Muted => Preferences.IsOn(preferences, Preferences.Muted);

    /// <summary>Sets the mixer and the window as the preferences say.</summary>
    public void Apply()
    {
        if (mixer is not null)
        {
            mixer.Muted = Muted;
            mixer.Master = Preferences.Get(preferences, Preferences.MasterVolume) / 100f;
            mixer.Effects = Preferences.Get(preferences, Preferences.EffectsVolume) / 100f;
        }
        // Only when the choice changes: a window that stays as it is must not be flipped every frame.
        bool fullscreen = Preferences.IsOn(preferences, Preferences.Fullscreen);
        if (display is null || fullscreen == appliedFullscreen) return;
        appliedFullscreen = fullscreen;
        if (fullscreen != display.IsFullscreen()) display.Toggle();
    }

    public void Handle(InputFrame frame)
    {
        var events = frame.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Kind != InputEventKind.KeyDown) continue;
            if (e.Key == keys[ControlScreens.Fullscreen]) Flip(Preferences.Fullscreen);
            else if (e.Key == keys[ControlScreens.Mute]) Flip(Preferences.Muted);
        }
        Apply();
    }

    private void Flip(string name) => Preferences.Set(preferences, name, Preferences.IsOn(preferences, name) ? 0 : 1);
}
