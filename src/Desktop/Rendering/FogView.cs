using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// How far a perspective camera sees: things fade into the background between the fog's start
/// and end, and whatever lies wholly beyond the end (or the far plane, without fog) or wholly
/// behind the eye is not drawn at all.
/// </summary>
public readonly record struct FogView(Vector3 Eye, Vector3 Forward, float Start, float End, float Reach)
{
    public static FogView Of(Camera camera)
    {
        var t = camera.Transform;
        bool fog = camera.HasFog;
        return new FogView(t.Position, t.Forward, fog ? camera.FogStart : 0, fog ? camera.FogEnd : 0,
            fog ? MathF.Min(camera.FogEnd, camera.Far) : camera.Far);
    }

    public bool HasFog => End > Start;

    /// <summary>How much of the background covers a point this far from the eye: 0 clear, 1 gone.</summary>
    public float Factor(float distance) => HasFog ? Math.Clamp((distance - Start) / (End - Start), 0, 1) : 0;

    /// <summary>Whether a thing inside this sphere cannot be seen.</summary>
    public bool Culls(Vector3 centre, float radius)
    {
        var offset = centre - Eye;
        if (Vector3.Dot(offset, Forward) < -radius) return true;
        float reach = Reach + radius;
        return offset.LengthSquared() > reach * reach;
    }
}
