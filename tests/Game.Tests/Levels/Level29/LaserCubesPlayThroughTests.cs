using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level29;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.Levels.Level29;

/// <summary>Level 29 played with the mouse on the stick and A, or the arrow keys, as a player would.</summary>
public class LaserCubesPlayThroughTests
{
    public const double WinSeconds = 40;

    private static level29 Cannon(GameRuntime runtime) => runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<level29>()!;

    private static float Yaw(GameRuntime runtime)
    {
        float yaw = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Transform.EulerAngles.Y;
        return yaw > 180 ? yaw - 360 : yaw;
    }

    [Theory]
    [InlineData(TestRuntime.Seed)]
    [InlineData(5)]
    [InlineData(31)]
    public void Aiming_the_stick_at_each_cube_in_turn_and_firing_shoots_down_every_cube(int seed)
    {
        var runtime = GamePlay.Start(29, 29, seed: seed);

        CubeGunner.Play(runtime, WinSeconds);

        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal(0, Cannon(runtime).EnemyCount);
        Assert.Equal("0", runtime.Scene.Find("cubesLeft")!.Get<Label>()!.Text);
        Assert.Equal(30, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    /// <summary>
    /// Unaimed fire straight ahead, however fast: the cubes close in on the cannon from all over the
    /// field, and the ones from off the middle reach it before they cross the line of fire.
    /// </summary>
    [Theory]
    [InlineData(TestRuntime.Seed)]
    [InlineData(5)]
    [InlineData(31)]
    public void Firing_straight_ahead_without_aiming_lets_a_cube_reach_the_cannon(int seed)
    {
        var runtime = GamePlay.Start(29, 29, seed: seed);

        GamePlay.Play(runtime, FightScript.Repeat(0.5, 60, 0.2, $"tap-key {Level29Scene.Fire.DefaultKey}"), 60);

        Assert.True(runtime.Panel().GameOver);
        Assert.True(Cannon(runtime).EnemyCount > 0);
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
