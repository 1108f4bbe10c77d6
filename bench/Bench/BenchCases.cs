using System.Globalization;
using LittleLevels.Game.LevelFlow;

namespace LittleLevels.Bench;

public static class BenchCases
{
    /// <summary>Level 4 played as a player would: walking to meet each side and alternating attacks.</summary>
    private static readonly string Brawl = string.Join('\n', Enumerable.Range(0, 150).Select(i =>
        $"{0.2 + i * 0.45:F2} tap-key {(i % 2 == 0 ? "D" : "A")}\n{0.2 + i * 0.45:F2} tap-key {(i % 2 == 0 ? "Q" : "W")}"));

    /// <summary>Level 35 hopped through: one T a cube, just past each cube's middle.</summary>
    private static readonly string Hops = string.Join('\n', Enumerable.Range(0, 31).Select(k =>
        string.Create(CultureInfo.InvariantCulture, $"{(20.6 + k * 5.39) / 5:F2} tap-key T")));

    /// <summary>Level 34 under a click every half second, along the floor from the toys' side towards the box.</summary>
    private static readonly string Blasts = string.Join('\n', Enumerable.Range(0, 120).Select(i =>
        string.Create(CultureInfo.InvariantCulture, $"{0.5 + i * 0.5:F2} pointer-down {150 + i * 97 % 800} 110\n{0.55 + i * 0.5:F2} pointer-up {150 + i * 97 % 800} 110")));

    public static IReadOnlyList<BenchCase> All =>
    [
        new("menu", LevelRegistry.Scenes, 0, 30),
        new("level 30", LevelRegistry.Scenes, 30, 30),
        new("level 4, wave on screen", LevelRegistry.Scenes, 4, 4, Brawl),
        new("stress, 100 brawlers", [LevelRegistry.Scenes[0], StressScene.Definition], 4, 4),
        new("controls under the keys", [LevelRegistry.Scenes[0], ControlsScene.Definition], 1, 1, ControlsScene.Keys),
        new("3D race", [LevelRegistry.Scenes[0], RaceScene.Definition], 40, 40),
        new("level 35, hopping", LevelRegistry.Scenes, 35, 35, Hops),
        new("level 34, blasting", LevelRegistry.Scenes, 34, 34, Blasts),
    ];
}
