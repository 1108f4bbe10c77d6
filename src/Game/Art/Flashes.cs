using LittleLevels.Game.Options;
using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>
/// The option "reduce flashing": the bright flashes (an explosion's white first frames, a muzzle's
/// or a burst's flash, a blinking bar) are drawn calm or faint instead, for players they trouble.
/// Effects ask as they are built, so the choice holds from the next one on.
/// </summary>
public static class Flashes
{
    public static bool Reduced(Scene scene) => Preferences.IsOn(scene.Runtime.Preferences, Preferences.ReduceFlashing);

    /// <summary><paramref name="bright"/>, or <paramref name="calm"/> while flashing is reduced.</summary>
    public static Color Pick(Scene scene, Color bright, Color calm) => Reduced(scene) ? calm : bright;

    /// <summary>A flash's colour, a fifth as opaque while flashing is reduced.</summary>
    public static Color Faint(Scene scene, Color flash) => Pick(scene, flash, flash.WithAlpha((byte)(flash.A / 5)));
}
