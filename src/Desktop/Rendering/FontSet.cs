using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>The game's two faces, rasterised large once with mipmaps, so text stays smooth from small captions to titles.</summary>
public sealed class FontSet : IDisposable
{
    public const int BaseSize = 96;
    private const string Extra = "şŞıİüÜçÇğĞöÖ";

    private FontSet(Font regular, Font bold)
    {
        Regular = regular;
        Bold = bold;
    }

    public Font Regular { get; }
    public Font Bold { get; }

    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "fonts");

    /// <summary>Starts rasterising both faces on worker threads; <see cref="Upload"/> them once the window is open.</summary>
    public static (Task<FontAtlas> Regular, Task<FontAtlas> Bold) Rasterise(string directory)
    {
        var codepoints = Codepoints();
        return (Task.Run(() => FontAtlas.Rasterise(Path.Combine(directory, "DejaVuSans.ttf"), BaseSize, codepoints)),
            Task.Run(() => FontAtlas.Rasterise(Path.Combine(directory, "DejaVuSans-Bold.ttf"), BaseSize, codepoints)));
    }

    /// <summary>Makes the fonts on the open window from atlases started by <see cref="Rasterise"/>.</summary>
    public static FontSet Upload((Task<FontAtlas> Regular, Task<FontAtlas> Bold) atlases) =>
        new(atlases.Regular.GetAwaiter().GetResult().Upload(), atlases.Bold.GetAwaiter().GetResult().Upload());

    /// <summary>Printable ASCII and the Turkish letters the game's names and captions use.</summary>
    public static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c <= 126; c++) list.Add(c);
        foreach (char c in Extra) list.Add(c);
        return [.. list];
    }

    public void Dispose()
    {
        Raylib.UnloadFont(Regular);
        Raylib.UnloadFont(Bold);
    }
}
