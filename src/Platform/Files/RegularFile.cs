using System.Text;

namespace LittleLevels.Platform;

/// <summary>
/// Reads small text files without trusting what is at the path. Only an entry with a size is
/// opened: a pipe or a device reports none, so it can neither block the read nor feed it without
/// end, and no more than the cap is ever read.
/// </summary>
internal static class RegularFile
{
    public static FileRead Read(string path, int maxBytes)
    {
        try
        {
            FileSystemInfo info = new FileInfo(path);
            bool link = info.LinkTarget is not null;
            if (link) info = info.ResolveLinkTarget(returnFinalTarget: true) ?? info;
            if (Directory.Exists(info.FullName)) return NotUsable("it is a folder");
            if (!info.Exists) return link ? NotUsable("it is a link to nothing") : new FileRead(FileReadOutcome.Missing, "", "it does not exist");
            long length = ((FileInfo)info).Length;
            if (length == 0) return NotUsable("it is empty or not a regular file (a pipe or a device)");
            if (length > maxBytes) return NotUsable(TooLarge(maxBytes));
            return ReadAtMost(path, maxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new FileRead(FileReadOutcome.Failed, "", e.Message);
        }
    }

    /// <summary>The cap as the messages state it.</summary>
    public static string Describe(int maxBytes) =>
        maxBytes >= 1 << 20 ? $"{maxBytes >> 20} MiB" : $"{maxBytes >> 10} KiB";

    private static FileRead ReadAtMost(string path, int maxBytes)
    {
        using var text = new MemoryStream();
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1))
        {
            // The file may have grown since its size was read: one byte past the cap is enough to know.
            var buffer = new byte[Math.Min(maxBytes + 1, 1 << 16)];
            int n;
            while (text.Length <= maxBytes && (n = stream.Read(buffer, 0, (int)Math.Min(buffer.Length, maxBytes + 1 - text.Length))) > 0)
                text.Write(buffer, 0, n);
        }
        if (text.Length > maxBytes) return NotUsable(TooLarge(maxBytes));
        text.Position = 0;
        using var reader = new StreamReader(text, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return new FileRead(FileReadOutcome.Read, reader.ReadToEnd(), "");
    }

    private static string TooLarge(int maxBytes) => $"it is larger than {Describe(maxBytes)}";

    private static FileRead NotUsable(string problem) => new(FileReadOutcome.NotUsable, "", problem);
}
