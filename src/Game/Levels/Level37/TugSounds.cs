using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level37;

/// <summary>The tug's engine while it pushes the iceberg.</summary>
public static class TugSounds
{
    /// <summary>Half a second of putt-putt, four beats, played again while the push goes on.</summary>
    public static readonly AudioClip Chug = Synth.Make("tug engine", 0.5f, (t, noise) =>
    {
        float beat = t % 0.125f;
        return (FightSounds.Thump(beat, noise) * 0.8f + MathF.Sin(2 * MathF.PI * 55 * t) * 0.15f) * Synth.Envelope(t, 0.5f, 0.005f, 0.005f);
    });
}
