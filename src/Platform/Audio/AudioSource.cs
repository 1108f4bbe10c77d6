namespace LittleLevels.Platform;

/// <summary>
/// Plays clips for its object. Whether it is playing is worked out from the clip's length
/// against game time, never asked of the device, so the game behaves the same in silence.
/// </summary>
public sealed class AudioSource : Component
{
    private double endsAt = double.NegativeInfinity;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;

    public bool IsPlaying => Clip is not null && Scene.Clock.Time < endsAt;

    public void Play()
    {
        if (Clip is not { } clip) return;
        endsAt = Scene.Clock.Time + clip.Length;
        Scene.Runtime.Audio.Play(this, clip);
    }

    public void PlayOneShot(AudioClip clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        endsAt = double.NegativeInfinity;
        Scene.Runtime.Audio.Stop(this);
    }

    protected internal override void OnDetached()
    {
        if (IsPlaying) Scene.Runtime.Audio.Stop(this);
    }
}
