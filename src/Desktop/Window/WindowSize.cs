using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Window;

/// <summary>Remembers the window's size across runs; a resize is stored once it has settled, never a fullscreen size.</summary>
public sealed class WindowSize(StoredSettings settings)
{
    public const string WidthKey = "window.width";
    public const string HeightKey = "window.height";
    public const int MinWidth = 320;
    public const int MinHeight = 180;
    private const int SettleFrames = 30;

    private int framesSinceResize = -1;

    public (int Width, int Height) Remembered()
    {
        int w = settings.GetInt(WidthKey), h = settings.GetInt(HeightKey);
        return w >= MinWidth && h >= MinHeight && w <= 16384 && h <= 16384 ? (w, h) : ((int)Screen.Width, (int)Screen.Height);
    }

    /// <summary>Called once a frame.</summary>
    public void Track()
    {
        if (Raylib.IsWindowResized()) framesSinceResize = 0;
        else if (framesSinceResize >= 0 && ++framesSinceResize >= SettleFrames) Save();
    }

    public void Save()
    {
        framesSinceResize = -1;
        if (Raylib.IsWindowFullscreen() || Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) return;
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        if (w < MinWidth || h < MinHeight) return;
        if (settings.GetInt(WidthKey) != w) settings.SetInt(WidthKey, w);
        if (settings.GetInt(HeightKey) != h) settings.SetInt(HeightKey, h);
    }
}
