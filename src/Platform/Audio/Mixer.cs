namespace LittleLevels.Platform;

/// <summary>
/// The game's one mix, in game time: each frame the runtime has run, <see cref="Advance"/> makes
/// that frame's samples and hands them to every sink (the sound device, a WAV file), so what is
/// heard and what is written are the same samples. Master and effects volume and mute apply from
/// the next sample on, gliding there so that a change never clicks; a pause holds every voice
/// after a short fade. A limiter keeps the sum under <see cref="Ceiling"/>.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    public const int Rate = 22050;

    /// <summary>Plays of one clip that may overlap; another takes over the oldest.</summary>
    public const int VoicesPerClip = 4;

    /// <summary>Seconds a volume, mute or pause change takes to glide from silence to full.</summary>
    public const float GlideSeconds = 0.01f;

    private const int Lookahead = 64;

    private readonly List<Voice> voices = [];
    private readonly List<IAudioSink> sinks = [];
    private readonly float[] block = new float[1024];
    private readonly Limiter limiter = new(ceiling: 0.88f, Lookahead, releaseSeconds: 0.08f, Rate);
    private readonly float glideStep = 1f / (GlideSeconds * Rate);
    private double time;
    private long written;
    private float gain = 1, hold = 1;
    private bool paused;
    private float master = 1, effects = 1;

    /// <summary>Every sample of the mix stays within ± this (-1.1 dBFS).</summary>
    public float Ceiling => limiter.Ceiling;

    /// <summary>The samples handed to the sinks so far: the run's game time at <see cref="Rate"/>.</summary>
    public long Written => written;

    /// <summary>The whole mix's volume, 0 to 1.</summary>
    public float Master
    {
        get => master;
        set => master = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The sound effects' volume, 0 to 1 (every sound the game plays is one).</summary>
    public float Effects
    {
        get => effects;
        set => effects = Math.Clamp(value, 0f, 1f);
    }

    public bool Muted { get; set; }

    public void AddSink(IAudioSink sink) => sinks.Add(sink);

    public void Play(AudioSource source, AudioClip clip)
    {
        if (clip.Samples.Length == 0) return;
        Stop(source);
        Voice? oldest = null;
        int sameClip = 0;
        foreach (var v in voices)
        {
            if (v.Clip != clip || v.Stopping) continue;
            oldest ??= v;
            sameClip++;
        }
        if (sameClip >= VoicesPerClip) oldest!.Stop();
        voices.Add(new Voice(source, clip, Math.Clamp(source.Volume, 0f, 1f), Rate));
    }

    public void Stop(AudioSource source)
    {
        foreach (var v in voices)
            if (v.Source == source) v.Stop();
    }

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    public void Advance(float seconds)
    {
        time += seconds;
        long due = (long)Math.Round(time * Rate);
        while (written < due)
        {
            var span = block.AsSpan(0, (int)Math.Min(block.Length, due - written));
            Render(span);
            foreach (var sink in sinks) sink.Write(span);
            written += span.Length;
        }
    }

    private void Render(Span<float> mix)
    {
        mix.Clear();
        // Held, the voices go on only while the pause fades them out.
        int live = paused ? Math.Min(mix.Length, (int)MathF.Ceiling(hold / glideStep)) : mix.Length;
        foreach (var v in voices) v.MixInto(mix[..live]);
        voices.RemoveAll(v => v.Done);
        float target = Muted ? 0 : master * effects;
        for (int i = 0; i < mix.Length; i++)
        {
            gain = Toward(gain, target);
            hold = Toward(hold, paused ? 0 : 1);
            mix[i] *= gain * hold;
        }
        limiter.Process(mix);
    }

    private float Toward(float value, float target) =>
        value < target ? MathF.Min(target, value + glideStep) : MathF.Max(target, value - glideStep);
}
