using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level15;

/// <summary>Level 15's synthesised eating sound: two quick seed cracks and a happy chirp, a quarter of a second.</summary>
internal static class ParrotSounds
{
    public static readonly AudioClip Peck = Synth.Make("peck", 0.25f, (t, noise) =>
    {
        float cracks = noise * (Synth.Hit(t, 0, 90) + Synth.Hit(t, 0.07f, 90)) * 0.55f;
        float chirp = t < 0.14f ? 0 : Synth.Glide(t - 0.14f, 2300, 3400, 0.1f) * MathF.Sin(MathF.PI * Math.Min(1, (t - 0.14f) / 0.11f)) * 0.35f;
        return cracks + chirp;
    });
}
