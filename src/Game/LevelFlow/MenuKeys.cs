using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>
/// How every menu-like screen is worked from the keyboard: the menu, the result panel, the pause
/// screen and the quit prompt move a highlight with the arrows, press it with Enter and go back
/// with Esc (which also pauses a level and asks before the game quits).
/// </summary>
public static class MenuKeys
{
    public static readonly KeyAction Left = new("menu.left", "highlight left", Key.Left);
    public static readonly KeyAction Right = new("menu.right", "highlight right", Key.Right);
    public static readonly KeyAction Up = new("menu.up", "highlight up", Key.Up);
    public static readonly KeyAction Down = new("menu.down", "highlight down", Key.Down);
    public static readonly KeyAction Press = new("menu.press", "press the highlight", Key.Enter);
    public static readonly KeyAction Back = new("menu.back", "pause / back", Key.Escape);

    public static IReadOnlyList<KeyAction> All { get; } = [Left, Right, Up, Down, Press, Back];
}
