using System.Runtime.InteropServices;

namespace LittleLevels.Desktop.Window;

/// <summary>The name of the graphics driver behind the open window, read from the system's OpenGL library.</summary>
public static unsafe class GlRenderer
{
    private const uint RendererName = 0x1F01;

    // Drivers that rasterise on the CPU: Mesa's, Google's, and Windows' stand-in when no driver is installed.
    private static readonly string[] SoftwareNames =
        ["llvmpipe", "softpipe", "swrast", "lavapipe", "SwiftShader", "Software Rasterizer", "GDI Generic", "Microsoft Basic Render"];

    /// <summary>The renderer string of the current context, or null when it cannot be read; call with a window open.</summary>
    public static string? Name()
    {
        if (!NativeLibrary.TryLoad(SystemLibrary, out var library)) return null;
        if (!NativeLibrary.TryGetExport(library, "glGetString", out var address)) return null;
        byte* text = ((delegate* unmanaged<uint, byte*>)address)(RendererName);
        return text == null ? null : Marshal.PtrToStringUTF8((nint)text);
    }

    public static bool IsSoftware(string renderer) =>
        SoftwareNames.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    private static string SystemLibrary =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";
}
