using System.Globalization;
using System.Text;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level29;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.Levels.Level29;

/// <summary>Level 29 played with the arrow keys and A, or the mouse on the stick, as a player would.</summary>
public class LaserCubesPlayThroughTests
{
    /// <summary>The sweep: keys and how long each is held.</summary>
    private static readonly (string Key, double Seconds)[] Sweep =
        [("Right", 0.5), ("Up", 0.2), ("Left", 1), ("Down", 0.4), ("Right", 1), ("Up", 0.2), ("Left", 0.5)];

    /// <summary>
    /// Sweep the aim right, up, left, down and back across the field the cubes come from while
    /// firing all the time: wherever they come from, each cube is hit before it arrives.
    /// </summary>
    public static readonly string Win = Sweeping(Held, until: 45) + Firing(until: 45);

    public const double WinSeconds = 40;

    private static string Firing(double until) => FightScript.Repeat(0.5, until, 0.15, "tap-key A");

    private static string Sweeping(Func<string, double, double, string> hold, double until)
    {
        var script = new StringBuilder();
        double t = 0.5;
        for (int i = 0; t < until; i++)
        {
            var (key, seconds) = Sweep[i % Sweep.Length];
            script.Append(hold(key, t, seconds));
            t += seconds + 0.05;
        }
        return script.ToString();
    }

    private static string Held(string key, double from, double seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{from:F2} key-down {key}\n{from + seconds:F2} key-up {key}\n");

    /// <summary>The same sweep with the mouse: pressed on the stick, dragged 5 pixels a frame the key's way, let go.</summary>
    private static string Dragged(string key, double from, double seconds)
    {
        var (dx, dy) = key switch { "Right" => (5, 0), "Left" => (-5, 0), "Up" => (0, 5), _ => (0, -5) };
        var script = new StringBuilder(string.Create(CultureInfo.InvariantCulture, $"{from:F3} pointer-down 170 180\n"));
        for (double t = from + 1 / 60.0; t < from + seconds; t += 1 / 60.0)
            script.Append(CultureInfo.InvariantCulture, $"{t:F3} drag-by {dx} {dy}\n");
        script.Append(CultureInfo.InvariantCulture, $"{from + seconds:F3} pointer-up 170 180\n");
        return script.ToString();
    }

    private static level29 Cannon(GameRuntime runtime) => runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<level29>()!;

    private static float Yaw(GameRuntime runtime)
    {
        float yaw = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Transform.EulerAngles.Y;
        return yaw > 180 ? yaw - 360 : yaw;
    }

    [Theory]
    [InlineData(TestRuntime.Seed, false)]
    [InlineData(5, false)]
    [InlineData(31, false)]
    [InlineData(TestRuntime.Seed, true)]
    public void Sweeping_the_field_while_firing_shoots_down_every_cube(int seed, bool mouse)
    {
        var runtime = GamePlay.Start(29, 29, seed: seed);
        var script = mouse ? Sweeping(Dragged, until: 45) + Firing(until: 45) : Win;
        var runner = GamePlay.PlayUntilWon(runtime, script, WinSeconds);

        Assert.False(runtime.Panel().GameOver);
        Assert.Equal(0, Cannon(runtime).EnemyCount);
        Assert.Equal("0", runtime.Scene.Find("cubesLeft")!.Get<Label>()!.Text);
        Assert.Equal(30, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runner.Misses);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Left_alone_the_first_cube_reaches_the_cannon_and_the_level_is_lost()
    {
        var runtime = GamePlay.Run(29, 29, "", 15);

        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Equal("Failed", runtime.Message().Text);
        Assert.True(Cannon(runtime).EnemyCount > 0);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void A_held_arrow_key_keeps_turning_the_cannon_until_it_is_let_go()
    {
        var runtime = GamePlay.Start(29, 29);
        var runner = new HeadlessRunner(runtime, GamePlay.Fps, InputScript.Parse("0.5 key-down Right\n1.5 key-up Right"));
        runner.RunFor(1);
        float afterHalf = Yaw(runtime);
        runner.RunFor(0.6);
        float afterWhole = Yaw(runtime);
        runner.RunFor(1);

        // Flick after flick at 300 pixels a second: about 35 degrees a second.
        Assert.InRange(afterHalf, 14, 21);
        Assert.InRange(afterWhole, 2 * afterHalf - 3, 2 * afterHalf + 3);
        Assert.Equal(afterWhole, Yaw(runtime));
    }

    [Fact]
    public void The_fire_button_fires_like_A()
    {
        var runtime = GamePlay.Run(29, 29, "0.5 click fire\n0.6 tap-key A", 0.7);

        Assert.Equal(2, runtime.Scene.Objects.Count(o => o.Get<level29>() is not null && o.GetChild(0).Name == level29.LaserRole));
        Assert.Empty(runtime.Faults);
    }
}
