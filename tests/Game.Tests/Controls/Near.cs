using System.Numerics;

namespace LittleLevels.Game.Tests.Controls;

internal static class Near
{
    public static void Position(Vector2 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(new Vector3(expected, 0), actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>Two angles in degrees that name the same direction.</summary>
    public static void Degrees(float expected, float actual, float tolerance = 1e-2f)
    {
        float gap = MathF.Abs((expected - actual) % 360);
        Assert.True(MathF.Min(gap, 360 - gap) <= tolerance, $"expected {expected} degrees, got {actual}");
    }
}
