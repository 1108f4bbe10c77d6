using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level22;

/// <summary>Trumpets once as the elephant sets off, so the player hears the charge coming from behind.</summary>
public sealed class ElephantCall : Script
{
    /// <summary>A brassy call gliding up from a low note, with a breath of noise.</summary>
    public static readonly AudioClip Call = Synth.Make("trumpet", 0.8f, (t, noise) =>
    {
        // The pitch glides from 260 to 420 Hz; the phase is its integral.
        float phase = 2 * MathF.PI * (420 * t - 160 * 0.08f * (1 - MathF.Exp(-t / 0.08f)));
        float brass = MathF.Sin(phase) + 0.5f * MathF.Sin(2 * phase) + 0.33f * MathF.Sin(3 * phase) + 0.25f * MathF.Sin(4 * phase);
        float envelope = MathF.Min(1, t / 0.04f) * MathF.Exp(-2.5f * MathF.Max(0, t - 0.3f));
        return (brass * 0.3f + noise * 0.05f) * envelope;
    });

    protected override void Start() => Object.Get<AudioSource>()!.PlayOneShot(Call);
}
