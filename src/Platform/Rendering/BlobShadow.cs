using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>
/// A soft dark disc drawn on the ground under its object, so that a figure's height reads. The
/// ground is the first box or plane below the object that is not part of the object itself; the
/// disc shrinks and pales as the object rises above it.
/// </summary>
public sealed class BlobShadow : Component
{
    /// <summary>Radius of the disc when the object stands on the ground.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Opacity at the disc's centre, 0 to 1.</summary>
    public float Darkness { get; set; } = 0.4f;

    /// <summary>Where the shadow is cast from, in the object's own axes.</summary>
    public Vector3 Offset { get; set; }
}
