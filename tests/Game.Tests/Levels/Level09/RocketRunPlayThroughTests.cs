using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level09;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level09;

/// <summary>Levels 9 and 19 played with the arrow keys and Space, or the on-screen buttons, as a player would.</summary>
public class RocketRunPlayThroughTests
{
    private static level9_Helikopter Helicopter(GameRuntime runtime) =>
        runtime.Scene.FindWithTag("GameController")!.Get<level9_Helikopter>()!;

    private static int CarsOnTheRoad(GameRuntime runtime) => runtime.Scene.Objects.Count(o => o.Get<araba9>() is not null);

    /// <summary>Level 9: out over the road and firing all the while, holding with the key or the mouse, firing with the other.</summary>
    internal static void FlyOutAndFire(GameRuntime runtime, string hold, string fire) =>
        GamePlay.Play(runtime, $"0.5 {hold}\n" + FightScript.Repeat(1, 40, 0.35, fire), 40);

    /// <summary>Level 19: out for a second, then short taps on Right hold the helicopter over the far end of the road, nose down, firing.</summary>
    internal static void HoverAndFire(GameRuntime runtime) => GamePlay.Play(runtime,
        "0.5 key-down Right\n1.7 key-up Right\n"
        + FightScript.Repeat(1.8, 40, 0.45, "key-down Right") + FightScript.Repeat(1.95, 40, 0.45, "key-up Right")
        + FightScript.Repeat(1, 40, 0.25, "tap-key Space"), 40);

    [Theory]
    [InlineData("key-down Right", "tap-key Space")]
    [InlineData("key-down Right", "click fire")]
    [InlineData("press sag", "tap-key Space")]
    public void Level_9_is_won_flying_out_over_the_road_and_firing(string hold, string fire)
    {
        var runtime = GamePlay.Start(9, 9);
        FlyOutAndFire(runtime, hold, fire);

        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal(0, Helicopter(runtime).enemyCount);
        Assert.Equal(0, CarsOnTheRoad(runtime));
        Assert.Equal("Cars left: 0", runtime.Scene.Find("carsLeft")!.Get<Label>()!.Text);
        Assert.Equal(10, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Level_19_is_won_hovering_over_the_far_end_of_the_road_and_firing()
    {
        var runtime = GamePlay.Start(19, 19);
        LevelWins.Play(runtime, 19);

        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal(0, Helicopter(runtime).enemyCount);
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(19)]
    public void Left_idle_the_first_car_reaches_the_house(int level)
    {
        var runtime = GamePlay.Run(level, level, "", 20);

        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Equal("Failed", runtime.Message().Text);
        Assert.Equal(level, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Firing_for_ten_minutes_leaves_nothing_behind()
    {
        var runtime = GamePlay.Start(9, 9);
        LevelWins.Play(runtime, 9);
        Assert.True(runtime.Panel().başardın);
        GamePlay.Wait(runtime, 2);
        int settled = runtime.Scene.ObjectCount;

        GamePlay.Play(runtime, FightScript.Repeat(0, 600, 0.25, "tap-key Space"), 600);
        GamePlay.Wait(runtime, 2);

        Assert.Equal(settled, runtime.Scene.ObjectCount);
        Assert.Empty(runtime.Faults);
    }
}
