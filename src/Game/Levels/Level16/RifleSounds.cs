using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level16;

/// <summary>
/// Level 16's synthesised sounds: the rifle's crack, the thwack of a blow on the fighter, and one cry
/// for each kind of attacker as it falls, each in its own voice, so a fall is told by ear.
/// </summary>
public static class RifleSounds
{
    /// <summary>A sharp crack over a short low boom, trailing off in a rattle of echo.</summary>
    public static readonly AudioClip Shot = Echoing();

    /// <summary>A club landing on the fighter: a dull thump and a grunt.</summary>
    public static readonly AudioClip Hurt = Synth.Make("hurt", 0.35f, (t, noise) =>
    {
        float grunt = Synth.Glide(t, 190, 120, 0.35f) * Synth.Hit(t, 0.02f, 9) * Synth.Envelope(t, 0.35f, 0.01f, 0.08f);
        return (FightSounds.Thump(t, noise) * 0.9f + grunt * 0.45f) * 0.85f;
    });

    /// <summary>The woodcutter's "hoh!": a mid, round voice falling away.</summary>
    public static readonly AudioClip WoodcutterCry = Voice("cryWoodcutter", 0.5f, 210, 125, brightness: 0.45f, growl: 0);

    /// <summary>The farmer's "yip!": high and thin, quick to drop.</summary>
    public static readonly AudioClip FarmerCry = Voice("cryFarmer", 0.4f, 460, 280, brightness: 0.7f, growl: 0);

    /// <summary>The brute's "urgh": deep, rough and long.</summary>
    public static readonly AudioClip BruteCry = Voice("cryBrute", 0.65f, 120, 72, brightness: 0.6f, growl: 0.5f);

    private static AudioClip Echoing()
    {
        float low = 0;
        return Synth.Make("shot", 0.55f, (t, noise) =>
        {
            low += (noise - low) * 0.12f;
            float crack = noise * Synth.Hit(t, 0, 70);
            float boom = Synth.Glide(t, 110, 45, 0.3f) * Synth.Hit(t, 0, 14);
            float echo = low * Synth.Hit(t, 0.06f, 9) * 0.9f;
            return (crack * 0.8f + boom * 0.6f + echo) * Synth.Envelope(t, 0.55f, 0.001f, 0.1f) * 0.8f;
        });
    }

    /// <summary>
    /// A voice of a few harmonics gliding from <paramref name="from"/> to <paramref name="to"/> hertz;
    /// the brighter, the stronger its upper harmonics; a growl shakes it roughly thirty times a second.
    /// </summary>
    private static AudioClip Voice(string name, float length, float from, float to, float brightness, float growl) =>
        Synth.Make(name, length, (t, noise) =>
        {
            float phase = Synth.GlidePhase(t, from, to, length);
            float tone = MathF.Sin(phase) + brightness * MathF.Sin(2 * phase) * 0.6f + brightness * brightness * MathF.Sin(3 * phase) * 0.5f;
            float shake = 1 - growl * (0.5f + 0.5f * MathF.Sin(2 * MathF.PI * 31 * t)) + growl * noise * 0.3f;
            return tone * shake * Synth.Envelope(t, length, 0.02f, length * 0.6f) * 0.45f;
        });
}
