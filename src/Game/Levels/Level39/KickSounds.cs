using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level39;

/// <summary>The kick fight's one sound: a foot landing, a slap over a low thud.</summary>
public static class KickSounds
{
    public static readonly AudioClip Smack = Synth.Make("smack", 0.3f, (t, noise) =>
    {
        float slap = noise * MathF.Exp(-45 * t) * 0.5f;
        float thud = MathF.Sin(2 * MathF.PI * (120 - 160 * t) * t) * MathF.Exp(-14 * t) * 0.45f;
        return slap + thud;
    });
}
