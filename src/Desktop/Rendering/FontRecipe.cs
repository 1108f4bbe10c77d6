namespace LittleLevels.Desktop.Rendering;

/// <summary>How each of the game's faces is rasterised: large once, with every letter its texts use.</summary>
public static class FontRecipe
{
    public const int Size = 96;
    // The Turkish letters of names and captions, and the arrows printed on the touch controls.
    private const string Extra = "şŞıİüÜçÇğĞöÖ←↑→↓◀▶▲▼";

    /// <summary>Rasterises the face in the TrueType file at <paramref name="path"/>; needs no window.</summary>
    public static FontAtlas Rasterise(string path) => FontAtlas.Rasterise(path, Size, Codepoints());

    /// <summary>Printable ASCII and the extra letters and arrows.</summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c <= 126; c++) list.Add(c);
        foreach (char c in Extra) list.Add(c);
        return [.. list];
    }
}
