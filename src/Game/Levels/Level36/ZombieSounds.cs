using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level36;

/// <summary>The zombie yard's synthesised sounds.</summary>
internal static class ZombieSounds
{
    /// <summary>A shot: a sharp crack of noise over a quick falling tone.</summary>
    public static readonly AudioClip Shot = Synth.Make("shot", 0.12f, (t, noise) =>
    {
        float crack = noise * Synth.Hit(t, 0, 55);
        float tone = Synth.Glide(t, 900, 240, 0.12f) * Synth.Hit(t, 0, 30);
        return (crack * 0.7f + tone * 0.3f) * Synth.Envelope(t, 0.12f, 0.002f, 0.03f) * 0.55f;
    });

    /// <summary>A hit zombie: a wet slap and a low groan sinking away.</summary>
    public static readonly AudioClip Splat = Groan();

    /// <summary>A zombie landing: a dull thump.</summary>
    public static readonly AudioClip Thud = Synth.Make("thud", 0.25f, (t, noise) =>
    {
        float body = MathF.Sin(2 * MathF.PI * (80 - 50 * t) * t) * Synth.Hit(t, 0, 16);
        return (body * 0.8f + noise * Synth.Hit(t, 0, 70) * 0.3f) * Synth.Envelope(t, 0.25f, 0.003f, 0.05f) * 0.6f;
    });

    private static AudioClip Groan()
    {
        float low = 0;
        return Synth.Make("splat", 0.55f, (t, noise) =>
        {
            low += (noise - low) * 0.08f;
            float slap = low * Synth.Hit(t, 0, 18) * 2.2f;
            // A rough voice: a falling tone whose pitch wobbles.
            float pitch = 140 - 70 * t + 8 * MathF.Sin(2 * MathF.PI * 11 * t);
            float voice = MathF.Sign(MathF.Sin(2 * MathF.PI * pitch * t)) * 0.25f * Synth.Envelope(t, 0.55f, 0.06f, 0.3f);
            return (slap + voice) * 0.6f;
        });
    }
}
