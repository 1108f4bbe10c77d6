using System.Runtime.InteropServices;

namespace LittleLevels.Platform.Tests.Settings;

/// <summary>A fresh folder under the system temp folder, removed with everything in it afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = Directory.CreateTempSubdirectory("littlelevels-settings-").FullName;
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Write(string name, string text) => System.IO.File.WriteAllText(File(name), text);

    public void Folder(string name) => Directory.CreateDirectory(File(name));

    public void Link(string name, string target) => System.IO.File.CreateSymbolicLink(File(name), target);

    /// <summary>A named pipe: opening it for reading or writing blocks until the other end is opened.</summary>
    public void Pipe(string name)
    {
        if (mkfifo(File(name), 0b110_100_100) != 0)
            throw new IOException($"mkfifo failed with error {Marshal.GetLastPInvokeError()}");
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);
}
