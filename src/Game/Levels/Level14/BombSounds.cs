using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level14;

/// <summary>Level 14's synthesised explosions: a bomb hitting a village, a village falling, a bomb on bare ground.</summary>
internal static class BombSounds
{
    /// <summary>A sharp crack over a falling rumble.</summary>
    public static readonly AudioClip Boom = Explosion("boom", 0.7f, rumbleDecay: 5, debris: []);

    /// <summary>A bigger blast with the houses clattering down after it.</summary>
    public static readonly AudioClip Crash = Explosion("crash", 1.2f, rumbleDecay: 2.6f, debris: [0.22f, 0.37f, 0.5f, 0.68f]);

    /// <summary>A dull thump and a puff of dust.</summary>
    public static readonly AudioClip Thud = Synth.Make("thud", 0.35f, (t, noise) =>
        MathF.Sin(2 * MathF.PI * 70 * t) * Synth.Hit(t, 0, 14) * 0.7f + noise * Synth.Hit(t, 0, 25) * 0.3f);

    private static AudioClip Explosion(string name, float seconds, float rumbleDecay, float[] debris)
    {
        float low = 0;
        return Synth.Make(name, seconds, (t, noise) =>
        {
            // Noise through a one-pole low-pass: the roar of the blast.
            low += (noise - low) * 0.08f;
            float rumble = Synth.Glide(t, 95, 35, seconds) * Synth.Hit(t, 0, rumbleDecay) * 0.6f;
            float roar = low * 2.2f * Synth.Hit(t, 0, rumbleDecay * 1.3f);
            float crack = noise * Synth.Hit(t, 0, 60) * 0.6f;
            float clatter = 0;
            foreach (var at in debris) clatter += noise * Synth.Hit(t, at, 35) * 0.35f;
            // Scaled to stay under full scale at the blast's first crack.
            return (rumble + roar + crack + clatter) * 0.55f;
        });
    }
}
