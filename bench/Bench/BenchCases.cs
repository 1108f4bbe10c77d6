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
    /// Level 36 at its busiest: A held (a shot and its bullet every frame), the aim raised over the
    /// zombies' heads and held hard right, so the key stick drags the joystick every frame and all
    /// ten fall, land and shamble on around the shooter under a stream of tracers while the aim's
    /// mark casts its ray every frame.
    /// </summary>
    private const string ZombieStream = "0.2 key-down A\n0.2 key-down Up\n0.45 key-up Up\n0.5 key-down Right\n";

    public static IReadOnlyList<BenchCase> All =>
    [
        new("menu", LevelRegistry.Scenes, 0, 30),
        new("level 30, held out", LevelRegistry.Scenes, 30, 30, Brawl),
        new("level 4, wave on screen", LevelRegistry.Scenes, 4, 4, Brawl),
        new("level 9, rockets in flight", LevelRegistry.Scenes, 9, 9, RocketRun),
        new("level 40, wave on screen", LevelRegistry.Scenes, 40, 40, LastBrawl),
        new("level 14, after 2 min", LevelRegistry.Scenes, 14, 14, DragonTaps, WarmUpSeconds: 120),
        new("stress, 100 brawlers", [LevelRegistry.Scenes[0], StressScene.Definition], 4, 4),
        new("controls under the keys", [LevelRegistry.Scenes[0], ControlsScene.Definition], 1, 1, ControlsScene.Keys),
        new("level 36, zombies and shots", LevelRegistry.Scenes, 36, 36, ZombieStream, WarmUpSeconds: 15),
        new("3D race", [LevelRegistry.Scenes[0], RaceScene.Definition], 40, 40),
    ];
}
