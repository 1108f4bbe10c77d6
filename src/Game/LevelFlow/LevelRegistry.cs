using LittleLevels.Game.Levels.Level01;
using LittleLevels.Game.Levels.Level02;
using LittleLevels.Game.Levels.Level03;
using LittleLevels.Game.Levels.Level04;
using LittleLevels.Game.Levels.Level05;
using LittleLevels.Game.Levels.Level06;
using LittleLevels.Game.Levels.Level07;
using LittleLevels.Game.Levels.Level08;
using LittleLevels.Game.Levels.Level09;
using LittleLevels.Game.Levels.Level10;
using LittleLevels.Game.Levels.Level11;
using LittleLevels.Game.Levels.Level12;
using LittleLevels.Game.Levels.Level13;
using LittleLevels.Game.Levels.Level14;
using LittleLevels.Game.Levels.Level15;
using LittleLevels.Game.Levels.Level16;
using LittleLevels.Game.Levels.Level17;
using LittleLevels.Game.Levels.Level18;
using LittleLevels.Game.Levels.Level19;
using LittleLevels.Game.Levels.Level20;
using LittleLevels.Game.Levels.Level21;
using LittleLevels.Game.Levels.Level22;
using LittleLevels.Game.Levels.Level23;
using LittleLevels.Game.Levels.Level24;
using LittleLevels.Game.Levels.Level25;
using LittleLevels.Game.Levels.Level26;
using LittleLevels.Game.Levels.Level27;
using LittleLevels.Game.Levels.Level28;
using LittleLevels.Game.Levels.Level29;
using LittleLevels.Game.Levels.Level30;
using LittleLevels.Game.Levels.Level31;
using LittleLevels.Game.Levels.Level32;
using LittleLevels.Game.Levels.Level33;
using LittleLevels.Game.Levels.Level34;
using LittleLevels.Game.Levels.Level35;
using LittleLevels.Game.Levels.Level36;
using LittleLevels.Game.Levels.Level37;
using LittleLevels.Game.Levels.Level38;
using LittleLevels.Game.Levels.Level39;
using LittleLevels.Game.Levels.Level40;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>
/// Every level of the game, in order: each level's scene declares its number, name, hint and
/// builder itself. The menu shows a card for each.
/// </summary>
public static class LevelRegistry
{
    public static IReadOnlyList<Level> Levels { get; } =
    [
        Level01Scene.Level,
        Level02Scene.Level,
        Level03Scene.Level,
        Level04Scene.Level,
        Level05Scene.Level,
        Level06Scene.Level,
        Level07Scene.Level,
        Level08Scene.Level,
        Level09Scene.Level,
        Level10Scene.Level,
        Level11Scene.Level,
        Level12Scene.Level,
        Level13Scene.Level,
        Level14Scene.Level,
        Level15Scene.Level,
        Level16Scene.Level,
        Level17Scene.Level,
        Level18Scene.Level,
        Level19Scene.Level,
        Level20Scene.Level,
        Level21Scene.Level,
        Level22Scene.Level,
        Level23Scene.Level,
        Level24Scene.Level,
        Level25Scene.Level,
        Level26Scene.Level,
        Level27Scene.Level,
        Level28Scene.Level,
        Level29Scene.Level,
        Level30Scene.Level,
        Level31Scene.Level,
        Level32Scene.Level,
        Level33Scene.Level,
        Level34Scene.Level,
        Level35Scene.Level,
        Level36Scene.Level,
        Level37Scene.Level,
        Level38Scene.Level,
        Level39Scene.Level,
        Level40Scene.Level,
    ];

    /// <summary>The highest level there is: winning it completes the game and unlocks nothing more.</summary>
    public static int LastLevel { get; } = Levels.Max(level => level.Index);

    /// <summary>Every scene of the game by build index: the menu, then level N at index N.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(0, "Menu", MenuScene.Build),
        .. Levels.Select(level => new SceneDefinition(level.Index, level.Name, level.Build)),
    ];

    /// <summary>The registered level at <paramref name="index"/>.</summary>
    public static Level Get(int index) =>
        Levels.SingleOrDefault(level => level.Index == index)
        ?? throw new ArgumentOutOfRangeException(nameof(index), index, $"no level {index} is registered");
}
