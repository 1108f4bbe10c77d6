using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>The fighting levels' synthesised sounds.</summary>
public static class FightSounds
{
    /// <summary>Two soft footstep thumps; the fighter repeats it while walking.</summary>
    public static readonly AudioClip Footsteps = Synth.Make("footsteps", 0.5f, (t, noise) =>
        Thump(t, noise) + Thump(t - 0.25f, noise));

    /// <summary>A heavy club blow with a grunt, when a raider reaches the horse.</summary>
    public static readonly AudioClip Muck = Synth.Make("muck", 0.45f, (t, noise) =>
    {
        float grunt = MathF.Sin(2 * MathF.PI * (140 - 120 * t) * t) * MathF.Exp(-5 * t) * 0.45f;
        float crack = noise * MathF.Exp(-30 * t) * 0.6f;
        // Scaled to stay under full scale where the crack and the thump meet.
        return (grunt + crack + Thump(t, noise) * 0.8f) * 0.55f;
    });

    /// <summary>A punch or kick landing on a brawler: a short smack over a dull knock.</summary>
    public static readonly AudioClip Blow = Synth.Make("blow", 0.25f, (t, noise) =>
    {
        float smack = noise * MathF.Exp(-60 * t) * 0.5f;
        float knock = MathF.Sin(2 * MathF.PI * (150 - 200 * t) * t) * MathF.Exp(-18 * t) * 0.4f;
        return smack + knock;
    });

    internal static float Thump(float t, float noise)
    {
        if (t < 0) return 0;
        float envelope = MathF.Exp(-28 * t);
        return (MathF.Sin(2 * MathF.PI * 85 * t) * 0.7f + noise * 0.25f) * envelope;
    }
}
