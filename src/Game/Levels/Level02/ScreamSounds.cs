using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level02;

/// <summary>Level 2's two screams, synthesised as voices: a buzzing source shaped by the mouth's resonances.</summary>
public static class ScreamSounds
{
    private const int Harmonics = 14;

    /// <summary>A man's startled "Aaah!": the pitch jumps up and wavers, on an open "a" vowel.</summary>
    public static readonly AudioClip Human = Voice("humanScream", 0.55f, (0.8f, 1200f), pitch: 330, rise: 160,
        wobble: 6.5f, wobbleDepth: 0.04f, tremolo: 0);

    /// <summary>A sheep's "Baa-aa": higher, nasal, and shaking in quick pulses.</summary>
    public static readonly AudioClip Sheep = Voice("sheepScream", 0.5f, (0.6f, 2400f), pitch: 420, rise: -60,
        wobble: 9, wobbleDepth: 0.02f, tremolo: 0.55f);

    /// <param name="formants">the first resonance's share (the second gets the rest) and the second resonance in Hz; the first sits at 800 Hz</param>
    /// <param name="rise">how many Hz the pitch climbs (or, negative, sinks) over the first fifth of the clip</param>
    private static AudioClip Voice(string name, float length, (float Share, float Second) formants, float pitch, float rise,
        float wobble, float wobbleDepth, float tremolo)
    {
        float phase = 0;
        return Synth.Make(name, length, (t, noise) =>
        {
            float glide = pitch + rise * MathF.Min(1, t / (length / 5));
            float f0 = glide * (1 + wobbleDepth * MathF.Sin(2 * MathF.PI * wobble * t));
            phase += f0 / Synth.Rate;
            float voice = 0;
            for (int k = 1; k <= Harmonics; k++)
            {
                float f = k * f0;
                float gain = formants.Share * Resonance(f, 800, 250) + (1 - formants.Share) * Resonance(f, formants.Second, 350);
                voice += MathF.Sin(2 * MathF.PI * k * phase) * gain / k;
            }
            float shake = 1 - tremolo * (0.5f + 0.5f * MathF.Sin(2 * MathF.PI * wobble * t));
            return (voice * 1.6f + noise * 0.04f) * shake * Synth.Envelope(t, length, 0.03f, 0.18f);
        });
    }

    private static float Resonance(float frequency, float centre, float width)
    {
        float x = (frequency - centre) / width;
        return MathF.Exp(-x * x);
    }
}
