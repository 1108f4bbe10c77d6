namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// The drawing calls a recording of frames holds, each written as this byte and then its values
/// (little-endian ints and floats, colours as four bytes, matrices as 16 floats M11, M12, ... M44). The bare replay in bench/ reads them.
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
    /// <summary>A perspective view begins: viewport x, y, width, height (framebuffer pixels); camera position, target, up, field of view, projection (byte); projection matrix</summary>
    BeginView3D,
    EndFrame,
    /// <summary>Shapes draw from the white corner of the bold face's atlas from here on.</summary>
    ShapesFromBold,
    /// <summary>The perspective view ends and the viewport is the whole window again.</summary>
    EndView3D,
    /// <summary>The lit shader's values: towards the light (x, y, z), light rgb, ambient, fog rgb, fog start, fog end</summary>
    LitFrame,
    /// <summary>vertex count, then that many positions (x, y, z), texture coordinates (x, y), normals (x, y, z) and colours, drawn in one call with the lit shader</summary>
    LitMesh,
    /// <summary>Blended triangles without depth writes begin.</summary>
    BeginShadows,
    /// <summary>vertex count the batch must have room for</summary>
    Reserve,
    /// <summary>x, y, z, colour</summary>
    Vertex,
    EndShadows,
    /// <summary>model matrix (16 floats, as handed to the library), width, height, depth, colour</summary>
    CubeWires,
    /// <summary>1 to leave out lit triangles that face away from here on, 0 to draw them again</summary>
    CullBackFaces,
}
