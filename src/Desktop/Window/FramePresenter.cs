using Raylib_cs;

namespace LittleLevels.Desktop.Window;

/// <summary>
/// Ends drawn frames and puts them on the screen. A frame's calls go to the driver as soon as it
/// is drawn, but the frame may stay off the screen until the next is about to be drawn: a software
/// rasteriser draws on threads of its own and showing a frame waits for them, so the next frame's
/// work that makes no drawing call is best done in between. The drawing library's own end of
/// frame, which shows the frame at once and then asks the window system for input (waiting for it
/// to take the picture first), is not used.
/// </summary>
public sealed class FramePresenter
{
    private bool pending;

    /// <summary>Puts the last frame on the screen if it is not there yet; call before drawing the next.</summary>
    public void ShowPending()
    {
        if (!pending) return;
        Raylib.SwapScreenBuffer();
        pending = false;
    }

    /// <summary>Hands the frame's calls to the driver, and shows the frame now or leaves it for <see cref="ShowPending"/>.</summary>
    public void End(bool showNow)
    {
        Rlgl.DrawRenderBatchActive();
        GlRenderer.Flush();
        pending = true;
        if (showNow) ShowPending();
    }
}
