using System.Runtime.CompilerServices;
using LittleLevels.Desktop.Window;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Audio;

/// <summary>
/// Plays the game's clips on the sound device. Each clip becomes a sound once, with a few voices
/// so that sources can overlap it. Without a device it stays silent: whether a source is playing
/// is the runtime's own bookkeeping, so the game runs the same either way.
/// </summary>
public sealed class RaylibAudio : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, ClipVoices> clips = [];
    private readonly ConditionalWeakTable<AudioSource, VoiceUse> uses = new();
    private readonly Task<bool> opening;
    private bool muted;

    private RaylibAudio(Task<bool> opening) => this.opening = opening;

    /// <summary>Whether a sound device answered (waiting for it the first time); false means every call is a quiet no-op.</summary>
    public bool Ready => opening.GetAwaiter().GetResult();

    public bool Muted
    {
        get => muted;
        set
        {
            muted = value;
            if (Ready) Raylib.SetMasterVolume(value ? 0f : 1f);
        }
    }

    /// <summary>Starts opening the sound device on a worker thread, so that it opens while the window does.</summary>
    public static RaylibAudio Open()
    {
        DeviceLog.ToStandardError();
        return new RaylibAudio(StartUpThread.Run(() =>
        {
            Raylib.InitAudioDevice();
            return (bool)Raylib.IsAudioDeviceReady();
        }));
    }

    public void Play(AudioSource source, AudioClip clip)
    {
        if (!Ready || clip.Samples.Length == 0) return;
        Stop(source);
        if (!clips.TryGetValue(clip, out var voices))
        {
            voices = new ClipVoices(clip);
            clips[clip] = voices;
        }
        var use = voices.Start(Math.Clamp(source.Volume, 0f, 1f));
        uses.AddOrUpdate(source, use);
    }

    public void Stop(AudioSource source)
    {
        if (!Ready || !uses.TryGetValue(source, out var use)) return;
        use.Voices.Stop(use);
        uses.Remove(source);
    }

    public void Pause()
    {
        if (!Ready) return;
        foreach (var voices in clips.Values) voices.Pause();
    }

    public void Resume()
    {
        if (!Ready) return;
        foreach (var voices in clips.Values) voices.Resume();
    }

    public void Dispose()
    {
        if (!Ready) return;
        foreach (var voices in clips.Values) voices.Dispose();
        clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
