using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level23;

/// <summary>The cube hop's jump and landing.</summary>
public static class HopSounds
{
    /// <summary>A springy blip gliding up from a puff of the push-off.</summary>
    public static readonly AudioClip Jump = Synth.Make("hop", 0.2f, (t, noise) =>
        (Synth.Glide(t, 280, 760, 0.2f) * MathF.Exp(-9 * t) * 0.45f + noise * MathF.Exp(-60 * t) * 0.15f) * Synth.Envelope(t, 0.2f, 0.002f, 0.03f));

    /// <summary>A soft thump on the cube's top.</summary>
    public static readonly AudioClip Land = Synth.Make("landing", 0.25f, (t, noise) => FightSounds.Thump(t, noise) * 0.9f);
}
