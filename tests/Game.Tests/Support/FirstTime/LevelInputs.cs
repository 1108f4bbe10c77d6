using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Support.FirstTime;

/// <summary>
/// What a level offers a player to press, as the player finds it: the keys its pause screen lists,
/// and the on-screen controls that take a pointer (not the panel, pause screen, banner or flash laid over every level).
/// </summary>
public static class LevelInputs
{
    private static readonly string[] Overlays = [SceneNames.ResultCanvas, "pause", "banner", "hitFlash"];
    /// <summary>Every key the pause list prints, as bound now; Esc pauses and is left out.</summary>
    public static IReadOnlyList<Key> Keys(Scene scene) => KeyLegend.Of(scene)
        .SelectMany(use => use.Actions)
        .Select(action => scene.Runtime.Keys[action])
        .Where(k => k is not (Key.None or Key.Escape))
        .Distinct()
        .ToList();

    /// <summary>The named screen points of the level's live controls.</summary>
    public static IReadOnlyList<(string Name, UiRect Rect)> Controls(Scene scene) => scene.Objects
        .Where(o => !Overlays.Contains(o.Root.Name) && o.Get<UiRect>() is { IsLive: true, RaycastTarget: true })
        .Select(o => (o.Name, o.Get<UiRect>()!))
        .ToList();
}
