using LittleLevels.Desktop.Audio;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Window;

/// <summary>
/// The keys the window itself answers, on top of passing them to the game: F11 fullscreen,
/// M mute (remembered), Esc back to the menu from a level or out of the game from the menu.
/// </summary>
public sealed class HostKeys(StoredSettings settings, RaylibAudio? audio)
{
    public const string MutedKey = "muted";

    public bool QuitRequested { get; private set; }

    public void RestoreMute()
    {
        if (audio is not null) audio.Muted = settings.GetInt(MutedKey) != 0;
    }

    public void Handle(InputFrame frame, GameRuntime runtime)
    {
        var events = frame.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Kind != InputEventKind.KeyDown) continue;
            switch (e.Key)
            {
                case Key.F11:
                    Raylib.ToggleBorderlessWindowed();
                    break;
                case Key.M:
                    bool muted = settings.GetInt(MutedKey) == 0;
                    settings.SetInt(MutedKey, muted ? 1 : 0);
                    if (audio is not null) audio.Muted = muted;
                    break;
                case Key.Escape:
                    if (runtime.Scene.Index > 0 && runtime.HasScene(0)) runtime.LoadScene(0);
                    else QuitRequested = true;
                    break;
            }
        }
    }
}
