using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level32;

/// <summary>The ball dropping into the board's hole.</summary>
public static class BallSounds
{
    /// <summary>A round plop falling in pitch, with a knock as it lands in the hole.</summary>
    public static readonly AudioClip Drop = Synth.Make("ball drop", 0.35f, (t, noise) =>
    {
        float plop = Synth.Glide(t, 900, 260, 0.12f) * Synth.Envelope(t, 0.12f, 0.002f, 0.06f) * 0.45f;
        float knock = t < 0.1f ? 0 : (MathF.Sin(2 * MathF.PI * 180 * (t - 0.1f)) * 0.5f + noise * 0.2f) * Synth.Hit(t, 0.1f, 28);
        return plop + knock;
    });
}
