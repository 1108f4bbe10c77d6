using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>The game's two faces, rasterised large once with mipmaps, so text stays smooth from small captions to titles.</summary>
public sealed class FontSet : IDisposable
{
    public const int BaseSize = 96;
    // The Turkish letters of names and captions, and the arrows printed on the touch controls.
    private const string Extra = "şŞıİüÜçÇğĞöÖ←↑→↓◀▶▲▼";

    public FontSet(string directory)
    {
        var codepoints = Codepoints();
        Regular = Load(Path.Combine(directory, "DejaVuSans.ttf"), codepoints);
        Bold = Load(Path.Combine(directory, "DejaVuSans-Bold.ttf"), codepoints);
    }

    public Font Regular { get; }
    public Font Bold { get; }

    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "fonts");

    /// <summary>Printable ASCII and the extra letters and arrows the game's texts use.</summary>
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

    private static Font Load(string path, int[] codepoints)
    {
        var font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }
}
