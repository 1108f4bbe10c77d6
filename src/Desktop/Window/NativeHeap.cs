using System.Runtime.InteropServices;

namespace LittleLevels.Desktop.Window;

/// <summary>
/// The C library's allocator, which the drawing library, the sound device and the graphics driver
/// allocate from. Left alone, GNU's raises its threshold for handing big blocks to the system
/// each time such a block is freed, and the threshold for giving back the top of its heap with it;
/// under a software renderer, whose frames allocate and free megabytes, its heap then kept holding
/// what a level no longer used (one to two MB of the window's peak on the 3D levels). A fixed
/// threshold, above the renderer's per-draw buffers so that those are still reused frame after
/// frame, lets the rest go back.
/// </summary>
public static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int BigBlockBytes = 4 << 20;

    /// <summary>Fixes the threshold, where the C library is GNU's; call before the window opens.</summary>
    public static void FixThresholds()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        if (NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, BigBlockBytes);
    }
}
