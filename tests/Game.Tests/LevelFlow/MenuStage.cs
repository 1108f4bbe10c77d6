using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.LevelFlow;

/// <summary>The real menu, with empty stand-in scenes for the levels that are to exist.</summary>
internal static class MenuStage
{
    public static IEnumerable<SceneDefinition> WithAllLevels() => WithLevels(Enumerable.Range(1, 40));

    public static IEnumerable<SceneDefinition> WithLevels(IEnumerable<int> levels) =>
        levels.Select(i => new SceneDefinition(i, "stand-in " + i, _ => { }))
            .Prepend(new SceneDefinition(0, "Menu", MenuScene.Build));

    public static menü Menu(this GameRuntime runtime) => runtime.Scene.Find("menu")!.Get<menü>()!;

    public static float CardsY(this GameRuntime runtime) =>
        runtime.Scene.FindAny("cards")!.Transform.LocalPosition.Y;

    public static bool IsActive(this GameRuntime runtime, string name) => runtime.Scene.Find(name) is not null;

    public static bool IsLocked(this GameRuntime runtime, int level) =>
        runtime.Scene.FindAny("card" + level)!.GetChild(1).ActiveSelf;
}
