using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Sound;

/// <summary>The game's mixer with a note of every play and stop the runtime asks of it, at the game time it asked.</summary>
internal sealed class ListeningMixer(Mixer mixer) : IAudioOutput
{
    public Func<double> Clock { get; set; } = () => 0;

    public List<Cue> Cues { get; } = [];

    public void Play(AudioSource source, AudioClip clip)
    {
        Cues.Add(new Cue(Clock(), clip, Math.Clamp(source.Volume, 0f, 1f)));
        mixer.Play(source, clip);
    }

    public void Stop(AudioSource source)
    {
        Cues.Add(new Cue(Clock(), null, 0));
        mixer.Stop(source);
    }

    public void Pause() => mixer.Pause();

    public void Resume() => mixer.Resume();

    public void Advance(float seconds) => mixer.Advance(seconds);
}

/// <summary>A play (with its clip and volume) or a stop (no clip), asked in the frame that ended at <paramref name="At"/> seconds.</summary>
public sealed record Cue(double At, AudioClip? Clip, float Volume);
