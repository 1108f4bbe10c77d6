using LittleLevels.Desktop.Window;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>The game's two faces, rasterised large once with mipmaps, so text stays smooth from small captions to titles.</summary>
public sealed class FontSet : IDisposable
{
    private readonly Face regular;
    private readonly Face bold;

    private FontSet(Task<FontAtlas> regular, Task<FontAtlas> bold)
    {
        this.regular = new Face(regular);
        this.bold = new Face(bold);
    }

    public Font Regular => regular.Font;
    public Font Bold => bold.Font;

    /// <summary>The faces' folder beside the program, and the files in it: the regular face, then the bold.</summary>
    public const string FolderName = "fonts";
    public static readonly string[] Files = ["DejaVuSans.ttf", "DejaVuSans-Bold.ttf"];

    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, FolderName);

    /// <summary>
    /// Starts rasterising both faces on worker threads, which needs no window; each face becomes a
    /// texture on the window's thread when first drawn, so a screen without it never waits for it.
    /// </summary>
    public static FontSet Rasterise(string directory)
    {
        return new FontSet(StartUpThread.Run(() => FontRecipe.Rasterise(Path.Combine(directory, Files[0]))),
            StartUpThread.Run(() => FontRecipe.Rasterise(Path.Combine(directory, Files[1]))));
    }

    public void Dispose()
    {
        DrawCalls.ShapesFromDefault();
        regular.Dispose();
        bold.Dispose();
    }

    private sealed class Face(Task<FontAtlas> atlas) : IDisposable
    {
        private Font? font;

        public Font Font => font ??= atlas.GetAwaiter().GetResult().Upload();

        public void Dispose()
        {
            if (font is { } f) Raylib.UnloadFont(f);
            else atlas.GetAwaiter().GetResult().Free();
        }
    }
}
