using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level03;

/// <summary>Level 3's long arm: the stretch as a drag starts and the slap of the fist on a brawler.</summary>
public static class ArmSounds
{
    /// <summary>A rubbery wobble gliding up.</summary>
    public static readonly AudioClip Stretch = Synth.Make("stretch", 0.35f, (t, _) =>
    {
        float wobble = 1 + 0.06f * MathF.Sin(2 * MathF.PI * 18 * t);
        float phase = Synth.GlidePhase(t, 150, 420, 0.35f) * wobble;
        return (MathF.Sin(phase) + 0.3f * MathF.Sin(2 * phase)) * Synth.Envelope(t, 0.35f, 0.01f, 0.2f) * 0.3f;
    });

    /// <summary>A sharp slap with a little body under it.</summary>
    public static readonly AudioClip Slap = Synth.Make("slap", 0.22f, (t, noise) =>
        noise * MathF.Exp(-55 * t) * 0.55f + MathF.Sin(2 * MathF.PI * 180 * t) * MathF.Exp(-30 * t) * 0.35f);
}
