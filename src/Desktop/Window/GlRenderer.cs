using System.Runtime.InteropServices;

namespace LittleLevels.Desktop.Window;

/// <summary>The graphics driver behind the open window, reached through the system's OpenGL library for what the drawing library does not offer.</summary>
public static unsafe class GlRenderer
{
    private const uint RendererName = 0x1F01;

    // Drivers that rasterise on the CPU: Mesa's, Google's, and Windows' stand-in when no driver is installed.
    private static readonly string[] SoftwareNames =
        ["llvmpipe", "softpipe", "swrast", "lavapipe", "SwiftShader", "Software Rasterizer", "GDI Generic", "Microsoft Basic Render"];

    private static delegate* unmanaged<void> flush;
    private static bool flushLooked;

    /// <summary>The renderer string of the current context, or null when it cannot be read; call with a window open.</summary>
    public static string? Name()
    {
        if (Export("glGetString") is not { } address) return null;
        byte* text = ((delegate* unmanaged<uint, byte*>)address)(RendererName);
        return text == null ? null : Marshal.PtrToStringUTF8((nint)text);
    }

    public static bool IsSoftware(string renderer) =>
        SoftwareNames.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Hands every call so far to the driver without waiting for it to finish them, so that a
    /// rasteriser with threads of its own starts on the frame while this thread goes on.
    /// </summary>
    public static void Flush()
    {
        if (!flushLooked)
        {
            flush = (delegate* unmanaged<void>)(Export("glFlush") ?? 0);
            flushLooked = true;
        }
        if (flush != null) flush();
    }

    private static nint? Export(string name) =>
        NativeLibrary.TryLoad(SystemLibrary, out var library) && NativeLibrary.TryGetExport(library, name, out var address)
            ? address
            : null;

    private static string SystemLibrary =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";
}
