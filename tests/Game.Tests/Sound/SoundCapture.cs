using System.Buffers.Binary;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Sound;

/// <summary>
/// A headless run's sound as the game writes it with its WAV writer, read back from the file's
/// bytes, beside the plays and stops the run asked for.
/// </summary>
public sealed class SoundCapture
{
    /// <summary>A frame of the captured runs, which play at the plays' own rate.</summary>
    public static float Frame => 1f / GamePlay.Fps;

    private SoundCapture(string name, short[] samples, IReadOnlyList<Cue> cues, Outcome? ended)
    {
        Name = name;
        Samples = samples;
        Cues = cues;
        Ended = ended;
    }

    /// <summary>How the result panel stood when the run ended: opened or not, and on a failure or not; none outside a level.</summary>
    public readonly record struct Outcome(bool Opened, bool Failed);

    public string Name { get; }
    public short[] Samples { get; }
    public IReadOnlyList<Cue> Cues { get; }

    public IEnumerable<Cue> Plays => Cues.Where(c => c.Clip is not null);

    public Outcome? Ended { get; }

    /// <summary>Starts the game on <paramref name="scene"/> with its mix written to a WAV in memory, runs <paramref name="play"/>, and reads the file back.</summary>
    public static SoundCapture Of(string name, int scene, int progress, Action<GameRuntime> play)
    {
        var mixer = new Mixer();
        var listening = new ListeningMixer(mixer);
        var file = new MemoryStream();
        var wav = new WavWriter(file, Mixer.Rate);
        mixer.AddSink(wav);
        var runtime = GamePlay.Start(scene, progress, audio: listening);
        listening.Clock = () => runtime.Time;
        play(runtime);
        Assert.Empty(runtime.Faults);
        wav.Dispose();
        Assert.Null(wav.Problem);
        var panel = runtime.Scene.Find(SceneNames.ResultCanvas)?.Get<butonlar>();
        var ended = panel is null ? (Outcome?)null : new Outcome(panel.bitti, panel.GameOver);
        return new SoundCapture(name, Read(file.ToArray()), listening.Cues, ended);
    }

    /// <summary>The samples of a 16-bit mono WAV at the mixer's rate, checking its header on the way.</summary>
    public static short[] Read(ReadOnlySpan<byte> file)
    {
        Assert.True(file.Length >= 44, "shorter than a WAV header");
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(file[..4]));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(file[8..16]));
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(file[20..])); // PCM
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(file[22..])); // mono
        Assert.Equal(Mixer.Rate, (int)BinaryPrimitives.ReadUInt32LittleEndian(file[24..]));
        Assert.Equal(16, BinaryPrimitives.ReadUInt16LittleEndian(file[34..]));
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(file[36..40]));
        int data = (int)BinaryPrimitives.ReadUInt32LittleEndian(file[40..]);
        Assert.Equal(file.Length - 44, data);
        Assert.Equal(file.Length - 8, (int)BinaryPrimitives.ReadUInt32LittleEndian(file[4..]));
        var samples = new short[data / 2];
        for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(file[(44 + 2 * i)..]);
        return samples;
    }

    public static int SampleAt(double seconds) => (int)Math.Round(seconds * Mixer.Rate);

    public static float Value(short sample) => sample / (float)short.MaxValue;

    public float Peak => Samples.Length == 0 ? 0 : Samples.Max(s => Math.Abs(Value(s)));

    public static double Db(double ratio) => 20 * Math.Log10(Math.Max(ratio, 1e-9));

    /// <summary>Where some voice may sound: from the start of each play's frame to the clip's end, a frame later.</summary>
    public bool[] Active()
    {
        var active = new bool[Samples.Length];
        foreach (var play in Plays)
        {
            int from = Math.Max(0, SampleAt(play.At - Frame));
            int to = Math.Min(Samples.Length, SampleAt(play.At + play.Clip!.Length + Frame));
            for (int i = from; i < to; i++) active[i] = true;
        }
        return active;
    }

    /// <summary>Loudness where something sounds: the RMS, in dBFS, of the 50 ms blocks above -45 dBFS; none in silence.</summary>
    public double? SoundingRmsDb()
    {
        int block = Mixer.Rate / 20;
        double sum = 0;
        long n = 0;
        for (int start = 0; start + block <= Samples.Length; start += block)
        {
            double energy = 0;
            for (int i = start; i < start + block; i++) energy += Value(Samples[i]) * (double)Value(Samples[i]);
            if (Db(Math.Sqrt(energy / block)) < -45) continue;
            sum += energy;
            n += block;
        }
        return n == 0 ? null : Db(Math.Sqrt(sum / n));
    }

    /// <summary>The largest sample-to-sample jump within [<paramref name="from"/>, <paramref name="to"/>) seconds.</summary>
    public float LargestStep(double from, double to)
    {
        int a = Math.Max(1, SampleAt(from)), b = Math.Min(Samples.Length, SampleAt(to));
        float most = 0;
        for (int i = a; i < b; i++) most = Math.Max(most, Math.Abs(Value(Samples[i]) - Value(Samples[i - 1])));
        return most;
    }

    /// <summary>Where voices start and stop: each cue's frame, and where each play's clip would end.</summary>
    public IEnumerable<(double From, double To)> Edges()
    {
        foreach (var cue in Cues)
        {
            yield return (cue.At - Frame, cue.At + Frame);
            if (cue.Clip is { } clip) yield return (cue.At - Frame + clip.Length - Frame, cue.At + clip.Length + Frame);
        }
    }

    /// <summary>
    /// The most an edge may jump without a click: the sum, over the plays sounding there, of each
    /// clip's own largest step at its volume (and a step of the 16-bit rounding).
    /// </summary>
    public float StepAllowed(double from, double to)
    {
        float allowed = 2f / short.MaxValue;
        foreach (var play in Plays)
            if (play.At - Frame < to && play.At + play.Clip!.Length + Frame > from) allowed += play.Volume * OwnStep(play.Clip);
        return allowed;
    }

    private static float OwnStep(AudioClip clip)
    {
        var samples = clip.Samples;
        float step = 0;
        for (int i = 1; i < samples.Length; i++) step = Math.Max(step, MathF.Abs(samples[i] - samples[i - 1]));
        return step;
    }

    /// <summary>The loudest sample within [<paramref name="from"/>, <paramref name="to"/>) seconds.</summary>
    public float PeakBetween(double from, double to)
    {
        int a = Math.Max(0, SampleAt(from)), b = Math.Min(Samples.Length, SampleAt(to));
        float most = 0;
        for (int i = a; i < b; i++) most = Math.Max(most, Math.Abs(Value(Samples[i])));
        return most;
    }
}
