using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level12;

/// <summary>The turtle's attack: a rising whoosh as it winds up, so the player hears it coming.</summary>
public static class TurtleSounds
{
    public static readonly AudioClip Attack = Synth.Make("turtle attack", 0.6f, Whoosh());

    private static Func<float, float, float> Whoosh()
    {
        float low = 0, band = 0;
        return (t, noise) =>
        {
            // The band of noise brightens as the swoosh builds.
            float k = 0.05f + 0.35f * t / 0.6f;
            low += k * (noise - low);
            band += 0.5f * (low - band);
            float swell = Synth.Envelope(t, 0.6f, 0.06f, 0.25f);
            return (low - band) * swell * 2.4f + Synth.Glide(t, 220, 330, 0.6f) * swell * 0.12f;
        };
    }
}
