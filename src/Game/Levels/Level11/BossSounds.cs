using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level11;

/// <summary>The boss's synthesised voice.</summary>
public static class BossSounds
{
    /// <summary>A big, wobbling "waaah" that falls in pitch and ends in a sob; the boss repeats it while it cries.</summary>
    public static readonly AudioClip Cry = Wail();

    private static AudioClip Wail()
    {
        float phase = 0;
        return Synth.Make("cry", 1.4f, (t, _) =>
        {
            float wobble = 1 + 0.04f * MathF.Sin(2 * MathF.PI * 6 * t);
            float pitch = (t < 1 ? 330 - 110 * t : 260 + 60 * MathF.Sin(2 * MathF.PI * 9 * t)) * wobble;
            phase += pitch / Synth.Rate;
            // A few harmonics give it a voice rather than a whistle.
            float voice = MathF.Sin(2 * MathF.PI * phase) + 0.5f * MathF.Sin(4 * MathF.PI * phase) + 0.25f * MathF.Sin(6 * MathF.PI * phase);
            float envelope = MathF.Min(1, t / 0.06f) * (t < 1 ? 1 - 0.3f * t : 0.7f * MathF.Exp(-4 * (t - 1)));
            return voice * envelope * 0.35f;
        });
    }
}
