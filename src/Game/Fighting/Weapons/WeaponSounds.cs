using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting.Weapons;

/// <summary>The weapons' synthesised sounds.</summary>
public static class WeaponSounds
{
    private const float SpinsPerSecond = 5;

    /// <summary>A spinning axe cutting the air: low-passed noise that swells and fades with every turn.</summary>
    public static readonly AudioClip Whoosh = Air();

    /// <summary>A hammer landing: a deep drum-like thump with a short crack on top.</summary>
    public static readonly AudioClip Thud = Synth.Make("thud", 0.35f, (t, noise) =>
    {
        float body = MathF.Sin(2 * MathF.PI * (70 - 30 * t) * t) * MathF.Exp(-12 * t);
        float crack = noise * MathF.Exp(-60 * t) * 0.5f;
        return (body * 0.8f + crack + FightSounds.Thump(t, noise) * 0.6f) * 0.6f;
    });

    private static AudioClip Air()
    {
        float low = 0;
        return Synth.Make("whoosh", 0.6f, (t, noise) =>
        {
            // A one-pole low-pass whose opening follows the spin.
            float spin = MathF.Abs(MathF.Sin(MathF.PI * SpinsPerSecond * t));
            low += (noise - low) * (0.04f + 0.18f * spin);
            float envelope = MathF.Min(1, t / 0.08f) * MathF.Exp(-2.5f * t);
            return low * envelope * (0.4f + 1.4f * spin);
        });
    }
}
