using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>Builds the game's short sound effects from a formula of time and white noise.</summary>
public static class Synth
{
    public const int Rate = 22050;

    /// <summary>
    /// A clip of <paramref name="seconds"/> whose samples are <paramref name="sample"/>(time, noise),
    /// clamped to [-1, 1]. Samples are asked for in order, so a formula may keep a filter's state.
    /// The noise is seeded, so a clip sounds the same on every run.
    /// </summary>
    public static AudioClip Make(string name, float seconds, Func<float, float, float> sample)
    {
        var random = new GameRandom(17);
        var samples = new float[(int)(seconds * Rate)];
        for (int i = 0; i < samples.Length; i++)
        {
            float noise = random.Range(-1f, 1f);
            samples[i] = Math.Clamp(sample(i / (float)Rate, noise), -1f, 1f);
        }
        return new AudioClip(name, samples, Rate);
    }

    /// <summary>0 before <paramref name="attack"/> seconds have risen, 1 in the middle, falling to 0 over the last <paramref name="release"/> seconds of <paramref name="length"/>.</summary>
    public static float Envelope(float t, float length, float attack, float release)
    {
        if (t < 0 || t > length) return 0;
        return MathF.Min(1, MathF.Min(t / attack, (length - t) / release));
    }

    /// <summary>A sine tone gliding from <paramref name="from"/> to <paramref name="to"/> hertz over <paramref name="span"/> seconds.</summary>
    public static float Glide(float t, float from, float to, float span) => MathF.Sin(GlidePhase(t, from, to, span));

    /// <summary>The phase in radians, at <paramref name="t"/>, of a tone gliding evenly from <paramref name="from"/> to <paramref name="to"/> hertz over <paramref name="span"/> seconds, for harmonics of the glide.</summary>
    public static float GlidePhase(float t, float from, float to, float span)
    {
        float k = (to - from) / span;
        // The phase is the integral of the frequency, so the glide has no clicks.
        return 2 * MathF.PI * (from * t + k * t * t / 2);
    }

    /// <summary>A fast attack and an exponential fall: 1 at <paramref name="start"/>, 0 before it.</summary>
    public static float Hit(float t, float start, float decay) => t < start ? 0 : MathF.Exp(-decay * (t - start));
}
