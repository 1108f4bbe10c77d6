namespace LittleLevels.Desktop.Rendering;

/// <summary>The file of a recording of drawing calls: this text, then <see cref="DrawOp"/> after <see cref="DrawOp"/>.</summary>
public static class DrawFormat
{
    public const string Magic = "LLDRAW2\n";
}
