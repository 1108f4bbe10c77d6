using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level29;

/// <summary>Level 29's synthesised sounds.</summary>
public static class LaserSounds
{
    /// <summary>A bright "pew": a tone that drops from 1800 to 300 Hz in a tenth of a second and a half.</summary>
    public static readonly AudioClip Shot = Pew();

    /// <summary>A short crunch with a low thump as a cube shatters.</summary>
    public static readonly AudioClip Shatter = Crunch();

    private static AudioClip Pew()
    {
        const float length = 0.16f;
        return Synth.Make("laserShot", length, (t, _) =>
        {
            // The frequency falls from 1800 to 300 Hz: its phase is the integral of that ramp.
            float phase = 1800 * t - 1500 * t * t / (2 * length);
            float tone = MathF.Sign(MathF.Sin(2 * MathF.PI * phase)) * 0.22f + MathF.Sin(2 * MathF.PI * phase) * 0.25f;
            return tone * Synth.Envelope(t, length, 0.003f, 0.1f);
        });
    }

    private static AudioClip Crunch()
    {
        const float length = 0.35f;
        float grit = 0;
        return Synth.Make("cubeShatter", length, (t, noise) =>
        {
            grit += (noise - grit) * 0.3f;
            float thump = MathF.Sin(2 * MathF.PI * (110 * t - 60 * t * t)) * MathF.Exp(-12 * t) * 0.6f;
            float crackle = grit * MathF.Exp(-7 * t) * 0.9f;
            return (thump + crackle) * Synth.Envelope(t, length, 0.003f, 0.15f);
        });
    }
}
