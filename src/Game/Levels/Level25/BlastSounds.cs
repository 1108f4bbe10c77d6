using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level25;

/// <summary>The box-it levels' blast.</summary>
public static class BlastSounds
{
    /// <summary>A soft, round whoomp: a low drop in pitch under a puff of muffled noise.</summary>
    public static readonly AudioClip Blast = Synth.Make("blast", 0.45f, Whoomp());

    private static Func<float, float, float> Whoomp()
    {
        float muffled = 0;
        return (t, noise) =>
        {
            muffled += 0.18f * (noise - muffled);
            float drop = Synth.Glide(t, 170, 45, 0.45f) * MathF.Exp(-9 * t);
            return (drop * 0.55f + muffled * 1.3f * MathF.Exp(-11 * t)) * Synth.Envelope(t, 0.45f, 0.002f, 0.05f);
        };
    }
}
