namespace LittleLevels.Platform;

/// <summary>
/// The sun of a 3D scene: it shines along its object's forward axis. Surfaces facing away from
/// it keep the <see cref="Ambient"/> share of their colour. A scene without one has a default sun.
/// </summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Share of a surface's colour it keeps in full shade, 0 to 1.</summary>
    public float Ambient { get; set; } = 0.5f;
}
