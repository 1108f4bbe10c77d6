using LittleLevels.Game.Scenes;

namespace LittleLevels.Bench;

public static class BenchCases
{
    /// <summary>Level 4 played as a player would: walking to meet each side and alternating attacks.</summary>
    private static readonly string Brawl = string.Join('\n', Enumerable.Range(0, 150).Select(i =>
        $"{0.2 + i * 0.45:F2} tap-key {(i % 2 == 0 ? "D" : "A")}\n{0.2 + i * 0.45:F2} tap-key {(i % 2 == 0 ? "Q" : "W")}"));

    /// <summary>Level 40 played with both weapons: an axe to each side now and then, the hammer in between.</summary>
    private static readonly string LastBrawl = string.Join('\n', Enumerable.Range(0, 300).Select(i =>
        $"{0.2 + i * 0.3:F2} tap-key {(i % 2 == 0 ? "D" : "A")}\n{0.2 + i * 0.3:F2} tap-key {(i % 3 == 0 ? "R" : "H")}"));

    public static IReadOnlyList<BenchCase> All =>
    [
        new("menu", GameScenes.All, 0, 30),
        new("level 30", GameScenes.All, 30, 30),
        new("level 4, wave on screen", GameScenes.All, 4, 4, Brawl),
        new("level 40, wave on screen", GameScenes.All, 40, 40, LastBrawl),
        new("stress, 100 brawlers", [GameScenes.All[0], StressScene.Definition], 4, 4),
    ];
}
