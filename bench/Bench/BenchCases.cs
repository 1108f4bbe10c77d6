using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level18;
using LittleLevels.Testing;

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

    /// <summary>
    /// Level 14 with every dragon tapped as it leaves the clouds: the level is lost once 22 are used,
    /// and the tapped ones fly on upwards for good while new dragons keep crossing.
    /// </summary>
    private static readonly string DragonTaps = string.Join('\n', Enumerable.Range(0, 2400).Select(i =>
    {
        string at = i % 2 == 0 ? "61 591" : "1219 591";
        return $"{i * 0.1:F2} pointer-down {at}\n{i * 0.1 + 0.05:F2} pointer-up {at}";
    }));

    /// <summary>
    /// Level 16 played unhurriedly: a turn and a shot every 1.2 s, so the attackers come close and
    /// swing before they fall, and the fallen pile up on both sides; the wave is down after 18 s.
    /// </summary>
    private static readonly string RifleStand = string.Join('\n', Enumerable.Range(0, 40).Select(i =>
        $"{2 + i * 1.2:F2} tap-key {(i % 2 == 0 ? "D" : "A")}\n{2 + i * 1.2:F2} tap-key R"));

    public static IReadOnlyList<BenchCase> All =>
    [
        new("menu", LevelRegistry.Scenes, 0, 30),
        new("level 30, held out", LevelRegistry.Scenes, 30, 30, Brawl),
        new("level 4, wave on screen", LevelRegistry.Scenes, 4, 4, Brawl),
        new("level 9, rockets in flight", LevelRegistry.Scenes, 9, 9, RocketRun),
        new("level 40, wave on screen", LevelRegistry.Scenes, 40, 40, LastBrawl),
        new("level 16, the mob on screen", LevelRegistry.Scenes, 16, 16, RifleStand, Seconds: 15),
        new("level 14, after 2 min", LevelRegistry.Scenes, 14, 14, DragonTaps, WarmUpSeconds: 120),
        new("stress, 100 brawlers", [LevelRegistry.Scenes[0], StressScene.Definition], 4, 4),
        new("controls under the keys", [LevelRegistry.Scenes[0], ControlsScene.Definition], 1, 1, ControlsScene.Keys),
        new("3D race", [LevelRegistry.Scenes[0], RaceScene.Definition], 40, 40),
        // The whole race between the cars, dodged on the arrow keys; it is won after 29 s.
        new("level 18, lane runner", LevelRegistry.Scenes, 18, 18,
            Plan: runtime => LaneDodge.Script(runtime.Scene, Level18Scene.LaneX, level18.Speed, 250, "tap-key Right", "tap-key Left"),
            Seconds: 26),
    ];
}
