using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.LevelFlow;

/// <summary>The real menu and levels 1 to <c>count</c>, each the shared level frame plus a <see cref="LevelOutcome"/>.</summary>
internal static class PanelStage
{
    public static IEnumerable<SceneDefinition> Levels(int count, float winAt, float failAt = float.PositiveInfinity) =>
        Enumerable.Range(1, count)
            .Select(i => new SceneDefinition(i, "level " + i, scene =>
            {
                scene.Create("outcome").Add(new LevelOutcome { WinAt = winAt, FailAt = failAt });
                LevelFrame.Add(scene, new Level(i, "level " + i, $"a stand-in level", _ => { }), LevelFrame.BannerHigh);
            }))
            .Prepend(new SceneDefinition(0, "Menu", MenuScene.Build));

    public static butonlar Panel(this GameRuntime runtime) => ResultPanel.Of(runtime.Scene);

    public static bool PanelOpen(this GameRuntime runtime) => runtime.Scene.Find(SceneNames.ResultCanvas)!.GetChild(0).ActiveSelf;

    public static Label Message(this GameRuntime runtime) => runtime.Scene.FindAny("menüText")!.Get<Label>()!;
}
