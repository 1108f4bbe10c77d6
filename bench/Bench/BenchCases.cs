using LittleLevels.Game.LevelFlow;

namespace LittleLevels.Bench;

public static class BenchCases
{
    /// <summary>Levels 4 and 30 played as a player would: walking to meet each side and alternating attacks.</summary>
    private static readonly string Brawl = string.Join('\n', Enumerable.Range(0, 150).Select(i =>
        $"{0.2 + i * 0.45:F2} tap-key {(i % 2 == 0 ? "D" : "A")}\n{0.2 + i * 0.45:F2} tap-key {(i % 2 == 0 ? "Q" : "W")}"));

    /// <summary>Level 9 as a player flies it: out over the road, then short taps on Right to hover nose down, firing four rockets a second.</summary>
    private static readonly string RocketRun = "0.2 key-down Right\n1.2 key-up Right\n" + string.Join('\n', Enumerable.Range(0, 400).Select(i =>
        $"{1.4 + i * 0.45:F2} key-down Right\n{1.55 + i * 0.45:F2} key-up Right")) + "\n" + string.Join('\n', Enumerable.Range(0, 720).Select(i =>
        $"{0.5 + i * 0.25:F2} tap-key Space"));

    /// <summary>Level 40 played with both weapons: an axe to each side now and then, the hammer in between.</summary>
    private static readonly string LastBrawl = string.Join('\n', Enumerable.Range(0, 300).Select(i =>
        $"{0.2 + i * 0.3:F2} tap-key {(i % 2 == 0 ? "D" : "A")}\n{0.2 + i * 0.3:F2} tap-key {(i % 3 == 0 ? "R" : "H")}"));

    /// <summary>Level 27 swooping to breathe fire, then looping over the village on the left, a short climb and swoop now and then.</summary>
    private static readonly string FireLoops = "0.3 key-down Down\n1.5 key-up Down\n" + string.Join('\n', Enumerable.Range(0, 40).Select(i =>
        $"{1.5 + i * 4.0:F2} key-down Left\n{3.3 + i * 4.0:F2} key-up Left" +
        (i % 3 == 2 ? $"\n{3.4 + i * 4.0:F2} key-down Up\n{3.7 + i * 4.0:F2} key-up Up\n{3.8 + i * 4.0:F2} key-down Down\n{4.3 + i * 4.0:F2} key-up Down" : "")));

    /// <summary>Level 29 sweeping the aim to and fro across the field, firing seven lasers a second.</summary>
    private static readonly string LaserSweep = string.Join('\n', Enumerable.Range(0, 100).Select(i =>
        $"{0.5 + i * 1.1:F2} key-down {(i % 2 == 0 ? "Right" : "Left")}\n{1.5 + i * 1.1:F2} key-up {(i % 2 == 0 ? "Right" : "Left")}")) + "\n"
        + string.Join('\n', Enumerable.Range(0, 700).Select(i => $"{0.5 + i * 0.15:F2} tap-key A"));

    public static IReadOnlyList<BenchCase> All =>
    [
        new("menu", LevelRegistry.Scenes, 0, 30),
        new("level 30, held out", LevelRegistry.Scenes, 30, 30, Brawl),
        new("level 4, wave on screen", LevelRegistry.Scenes, 4, 4, Brawl),
        new("level 9, rockets in flight", LevelRegistry.Scenes, 9, 9, RocketRun),
        new("level 40, wave on screen", LevelRegistry.Scenes, 40, 40, LastBrawl),
        new("level 27, breathing fire", LevelRegistry.Scenes, 27, 27, FireLoops),
        new("level 29, lasers and cubes", LevelRegistry.Scenes, 29, 29, LaserSweep),
        new("stress, 100 brawlers", [LevelRegistry.Scenes[0], StressScene.Definition], 4, 4),
        new("controls under the keys", [LevelRegistry.Scenes[0], ControlsScene.Definition], 1, 1, ControlsScene.Keys),
        new("3D race", [LevelRegistry.Scenes[0], RaceScene.Definition], 40, 40),
    ];
}
