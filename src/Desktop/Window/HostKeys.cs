using LittleLevels.Platform;

namespace LittleLevels.Desktop.Window;

/// <summary>
/// The keys the host itself answers, on top of passing them to the game: F11 fullscreen and
/// M mute (remembered). They are read from the frame's events once every source (device and input
/// script) has added its own, so a scripted key acts exactly like a pressed one, with a window or
/// without. Esc is the game's: it pauses a level, and asks on the menu before the game quits.
/// </summary>
public sealed class HostKeys(StoredSettings preferences, Mixer? mixer = null, Action? toggleFullscreen = null)
{
    public const string MutedKey = "muted";

    public bool Muted => preferences.GetInt(MutedKey) != 0;

    public void RestoreMute()
    {
        if (mixer is not null) mixer.Muted = Muted;
    }

    public void Handle(InputFrame frame)
    {
        var events = frame.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Kind != InputEventKind.KeyDown) continue;
            switch (e.Key)
            {
                case Key.F11:
                    toggleFullscreen?.Invoke();
                    break;
                case Key.M:
                    preferences.SetInt(MutedKey, Muted ? 0 : 1);
                    RestoreMute();
                    break;
            }
        }
    }
}
