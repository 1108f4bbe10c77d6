using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level17;

/// <summary>The creature's eating sound: a quick gulp, a tone dropping under a soft smack.</summary>
internal static class MunchSound
{
    public static readonly AudioClip Gulp = Synth.Make("gulp", 0.3f, (t, noise) =>
    {
        float gulp = Synth.Glide(t, 520, 140, 0.3f) * Synth.Envelope(t, 0.3f, 0.01f, 0.12f);
        float smack = noise * Synth.Hit(t, 0, 60) * 0.5f;
        return (gulp * 0.7f + smack) * 0.6f;
    });
}
