using System.Globalization;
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
    /// Level 22 on the benchmark's seed, the runner stepping up and aside from each elephant that
    /// comes up in its lane (right, right, left, right), so it runs the whole race among the herd.
    /// </summary>
    private static readonly (double At, string Side, double Aside)[] Dodges =
        [(6.48, "Right", 0.2), (8.52, "Right", 0.2), (16.65, "Left", 0.3), (20.72, "Right", 0.2)];

    private static readonly string Stampede = string.Join('\n', Dodges.Select(d =>
        $"{d.At:F2} key-down Up\n{d.At:F2} key-down {d.Side}\n{d.At + d.Aside:F2} key-up {d.Side}\n{d.At + d.Aside + 0.2:F2} key-up Up"));

    /// <summary>Level 35 hopped through: one T a cube, just past each cube's middle.</summary>
    private static readonly string Hops = string.Join('\n', Enumerable.Range(0, 31).Select(k =>
        string.Create(CultureInfo.InvariantCulture, $"{(20.6 + k * 5.39) / 5:F2} tap-key T")));

    /// <summary>Level 34 under a click every half second, along the floor from the toys' side towards the box.</summary>
    private static readonly string Blasts = string.Join('\n', Enumerable.Range(0, 120).Select(i =>
        string.Create(CultureInfo.InvariantCulture, $"{0.5 + i * 0.5:F2} pointer-down {150 + i * 97 % 800} 110\n{0.55 + i * 0.5:F2} pointer-up {150 + i * 97 % 800} 110")));

    /// <summary>
    /// Level 16 played unhurriedly: a turn and a shot every 1.2 s, so the attackers come close and
    /// swing before they fall, and the fallen pile up on both sides; the wave is down after 18 s.
    /// </summary>
    private static readonly string RifleStand = string.Join('\n', Enumerable.Range(0, 40).Select(i =>
        $"{2 + i * 1.2:F2} tap-key {(i % 2 == 0 ? "D" : "A")}\n{2 + i * 1.2:F2} tap-key R"));

    /// <summary>
    /// Level 36 at its busiest: A held (a shot and its bullet every frame), the aim raised over the
    /// zombies' heads and held hard right, so the key stick drags the joystick every frame and all
    /// ten fall, land and shamble on around the shooter under a stream of tracers while the aim's
    /// mark casts its ray every frame.
    /// </summary>
    private const string ZombieStream = "0.2 key-down A\n0.2 key-down Up\n0.45 key-up Up\n0.5 key-down Right\n";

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
        new("level 16, the mob on screen", LevelRegistry.Scenes, 16, 16, RifleStand, Seconds: 15),
        new("level 14, after 2 min", LevelRegistry.Scenes, 14, 14, DragonTaps, WarmUpSeconds: 120),
        new("level 27, breathing fire", LevelRegistry.Scenes, 27, 27, FireLoops),
        new("level 29, lasers and cubes", LevelRegistry.Scenes, 29, 29, LaserSweep),
        new("stress, 100 brawlers", [LevelRegistry.Scenes[0], StressScene.Of(100)], 4, 4),
        new("stress, 200 brawlers", [LevelRegistry.Scenes[0], StressScene.Of(200)], 4, 4),
        new("stress, 400 brawlers", [LevelRegistry.Scenes[0], StressScene.Of(400)], 4, 4),
        new("controls under the keys", [LevelRegistry.Scenes[0], ControlsScene.Definition], 1, 1, ControlsScene.Keys),
        new("level 36, zombies and shots", LevelRegistry.Scenes, 36, 36, ZombieStream, WarmUpSeconds: 15),
        new("3D race", [LevelRegistry.Scenes[0], RaceScene.Definition], 40, 40),
        // The whole race between the cars, dodged on the arrow keys; it is won after 29 s.
        new("level 18, lane runner", LevelRegistry.Scenes, 18, 18,
            Plan: runtime => LaneDodge.Script(runtime.Scene, Level18Scene.LaneX, level18.Speed, 250, "tap-key Right", "tap-key Left"),
            Seconds: 26),
        // The race is over 25 seconds in: measure 2 to 22.
        new("level 22, stampede", LevelRegistry.Scenes, 22, 22, Stampede, Seconds: 20),
        new("level 35, hopping", LevelRegistry.Scenes, 35, 35, Hops),
        new("level 34, blasting", LevelRegistry.Scenes, 34, 34, Blasts),
    ];
}
