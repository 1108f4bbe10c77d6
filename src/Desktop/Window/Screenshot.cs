using Raylib_cs;

namespace LittleLevels.Desktop.Window;

/// <summary>Saves what has been drawn this frame as a PNG; call before the frame ends.</summary>
public static class Screenshot
{
    public static bool Save(string path)
    {
        // Whatever is still batched would otherwise be missing from the picture.
        Rlgl.DrawRenderBatchActive();
        try
        {
            if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } dir) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return saved;
    }
}
