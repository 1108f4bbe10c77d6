namespace LittleLevels.Platform;

/// <summary>Where sounds are heard: the host's sound device, or nowhere.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source, AudioClip clip);
    void Stop(AudioSource source);

    /// <summary>Holds every sound where it is, for a pause.</summary>
    void Pause();

    /// <summary>Lets the held sounds play on.</summary>
    void Resume();
}

/// <summary>The output of a host without a sound device: sounds are kept track of but not heard.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public static readonly SilentAudio Instance = new();
    public void Play(AudioSource source, AudioClip clip) { }
    public void Stop(AudioSource source) { }
    public void Pause() { }
    public void Resume() { }
}
