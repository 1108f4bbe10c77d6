using System.Runtime.InteropServices;

namespace LittleLevels.Desktop.Files;

/// <summary>
/// What a path leads to, through links and other spellings of it: which file (the device and the
/// inode where the system tells them, else the final target's full path) and whether it is a
/// regular file rather than a pipe, a device or a folder.
/// </summary>
public static partial class FileIdentity
{
    /// <summary>Whether both paths lead to one file (or name the same one yet to be made).</summary>
    public static bool Same(string a, string b) =>
        Of(a) is { } one && Of(b) is { } other ? one.Id == other.Id : Path.GetFullPath(a) == Path.GetFullPath(b);

    /// <summary>Whether something other than a regular file stands at the path (a link is followed).</summary>
    public static bool IsOtherThanRegularFile(string path) =>
        Directory.Exists(path) || Of(path) is { Regular: false };

    private static (string Id, bool Regular)? Of(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            if (Stat(path) is { } stat) return stat;
            var info = new FileInfo(path);
            return (info.LinkTarget is null ? info.FullName : info.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>From struct stat on Linux, where it starts with the device and the inode; its mode lies after the link count on x64, before it on Arm.</summary>
    private static unsafe (string Id, bool Regular)? Stat(string path)
    {
        if (!OperatingSystem.IsLinux()) return null;
        int modeAt = RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => 24,
            Architecture.Arm64 => 16,
            _ => -1,
        };
        if (modeAt < 0) return null;
        var buffer = stackalloc byte[256];
        try
        {
            if (stat(path, buffer) != 0) return null;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
        const uint typeMask = 0xF000, regular = 0x8000;
        uint mode = *(uint*)(buffer + modeAt);
        return ($"{*(ulong*)buffer}:{*(ulong*)(buffer + 8)}", (mode & typeMask) == regular);
    }

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int stat(string path, byte* buffer);
}
