namespace LittleLevels.Platform.Hosting;

/// <summary>A line of an input script that cannot be read, with its number (1-based) and why.</summary>
public sealed class InputScriptException(int lineNumber, string reason)
    : FormatException($"input script line {lineNumber}: {reason}")
{
    public int LineNumber { get; } = lineNumber;
    public string Reason { get; } = reason;
}
