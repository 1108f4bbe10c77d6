namespace LittleLevels.Platform;

/// <summary>
/// One play of a clip in the mix. It rises over its first samples, falls over its last, and a
/// stop fades it out rather than cutting it, so that no start or stop clicks.
/// </summary>
internal sealed class Voice(AudioSource? source, AudioClip clip, float gain, int mixRate)
{
    public const float RiseSeconds = 0.002f;
    public const float FallSeconds = 0.005f;

    private readonly int rise = Math.Max(1, (int)(RiseSeconds * mixRate));
    private readonly int fall = Math.Max(1, (int)(FallSeconds * mixRate));
    private readonly double step = clip.SampleRate / (double)mixRate;
    private double position;
    private int played;
    private int fading = -1;

    /// <summary>The source playing it; none once it has been stopped or taken over.</summary>
    public AudioSource? Source { get; private set; } = source;

    public AudioClip Clip { get; } = clip;

    public bool Done { get; private set; }

    public bool Stopping => fading >= 0;

    /// <summary>Fades out from here on; the source lets go of it at once.</summary>
    public void Stop()
    {
        Source = null;
        if (!Stopping) fading = fall;
    }

    /// <summary>Adds the voice's next samples to <paramref name="mix"/>.</summary>
    public void MixInto(Span<float> mix)
    {
        var samples = Clip.Samples;
        for (int i = 0; i < mix.Length; i++)
        {
            int at = (int)position;
            if (at >= samples.Length || fading == 0)
            {
                Done = true;
                return;
            }
            // The clip's own end fades as a stop does, whatever its last sample.
            float left = (samples.Length - at) / (float)step;
            float envelope = MathF.Min(1, MathF.Min((played + 1) / (float)rise, left / fall));
            if (fading > 0) envelope = MathF.Min(envelope, fading-- / (float)fall);
            mix[i] += samples[at] * gain * envelope;
            position += step;
            played++;
        }
    }
}
