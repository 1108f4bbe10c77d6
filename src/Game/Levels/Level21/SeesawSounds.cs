using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level21;

/// <summary>The seesaw patrols' sounds: a plank tipping over, and the elephant's heavy steps.</summary>
public static class SeesawSounds
{
    /// <summary>A wooden knock as the plank comes down on its other end, with a short creak before it.</summary>
    public static readonly AudioClip Tip = Synth.Make("seesaw", 0.3f, (t, noise) =>
    {
        float creak = Synth.Glide(t, 620, 480, 0.08f) * Synth.Envelope(t, 0.08f, 0.004f, 0.04f) * 0.18f;
        float knock = t < 0.07f ? 0 : (MathF.Sin(2 * MathF.PI * 240 * (t - 0.07f)) * 0.6f + noise * 0.35f) * Synth.Hit(t, 0.07f, 30);
        return (creak + knock) * 0.8f;
    });

    /// <summary>Two slow, low footfalls: played again while the elephant walks.</summary>
    public static readonly AudioClip Stomp = Synth.Make("elephant steps", 0.9f, (t, noise) =>
        Footfall(t, noise) + 0.8f * Footfall(t - 0.45f, noise));

    private static float Footfall(float t, float noise)
    {
        if (t < 0) return 0;
        float body = MathF.Sin(2 * MathF.PI * (62 - 30 * t) * t) * MathF.Exp(-11 * t);
        return (body * 0.6f + FightSounds.Thump(t, noise) * 0.4f) * Synth.Envelope(t, 0.45f, 0.002f, 0.05f);
    }
}
