using System.Runtime.InteropServices;
using LittleLevels.Desktop.Rendering;

namespace LittleLevels.Desktop.Install;

/// <summary>
/// Whether the files the window needs beside the program are there and whole: the drawing
/// library and the faces. A missing library ends the run in a stack trace at its first call, and a
/// damaged face can crash the library's own reader, so both are looked at before either is used.
/// </summary>
public static class InstallCheck
{
    /// <summary>The drawing library's file name on this system.</summary>
    public static string LibraryName =>
        OperatingSystem.IsWindows() ? "raylib.dll" : OperatingSystem.IsMacOS() ? "libraylib.dylib" : "libraylib.so";

    /// <summary>What is missing or damaged in the program's folder, naming the file; null when all is well.</summary>
    public static string? Problem(string folder) => Library(folder) ?? Faces(Path.Combine(folder, FontSet.FolderName));

    private static string? Library(string folder)
    {
        string[] places =
        [
            Path.Combine(folder, LibraryName),
            Path.Combine(folder, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", LibraryName),
        ];
        if (places.FirstOrDefault(File.Exists) is not { } path) return $"{places[0]} is missing";
        try
        {
            NativeLibrary.Free(NativeLibrary.Load(path));
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or BadImageFormatException)
        {
            return $"{path} is damaged: it does not load as a library";
        }
    }

    private static string? Faces(string folder)
    {
        foreach (string name in FontSet.Files)
        {
            string path = Path.Combine(folder, name);
            byte[] bytes;
            try
            {
                bytes = File.ReadAllBytes(path);
            }
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
                return $"{path} is missing";
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return $"{path} cannot be read ({e.Message})";
            }
            if (TrueType.Problem(bytes) is { } problem) return $"{path} is damaged: {problem}";
        }
        return null;
    }
}
