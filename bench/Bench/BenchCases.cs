using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level18;
using LittleLevels.Testing;

namespace LittleLevels.Bench;

public static class BenchCases
{
    /// <summary>Level 4 played as a player would: walking to meet each side and alternating attacks.</summary>
    private static readonly string Brawl = string.Join('\n', Enumerable.Range(0, 150).Select(i =>
        $"{0.2 + i * 0.45:F2} tap-key {(i % 2 == 0 ? "D" : "A")}\n{0.2 + i * 0.45:F2} tap-key {(i % 2 == 0 ? "Q" : "W")}"));

    public static IReadOnlyList<BenchCase> All =>
    [
        new("menu", LevelRegistry.Scenes, 0, 30),
        new("level 30", LevelRegistry.Scenes, 30, 30),
        new("level 4, wave on screen", LevelRegistry.Scenes, 4, 4, Brawl),
        new("stress, 100 brawlers", [LevelRegistry.Scenes[0], StressScene.Definition], 4, 4),
        new("controls under the keys", [LevelRegistry.Scenes[0], ControlsScene.Definition], 1, 1, ControlsScene.Keys),
        new("3D race", [LevelRegistry.Scenes[0], RaceScene.Definition], 40, 40),
        // The whole race between the cars, dodged on the arrow keys; it is won after 29 s.
        new("level 18, lane runner", LevelRegistry.Scenes, 18, 18,
            Plan: runtime => LaneDodge.Script(runtime.Scene, Level18Scene.LaneX, level18.Speed, 250, "tap-key Right", "tap-key Left"),
            Seconds: 26),
    ];
}
