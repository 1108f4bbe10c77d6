using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level10;

/// <summary>The cone levels' sound: the car knocking a cone over.</summary>
public static class ConeSounds
{
    /// <summary>A hollow plastic clonk and a smaller one as the cone hits the road.</summary>
    public static readonly AudioClip Knock = Synth.Make("cone knock", 0.4f, (t, noise) =>
        (Clonk(t, noise) + 0.5f * Clonk(t - 0.14f, noise)) * 0.42f);

    private static float Clonk(float t, float noise)
    {
        if (t < 0) return 0;
        float body = MathF.Sin(2 * MathF.PI * 430 * t) + 0.6f * MathF.Sin(2 * MathF.PI * 690 * t);
        return body * MathF.Exp(-22 * t) + noise * MathF.Exp(-70 * t) * 0.5f;
    }
}
