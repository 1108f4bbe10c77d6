using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>The result panel's buttons' own keys.</summary>
public static class PanelKeys
{
    public static readonly KeyAction Back = new("panel.back", "previous level", Key.B);
    public static readonly KeyAction Next = new("panel.next", "next level", Key.N);
    public static readonly KeyAction Replay = new("panel.replay", "replay", Key.R);
    public static readonly KeyAction Menu = new("panel.menu", "to the menu", Key.Escape);

    public static IReadOnlyList<KeyAction> All { get; } = [Back, Next, Replay, Menu];

    /// <summary>
    /// Every key that presses something once a level has ended: the panel's buttons, Enter on its
    /// highlight and the ad's close control. A level's own controls keep clear of them, or a player
    /// still at play as the level ends would press the panel.
    /// </summary>
    public static IReadOnlyList<KeyAction> Pressing { get; } = [.. All, MenuKeys.Press, .. AdKeys.All];
}
