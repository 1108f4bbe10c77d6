using System.Globalization;
using System.Text;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.Levels.Level36;

/// <summary>Level 36 played with the arrow keys, A and the fire button, as a player would.</summary>
public class Level36PlayThroughTests
{
    /// <summary>
    /// The winning play: A held throughout, the aim lowered onto the ground the zombies walk on,
    /// then swept from side to side across the path they come down, to the end of the level.
    /// </summary>
    public static readonly string Win = Sweep(seconds: 50);

    private static string Sweep(double seconds)
    {
        var script = new StringBuilder("0.2 key-down A\n0.2 key-down Down\n0.55 key-up Down\n0.6 key-down Left\n1.0 key-up Left\n");
        for (double t = 1.0; t < seconds; t += 1.3)
        {
            script.Append(CultureInfo.InvariantCulture, $"{t:F2} key-down Right\n{t + 0.65:F2} key-up Right\n");
            script.Append(CultureInfo.InvariantCulture, $"{t + 0.65:F2} key-down Left\n{t + 1.3:F2} key-up Left\n");
        }
        return script.ToString();
    }

    internal static string ZombiesLeft(GameRuntime runtime) => runtime.Scene.Find("zombiesLeft")!.Get<Label>()!.Text;

    [Theory]
    [InlineData(TestRuntime.Seed)]
    [InlineData(7)]       // the zombies drop at random moments and places: the play does not count on one draw
    [InlineData(2024)]
    public void Sweeping_the_aim_with_A_held_shoots_all_ten_before_one_reaches_the_sandbags(int seed)
    {
        var runtime = GamePlay.Start(36, 36, seed: seed);
        Assert.Equal("10", ZombiesLeft(runtime));

        GamePlay.PlayUntilWon(runtime, Win, 40);
        GamePlay.Wait(runtime, 0.1);
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal("0", ZombiesLeft(runtime));
        Assert.Equal(37, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Left_idle_the_first_zombie_to_land_walks_up_to_the_sandbags_and_fails_the_level()
    {
        var runtime = GamePlay.Run(36, 36, "", 10);
        Assert.False(runtime.Panel().GameOver);

        GamePlay.Wait(runtime, 6);

        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Equal("10", ZombiesLeft(runtime));
        Assert.Equal(36, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void The_fire_button_shoots_the_zombie_under_the_mark_once_it_turns_red()
    {
        var runtime = GamePlay.Run(36, 36, "0.2 key-down Down\n0.55 key-up Down", 1);
        var ring = runtime.Scene.FindAny("ring")!.Get<Image>()!;
        var paper = ring.Outline;

        // The zombies close in on the middle of the path, so one walks into a mark held still there.
        Assert.True(new HeadlessRunner(runtime).RunUntil(() => ring.Outline != paper, 12));
        GamePlay.Play(runtime, "0 click fire", 0.1);

        Assert.Equal("9", ZombiesLeft(runtime));
        Assert.Equal(paper, ring.Outline);
        Assert.Empty(runtime.Faults);
    }
}
