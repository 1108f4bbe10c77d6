using LittleLevels.Platform;

namespace LittleLevels.Platform.Tests.Audio;

/// <summary>A mixer with every sample it makes kept, run a frame at a time as the runtime runs it.</summary>
internal sealed class MixTap : IAudioSink
{
    public const float Frame = 1f / 60;

    private readonly List<float> samples = [];

    public MixTap() => Mixer.AddSink(this);

    public Mixer Mixer { get; } = new();

    public IReadOnlyList<float> Samples => samples;

    public void Write(ReadOnlySpan<float> mix) => samples.AddRange(mix);

    public void Frames(int count, float dt = Frame)
    {
        for (int i = 0; i < count; i++) Mixer.Advance(dt);
    }

    /// <summary>A clip holding one value throughout: any jump in the mix is the mixer's own.</summary>
    public static AudioClip Level(float value, float seconds, string name = "level") =>
        new(name, Enumerable.Repeat(value, (int)(seconds * Mixer.Rate)).ToArray(), Mixer.Rate);

    public static AudioClip Tone(float amplitude, float hertz, float seconds) =>
        new("tone", Enumerable.Range(0, (int)(seconds * Mixer.Rate))
            .Select(i => amplitude * MathF.Sin(2 * MathF.PI * hertz * i / Mixer.Rate)).ToArray(), Mixer.Rate);

    /// <summary>The largest jump from one sample to the next (from silence into the first) from <paramref name="from"/> on.</summary>
    public float LargestStep(int from = 0)
    {
        float most = from == 0 && samples.Count > 0 ? Math.Abs(samples[0]) : 0;
        for (int i = Math.Max(1, from); i < samples.Count; i++) most = Math.Max(most, Math.Abs(samples[i] - samples[i - 1]));
        return most;
    }

    public float Peak(int from = 0, int to = int.MaxValue)
    {
        float most = 0;
        for (int i = from; i < Math.Min(to, samples.Count); i++) most = Math.Max(most, Math.Abs(samples[i]));
        return most;
    }

    public static int At(double seconds) => (int)Math.Round(seconds * Mixer.Rate);
}
