namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// The drawing calls a recording of frames holds, each written as this byte and then its values
/// (little-endian ints and floats, colours as four bytes). The bare replay in bench/ reads them.
/// </summary>
public enum DrawOp : byte
{
    /// <summary>A frame begins: the batch is flushed and back faces are drawn.</summary>
    BeginFrame = 1,
    /// <summary>colour</summary>
    Clear,
    /// <summary>x, y, width, height, colour</summary>
    Rectangle,
    /// <summary>count, count points (x, y), colour</summary>
    TriangleStrip,
    /// <summary>face (0 regular, 1 bold), byte count, the text's bytes with their closing zero, x, y, size, colour</summary>
    Text,
    /// <summary>x, y, width, height</summary>
    BeginScissor,
    EndScissor,
    /// <summary>A perspective view was drawn here; its calls are not recorded.</summary>
    Perspective,
    EndFrame,
    /// <summary>Shapes draw from the white corner of the bold face's atlas from here on.</summary>
    ShapesFromBold,
}
