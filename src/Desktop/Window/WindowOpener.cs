using LittleLevels.Game.Options;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Window;

/// <summary>
/// Opens the game's window, multisampled where the graphics driver makes that cheap. A GPU smooths
/// edges almost for free; a software renderer pays about 60 ms to open such a window and more on
/// every frame, so there the window draws without. The driver is known only once a window is open:
/// its verdict is remembered for the next start, and the first start opens a hidden window to ask,
/// opening it again with multisampling only when the driver is a GPU's.
/// </summary>
public static class WindowOpener
{
    /// <summary>Setting: 0 not known yet, 1 multisample, -1 do not.</summary>
    public const string MultisampleKey = "window.multisample";

    /// <summary>Opens the window; false when no window could be opened (no display, or no suitable driver).</summary>
    public static bool Open(StoredSettings settings, int width, int height, string title)
    {
        // The player's own choice, from the options, goes before the driver's verdict.
        if (Preferences.Get(settings, Preferences.Multisample) is int chosen and not 0)
        {
            Init(width, height, title, chosen > 0, hidden: false);
            return Raylib.IsWindowReady();
        }
        int remembered = settings.GetInt(MultisampleKey);
        bool multisample = remembered > 0;
        Init(width, height, title, multisample, hidden: remembered == 0);
        if (!Raylib.IsWindowReady()) return false;
        if (GlRenderer.Name() is { } renderer)
        {
            bool affords = !GlRenderer.IsSoftware(renderer);
            settings.SetInt(MultisampleKey, affords ? 1 : -1);
            if (affords != multisample)
            {
                Raylib.CloseWindow();
                Init(width, height, title, affords, hidden: false);
                return Raylib.IsWindowReady();
            }
        }
        if (remembered == 0) Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return true;
    }

    private static void Init(int width, int height, string title, bool multisample, bool hidden)
    {
        var flags = ConfigFlags.ResizableWindow;
        if (multisample) flags |= ConfigFlags.Msaa4xHint;
        if (hidden) flags |= ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
    }
}
