using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>The stings the result panel plays as it opens: bright for a win, a droop for a failure.</summary>
public static class ResultSounds
{
    /// <summary>A quick rising major arpeggio, its top note left to ring.</summary>
    public static readonly AudioClip Win = Synth.Make("win sting", 0.9f, (t, _) =>
    {
        float sum = Bell(t, 0, 523.25f, 14) + Bell(t, 0.09f, 659.25f, 14) + Bell(t, 0.18f, 783.99f, 14) + Bell(t, 0.27f, 1046.5f, 5);
        return sum * 0.38f * Synth.Envelope(t, 0.9f, 0.002f, 0.15f);
    });

    /// <summary>Two soft notes stepping down, the last sagging in pitch.</summary>
    public static readonly AudioClip Fail = Synth.Make("fail sting", 0.85f, (t, _) =>
    {
        float first = Horn(t, 0, 392, 0.16f), second = Horn(t, 0.17f, 311.13f, 0.16f);
        float last = t < 0.34f ? 0 : Reed(Synth.GlidePhase(t - 0.34f, 293.66f, 220, 0.5f)) * Swell(t - 0.34f, 0.5f);
        return (first + second + last) * 0.26f;
    });

    private static float Bell(float t, float start, float hz, float decay)
    {
        if (t < start) return 0;
        float phase = 2 * MathF.PI * hz * (t - start);
        return (MathF.Sin(phase) + 0.25f * MathF.Sin(2 * phase)) * Synth.Hit(t, start, decay);
    }

    private static float Horn(float t, float start, float hz, float length) =>
        t < start ? 0 : Reed(2 * MathF.PI * hz * (t - start)) * Swell(t - start, length);

    /// <summary>A mellow, slightly hollow tone: the fundamental with a little of its odd harmonics.</summary>
    private static float Reed(float phase) => MathF.Sin(phase) + 0.3f * MathF.Sin(3 * phase) + 0.1f * MathF.Sin(5 * phase);

    private static float Swell(float t, float length) => Synth.Envelope(t, length, 0.01f, length * 0.6f);
}
