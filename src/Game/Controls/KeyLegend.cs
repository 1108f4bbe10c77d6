using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// The keys a level's controls answer, stated by whoever builds the controls; the pause screen
/// lists every legend of its scene.
/// </summary>
public sealed class KeyLegend(IReadOnlyList<KeyUse> entries) : Component
{
    public IReadOnlyList<KeyUse> Entries { get; } = entries;

    /// <summary>One entry: <paramref name="actions"/> do <paramref name="does"/>.</summary>
    public static KeyLegend Of(Scene scene, string does, params KeyAction[] actions) =>
        new([KeyUse.Of(scene.Runtime.Keys, does, actions)]);

    /// <summary>The entries of every legend in the scene, in the order they were built.</summary>
    public static IReadOnlyList<KeyUse> Of(Scene scene) =>
        scene.Objects.SelectMany(o => o.GetAll<KeyLegend>()).SelectMany(l => l.Entries).ToList();
}
