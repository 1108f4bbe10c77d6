using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// The four sides of what a perspective camera sees on the 16:9 screen: a shape wholly beyond one
/// of them puts no pixel on it, so it is not handed to the driver at all.
/// </summary>
public readonly record struct ViewSides(Vector3 Eye, Vector3 Forward, Vector3 Right, Vector3 Up, float TanHalfHeight, float TanHalfWidth)
{
    public static ViewSides Of(Camera camera)
    {
        var t = camera.Transform;
        float tan = MathF.Tan(camera.FieldOfView * Angles.Deg2Rad / 2);
        return new ViewSides(t.Position, t.Forward, t.Right, t.Up, tan, tan * Screen.Aspect);
    }

    /// <summary>Whether a thing inside this sphere lies wholly outside the view's left, right, top or bottom side.</summary>
    public bool Outside(Vector3 centre, float radius)
    {
        var offset = centre - Eye;
        float ahead = Vector3.Dot(offset, Forward), across = Vector3.Dot(offset, Right), up = Vector3.Dot(offset, Up);
        return Beyond(across, ahead, TanHalfWidth, radius) || Beyond(-across, ahead, TanHalfWidth, radius)
            || Beyond(up, ahead, TanHalfHeight, radius) || Beyond(-up, ahead, TanHalfHeight, radius);
    }

    // A side is a plane through the eye leaning out from the forward axis by this tangent; a sphere is
    // beyond it when its centre lies further out than its radius.
    private static bool Beyond(float across, float ahead, float tan, float radius) =>
        across - ahead * tan > radius * MathF.Sqrt(1 + tan * tan);
}
