using LittleLevels.Game.LevelFlow;

namespace LittleLevels.Bench;

public static class BenchCases
{
    /// <summary>Level 4 played as a player would: walking to meet each side and alternating attacks.</summary>
    private static readonly string Brawl = string.Join('\n', Enumerable.Range(0, 150).Select(i =>
        $"{0.2 + i * 0.45:F2} tap-key {(i % 2 == 0 ? "D" : "A")}\n{0.2 + i * 0.45:F2} tap-key {(i % 2 == 0 ? "Q" : "W")}"));

    /// <summary>
    /// Level 22 on the benchmark's seed, the runner stepping up and aside from each elephant that
    /// comes up in its lane (right, right, left, right), so it runs the whole race among the herd.
    /// </summary>
    private static readonly (double At, string Side, double Aside)[] Dodges =
        [(6.48, "Right", 0.2), (8.52, "Right", 0.2), (16.65, "Left", 0.3), (20.72, "Right", 0.2)];

    private static readonly string Stampede = string.Join('\n', Dodges.Select(d =>
        $"{d.At:F2} key-down Up\n{d.At:F2} key-down {d.Side}\n{d.At + d.Aside:F2} key-up {d.Side}\n{d.At + d.Aside + 0.2:F2} key-up Up"));

    public static IReadOnlyList<BenchCase> All =>
    [
        new("menu", LevelRegistry.Scenes, 0, 30),
        new("level 30", LevelRegistry.Scenes, 30, 30),
        new("level 4, wave on screen", LevelRegistry.Scenes, 4, 4, Brawl),
        new("stress, 100 brawlers", [LevelRegistry.Scenes[0], StressScene.Definition], 4, 4),
        new("controls under the keys", [LevelRegistry.Scenes[0], ControlsScene.Definition], 1, 1, ControlsScene.Keys),
        new("3D race", [LevelRegistry.Scenes[0], RaceScene.Definition], 40, 40),
        // The race is over 25 seconds in: measure 2 to 22.
        new("level 22, stampede", LevelRegistry.Scenes, 22, 22, Stampede, Seconds: 20),
    ];
}
