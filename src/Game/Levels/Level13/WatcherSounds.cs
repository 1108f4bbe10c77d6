using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level13;

/// <summary>The back seat's sounds: the kid's pretend snore and the father's "hm?" as he turns round to look.</summary>
public static class WatcherSounds
{
    /// <summary>A low hummed question: a voice rising in pitch, its harmonics softened.</summary>
    public static readonly AudioClip Turn = Synth.Make("hm", 0.45f, (t, _) =>
    {
        float phase = Synth.GlidePhase(t, 120, 185, 0.45f);
        float voice = MathF.Sin(phase) + 0.5f * MathF.Sin(2 * phase) + 0.25f * MathF.Sin(3 * phase);
        return voice * Synth.Envelope(t, 0.45f, 0.02f, 0.2f) * 0.35f;
    });

    /// <summary>A soft breath drawn in with a low rattle, with each "z" that rises.</summary>
    public static readonly AudioClip Snore = Synth.Make("snore", 0.7f, Breath());

    private static Func<float, float, float> Breath()
    {
        float muffled = 0;
        return (t, noise) =>
        {
            muffled += 0.08f * (noise - muffled);
            float rattle = 0.6f + 0.4f * MathF.Sin(2 * MathF.PI * 28 * t);
            float swell = MathF.Sin(MathF.PI * t / 0.7f);
            return (muffled * 2.2f * rattle + MathF.Sin(2 * MathF.PI * 95 * t) * 0.12f) * MathF.Min(1, t / 0.01f) * swell * 0.9f;
        };
    }
}
