using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>Short sound effects made from a formula of time, sampled once when the clip is first used.</summary>
public static class Synth
{
    public const int Rate = 22050;

    /// <summary>
    /// A clip of <paramref name="seconds"/> whose samples are <paramref name="wave"/>(t, noise), clamped to [-1, 1];
    /// noise is white noise in [-1, 1] from a fixed seed, so a clip sounds the same every run.
    /// </summary>
    public static AudioClip Clip(string name, float seconds, Func<float, float, float> wave)
    {
        var noise = new Random(name.Aggregate(17, (h, c) => h * 31 + c));
        var samples = new float[(int)(seconds * Rate)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Math.Clamp(wave(i / (float)Rate, (float)(noise.NextDouble() * 2 - 1)), -1f, 1f);
        return new AudioClip(name, samples, Rate);
    }

    /// <summary>A sine tone gliding from <paramref name="from"/> to <paramref name="to"/> hertz over <paramref name="span"/> seconds.</summary>
    public static float Glide(float t, float from, float to, float span)
    {
        float k = (to - from) / span;
        // The phase is the integral of the frequency, so the glide has no clicks.
        return MathF.Sin(2 * MathF.PI * (from * t + k * t * t / 2));
    }

    /// <summary>A fast attack and an exponential fall: 1 at <paramref name="start"/>, 0 before it.</summary>
    public static float Hit(float t, float start, float decay) => t < start ? 0 : MathF.Exp(-decay * (t - start));
}
