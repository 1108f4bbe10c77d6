using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level09;

/// <summary>The rocket levels' synthesised sounds.</summary>
public static class RocketSounds
{
    /// <summary>A hissing whoosh with a whistle that climbs as the rocket leaves the pod.</summary>
    public static readonly AudioClip Launch = Whoosh();

    /// <summary>A deep boom with a crackling tail as a car blows up.</summary>
    public static readonly AudioClip Explosion = Boom();

    private static AudioClip Whoosh()
    {
        const float length = 0.42f;
        float hiss = 0;
        return Synth.Make("rocketLaunch", length, (t, noise) =>
        {
            hiss += (noise - hiss) * 0.35f;
            float whistle = Synth.Glide(t, 500, 1500, length) * 0.18f;
            return (hiss * 0.7f + whistle) * Synth.Envelope(t, length, 0.02f, 0.3f);
        });
    }

    private static AudioClip Boom()
    {
        const float length = 0.8f;
        float rumble = 0;
        return Synth.Make("carExplosion", length, (t, noise) =>
        {
            rumble += (noise - rumble) * 0.08f;
            float boom = Synth.Glide(t, 70, 40, length) * MathF.Exp(-4 * t) * 0.8f;
            float blast = rumble * 2.2f * MathF.Exp(-3 * t);
            float crackle = noise * MathF.Exp(-9 * t) * 0.35f;
            // Scaled to stay under full scale at the blast.
            return (boom + blast + crackle) * 0.65f * Synth.Envelope(t, length, 0.004f, 0.25f);
        });
    }
}
