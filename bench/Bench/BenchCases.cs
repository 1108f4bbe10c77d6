using LittleLevels.Game.Scenes;

namespace LittleLevels.Bench;

public static class BenchCases
{
    /// <summary>Level 4 played as a player would: walking to meet each side and alternating attacks.</summary>
    private static readonly string Brawl = string.Join('\n', Enumerable.Range(0, 150).Select(i =>
        $"{0.2 + i * 0.45:F2} tap-key {(i % 2 == 0 ? "D" : "A")}\n{0.2 + i * 0.45:F2} tap-key {(i % 2 == 0 ? "Q" : "W")}"));

    public static IReadOnlyList<BenchCase> All =>
    [
        new("menu", GameScenes.All, 0, 30),
        new("level 30", GameScenes.All, 30, 30),
        new("level 4, wave on screen", GameScenes.All, 4, 4, Brawl),
        new("stress, 100 brawlers", [GameScenes.All[0], StressScene.Definition], 4, 4),
        new("3D race", [GameScenes.All[0], RaceScene.Definition], 40, 40),
    ];
}
