using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>Builds the game's short sound effects from a formula of time and noise.</summary>
public static class Synth
{
    private const int Rate = 22050;

    /// <summary>
    /// A clip of <paramref name="seconds"/> whose samples <paramref name="sample"/> gives from the time
    /// in seconds and a noise value in [-1, 1]; the noise comes from a generator of its own fixed
    /// seed, so the clip is the same every run. Samples are clipped to [-1, 1].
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
}
