using System.Globalization;
using System.Text;

namespace LittleLevels.Platform.Hosting;

/// <summary>
/// A line of an input script that cannot be read, with its number (1-based) and why. The reason
/// quotes the line's own words, so control characters in it are written as escapes: a binary file
/// must not drive the terminal that shows the message.
/// </summary>
public sealed class InputScriptException(int lineNumber, string reason)
    : FormatException($"input script line {lineNumber}: {Printable(reason)}")
{
    public int LineNumber { get; } = lineNumber;
    public string Reason { get; } = Printable(reason);

    private static string Printable(string text)
    {
        if (!text.Any(char.IsControl)) return text;
        var printable = new StringBuilder(text.Length);
        foreach (char c in text)
        {
            if (char.IsControl(c)) printable.Append(c <= 0xFF ? $"\\x{(int)c:X2}" : string.Create(CultureInfo.InvariantCulture, $"\\u{(int)c:X4}"));
            else printable.Append(c);
        }
        return printable.ToString();
    }
}
