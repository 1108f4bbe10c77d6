using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level02;
using LittleLevels.Game.Levels.Level03;
using LittleLevels.Game.Levels.Level09;
using LittleLevels.Game.Levels.Level10;
using LittleLevels.Game.Levels.Level12;
using LittleLevels.Game.Levels.Level13;
using LittleLevels.Game.Levels.Level15;
using LittleLevels.Game.Levels.Level16;
using LittleLevels.Game.Levels.Level18;
using LittleLevels.Game.Levels.Level20;
using LittleLevels.Game.Levels.Level21;
using LittleLevels.Game.Levels.Level23;
using LittleLevels.Game.Levels.Level28;
using LittleLevels.Game.Levels.Level29;
using LittleLevels.Game.Levels.Level36;
using LittleLevels.Game.Levels.Level37;
using LittleLevels.Game.Levels.Level39;
using LittleLevels.Platform;

namespace LittleLevels.Game.Options;

/// <summary>
/// Actions that work at the same time, so that no two of them may share a key. A screen lists the
/// actions it brings (<see cref="Own"/>, the ones the options list under its title) and those it
/// shares with others; a level's screen also holds <see cref="ControlScreens.LevelWide"/>.
/// </summary>
public sealed record ControlScreen(string Title, IReadOnlyList<KeyAction> Own, IReadOnlyList<KeyAction> Shared, bool InLevel = true)
{
    public IEnumerable<KeyAction> All => Own.Concat(Shared);
}

/// <summary>Every key the game binds, by the screens it works on; the options screen rebinds them from here.</summary>
public static class ControlScreens
{
    /// <summary>The key that opens the options from the menu.</summary>
    public static readonly KeyAction Open = new("menu.options", "options", Key.O);

    /// <summary>Keys of every level: pause, and the keys that press something once the level has ended.</summary>
    public static IReadOnlyList<KeyAction> LevelWide { get; } = [MenuKeys.Back, .. PanelKeys.Pressing];

    /// <summary>The window's own keys, which the host answers on every screen.</summary>
    public static readonly KeyAction Fullscreen = new("window.fullscreen", "fullscreen", Key.F11);
    public static readonly KeyAction Mute = new("window.mute", "mute", Key.M);

    private static readonly KeyAction[] Anywhere = [Fullscreen, Mute];

    private static readonly KeyAction[] Stick = [.. StickKeys.Arrows.All];

    public static IReadOnlyList<ControlScreen> All { get; } =
    [
        new("Fighter", [.. FighterKeys.All, Hammer.Swing, AxeThrow.Throw], []),
        new("Joystick", Stick, []),
        new(Level03Scene.Level.Name, [], [.. FighterKeys.All, .. Stick]),
        new(Level02Scene.Level.Name, [Level02Scene.Scream], []),
        new(Level09Scene.Level.Name, [RocketRunStage.FlyLeft, RocketRunStage.FlyRight, RocketRunStage.Fire], []),
        new(Level10Scene.Level.Name, [ConeCourseScene.SteerLeft, ConeCourseScene.SteerRight], []),
        new(Level12Scene.Level.Name, [Level12Scene.Jump, Level12Scene.Duck], []),
        new(Level13Scene.Level.Name, [Level13Scene.FakeSleep], []),
        new(Level15Scene.Level.Name, Level15Scene.Feed, []),
        new(Level16Scene.Level.Name, [Rifle.Fire], [FighterKeys.Left, FighterKeys.Right]),
        new(Level18Scene.Level.Name, [Level18Scene.LaneLeft, Level18Scene.LaneRight], []),
        new(Level20Scene.Level.Name, [Level20Scene.Freeze], []),
        new(Level21Scene.Level.Name, [SeesawPatrolStage.LiftBackLeft, SeesawPatrolStage.LiftBackRight,
            SeesawPatrolStage.LiftFrontLeft, SeesawPatrolStage.LiftFrontRight], []),
        new(Level23Scene.Level.Name, [Level23Scene.Jump], []),
        new(Level28Scene.Level.Name, [Level28Scene.Swing, Level28Scene.Restart], []),
        new(Level29Scene.Level.Name, [Level29Scene.Fire], Stick),
        new(Level36Scene.Level.Name, [ZombieYard.Fire], Stick),
        new(Level37Scene.Level.Name, [Level37Scene.Push], []),
        new(Level39Scene.Level.Name, [Level39Scene.Kick], []),
        new("Result panel", PanelKeys.All, [MenuKeys.Left, MenuKeys.Right, MenuKeys.Press], InLevel: false),
        new("Menus and pause", [.. MenuKeys.All, Open], [], InLevel: false),
        new("Advertisement", AdKeys.All, [], InLevel: false),
        new("Window", Anywhere, [], InLevel: false),
    ];

    /// <summary>Every rebindable action once, in the order the options list them, with the title of its screen.</summary>
    public static IReadOnlyList<(string Title, KeyAction Action)> Rows { get; } =
        All.SelectMany(s => s.Own.Select(a => (s.Title, a))).ToList();

    /// <summary>
    /// The action that already works <paramref name="key"/> on a screen where <paramref name="action"/>
    /// works, or null when the key is free for it there.
    /// </summary>
    public static KeyAction? Holder(KeyBindings keys, KeyAction action, Key key)
    {
        // The window's keys work on every screen, so they are held apart from every key.
        var anywhere = Anywhere.Contains(action) ? Rows.Select(r => r.Action) : Anywhere;
        if (keys.HolderOf(key, anywhere.Where(a => a != action)) is { } everywhere) return everywhere;
        bool levelWide = LevelWide.Contains(action);
        foreach (var screen in All)
        {
            var members = screen.InLevel ? screen.All.Concat(LevelWide) : screen.All;
            if (!members.Contains(action)) continue;
            // The level-wide keys are held apart on the panel's and the menus' screens, not among themselves.
            var others = (levelWide && screen.InLevel ? screen.All : members).Where(a => a != action);
            if (keys.HolderOf(key, others) is { } holder) return holder;
        }
        return null;
    }
}
