/*
 * Measure does the splitting, encoding and measuring once, and Matches tells a holder whether the
 * result still fits its text and font or has to be made anew.
 */
using System.Text;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>A label's text split into lines as zero-terminated UTF-8, with each line's width per pixel of font size, made once per text.</summary>
public sealed class TextLines
{
    private TextLines(string text, Font font, byte[][] lines, float[] unitWidths)
    {
        Text = text;
        Font = font;
        Lines = lines;
        UnitWidths = unitWidths;
    }

    public string Text { get; }
    public Font Font { get; }
    public byte[][] Lines { get; }
    public float[] UnitWidths { get; }

    /// <summary>
    /// Widths depend on the font as well as the text, so a change of either makes the lines stale.
    /// </summary>
    public bool Matches(string text, Font font) =>
        (ReferenceEquals(text, Text) || text == Text) && font.Texture.Id == Font.Texture.Id;

    public static unsafe TextLines Measure(string text, Font font)
    {
        // Empty text still gives one empty line, and a trailing line break gives an empty last
        // line.
        var parts = text.Replace("\r\n", "\n").Split('\n');
        var lines = new byte[parts.Length][];
        var widths = new float[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            // The extra byte stays zero and ends the string for the native call.
            var bytes = new byte[Encoding.UTF8.GetByteCount(parts[i]) + 1];
            Encoding.UTF8.GetBytes(parts[i], bytes);
            lines[i] = bytes;
            fixed (byte* p = bytes)
                widths[i] = Raylib.MeasureTextEx(font, (sbyte*)p, font.BaseSize, 0).X / font.BaseSize;
        }
        return new TextLines(text, font, lines, widths);
    }
}
