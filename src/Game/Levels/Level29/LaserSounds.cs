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
            float wave = Synth.Glide(t, 1800, 300, length);
            float tone = MathF.Sign(wave) * 0.22f + wave * 0.25f;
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
            // The thump sinks from 110 Hz by 120 Hz a second.
            float thump = Synth.Glide(t, 110, 110 - 120 * length, length) * MathF.Exp(-12 * t) * 0.6f;
            float crackle = grit * MathF.Exp(-7 * t) * 0.9f;
            return (thump + crackle) * Synth.Envelope(t, length, 0.003f, 0.15f);
        });
    }
}
