using LittleLevels.Game.Scenes;

namespace LittleLevels.Bench;

public static class BenchCases
{
    /// <summary>Level 4 played as a player would: walking to meet each side and alternating attacks.</summary>
    private static readonly string Brawl = string.Join('\n', Enumerable.Range(0, 150).Select(i =>
        $"{0.2 + i * 0.45:F2} tap-key {(i % 2 == 0 ? "D" : "A")}\n{0.2 + i * 0.45:F2} tap-key {(i % 2 == 0 ? "Q" : "W")}"));

    /// <summary>
    /// Level 14 with every dragon tapped as it leaves the clouds: the level is lost once 22 are used,
    /// and the tapped ones fly on upwards for good while new dragons keep crossing.
    /// </summary>
    private static readonly string DragonTaps = string.Join('\n', Enumerable.Range(0, 2400).Select(i =>
    {
        string at = i % 2 == 0 ? "61 591" : "1219 591";
        return $"{i * 0.1:F2} pointer-down {at}\n{i * 0.1 + 0.05:F2} pointer-up {at}";
    }));

    public static IReadOnlyList<BenchCase> All =>
    [
        new("menu", GameScenes.All, 0, 30),
        new("level 30", GameScenes.All, 30, 30),
        new("level 4, wave on screen", GameScenes.All, 4, 4, Brawl),
        new("stress, 100 brawlers", [GameScenes.All[0], StressScene.Definition], 4, 4),
        new("level 14, after 2 min", GameScenes.All, 14, 14, DragonTaps, WarmUpSeconds: 120),
    ];
}
