namespace LittleLevels.Platform;

/// <summary>Where sounds are heard: the game's mix, or nowhere.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source, AudioClip clip);
    void Stop(AudioSource source);

    /// <summary>Holds every sound where it is, for a pause.</summary>
    void Pause();

    /// <summary>Lets the held sounds play on.</summary>
    void Resume();

    /// <summary>The runtime has run a frame of <paramref name="seconds"/>: its share of the sound is due.</summary>
    void Advance(float seconds);
}

/// <summary>The output of a run nobody listens to: sounds are kept track of by their sources, never mixed.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public static readonly SilentAudio Instance = new();
    public void Play(AudioSource source, AudioClip clip) { }
    public void Stop(AudioSource source) { }
    public void Pause() { }
    public void Resume() { }
    public void Advance(float seconds) { }
}
