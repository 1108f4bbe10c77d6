using System.Runtime.InteropServices;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Audio;

/// <summary>One clip on the device: its sound made from the samples, plus aliases that share the data, so up to <see cref="Count"/> plays overlap.</summary>
internal sealed unsafe class ClipVoices : IDisposable
{
    public const int Count = 4;

    private readonly Sound[] voices = new Sound[Count];
    private readonly int[] generations = new int[Count];
    private readonly bool[] held = new bool[Count];
    private int next;

    public ClipVoices(AudioClip clip)
    {
        voices[0] = FromSamples(clip.Samples, clip.SampleRate);
        for (int i = 1; i < Count; i++) voices[i] = Raylib.LoadSoundAlias(voices[0]);
    }

    /// <summary>Plays on a free voice, or takes over the one used longest ago.</summary>
    public VoiceUse Start(float volume)
    {
        int slot = -1;
        for (int i = 0; i < Count && slot < 0; i++)
            if (!Raylib.IsSoundPlaying(voices[(next + i) % Count])) slot = (next + i) % Count;
        if (slot < 0) slot = next;
        next = (slot + 1) % Count;
        generations[slot]++;
        Raylib.SetSoundVolume(voices[slot], volume);
        Raylib.PlaySound(voices[slot]);
        return new VoiceUse(this, slot, generations[slot]);
    }

    /// <summary>Stops a play, unless its voice has since been taken by another.</summary>
    public void Stop(VoiceUse use)
    {
        if (generations[use.Slot] != use.Generation) return;
        Raylib.StopSound(voices[use.Slot]);
        held[use.Slot] = false;
    }

    /// <summary>Holds the voices that are playing; <see cref="Resume"/> lets them go on.</summary>
    public void Pause()
    {
        for (int i = 0; i < Count; i++)
        {
            held[i] = Raylib.IsSoundPlaying(voices[i]);
            if (held[i]) Raylib.PauseSound(voices[i]);
        }
    }

    public void Resume()
    {
        for (int i = 0; i < Count; i++)
        {
            // One stopped meanwhile (its source went with its scene) stays stopped.
            if (held[i]) Raylib.ResumeSound(voices[i]);
            held[i] = false;
        }
    }

    public void Dispose()
    {
        for (int i = 1; i < Count; i++) Raylib.UnloadSoundAlias(voices[i]);
        Raylib.UnloadSound(voices[0]);
    }

    private static Sound FromSamples(float[] samples, int sampleRate)
    {
        var data = (short*)NativeMemory.Alloc((nuint)samples.Length, sizeof(short));
        try
        {
            for (int i = 0; i < samples.Length; i++)
                data[i] = (short)Math.Clamp(MathF.Round(samples[i] * short.MaxValue), short.MinValue, short.MaxValue);
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = (uint)sampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            // The device copies the samples, so the buffer can go at once.
            return Raylib.LoadSoundFromWave(wave);
        }
        finally
        {
            NativeMemory.Free(data);
        }
    }
}
