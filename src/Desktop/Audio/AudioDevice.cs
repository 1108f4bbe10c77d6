using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using LittleLevels.Desktop.Window;
using LittleLevels.Platform;
using Raylib_cs;

namespace LittleLevels.Desktop.Audio;

/// <summary>
/// The sound device, fed with the game's mix: one stream that pulls the samples the mixer has
/// made through a <see cref="PlayoutBuffer"/>. Without a device it takes the samples and drops
/// them, so the game and its mix run the same either way.
/// </summary>
public sealed unsafe class AudioDevice : IAudioSink, IDisposable
{
    // Two frames at 60 Hz before the device starts taking, at most six ahead of it.
    private const int Cushion = Mixer.Rate / 30;
    private const int Most = Mixer.Rate / 10;
    private const int PieceFrames = 256;

    // The device's thread calls back into a static method; there is one device at a time.
    private static PlayoutBuffer? playing;

    private readonly PlayoutBuffer buffer = new(Mixer.Rate / 2, Cushion, Most);
    private readonly Task<bool> opening;
    private AudioStream stream;
    private bool started;

    private AudioDevice(Task<bool> opening) => this.opening = opening;

    /// <summary>Starts opening the sound device on a worker thread, so that it opens while the window does.</summary>
    public static AudioDevice Open()
    {
        DeviceLog.ToStandardError();
        return new AudioDevice(StartUpThread.Run(() =>
        {
            Raylib.InitAudioDevice();
            return (bool)Raylib.IsAudioDeviceReady();
        }));
    }

    /// <summary>Frame thread: the mix's newest samples. Until the device has answered they are dropped rather than waited for.</summary>
    public void Write(ReadOnlySpan<float> samples)
    {
        if (!opening.IsCompleted || !opening.Result) return;
        if (!started) Start();
        buffer.Write(samples);
    }

    private void Start()
    {
        started = true;
        Raylib.SetAudioStreamBufferSizeDefault(PieceFrames);
        stream = Raylib.LoadAudioStream(Mixer.Rate, 32, 1);
        playing = buffer;
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* data, uint frames)
    {
        var output = new Span<float>(data, (int)frames);
        if (playing is { } b) b.Read(output);
        else output.Clear();
    }

    public void Dispose()
    {
        if (!opening.GetAwaiter().GetResult()) return;
        if (started)
        {
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
            playing = null;
        }
        Raylib.CloseAudioDevice();
    }
}
