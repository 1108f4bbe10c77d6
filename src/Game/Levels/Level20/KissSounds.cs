using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level20;

/// <summary>Level 20's synthesised kiss: a pucker's rising squeak ending in a wet smack.</summary>
public static class KissSounds
{
    public static readonly AudioClip Smack = Synth.Make("smack", 0.32f, (t, noise) =>
    {
        float squeak = t < 0.16f ? Synth.Glide(t, 700, 1500, 0.16f) * MathF.Sin(MathF.PI * t / 0.16f) * 0.3f : 0;
        float pop = noise * Synth.Hit(t, 0.16f, 70) * 0.8f + MathF.Sin(2 * MathF.PI * 320 * t) * Synth.Hit(t, 0.16f, 40) * 0.5f;
        // Scaled to stay under full scale at the smack.
        return (squeak + pop) * 0.7f;
    });
}
