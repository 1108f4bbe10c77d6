using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level13;

/// <summary>The father's "hm?" as he turns round to look.</summary>
public static class WatcherSounds
{
    /// <summary>A low hummed question: a voice rising in pitch, its harmonics softened.</summary>
    public static readonly AudioClip Turn = Synth.Make("hm", 0.45f, (t, _) =>
    {
        float phase = Synth.GlidePhase(t, 120, 185, 0.45f);
        float voice = MathF.Sin(phase) + 0.5f * MathF.Sin(2 * phase) + 0.25f * MathF.Sin(3 * phase);
        return voice * Synth.Envelope(t, 0.45f, 0.02f, 0.2f) * 0.35f;
    });
}
