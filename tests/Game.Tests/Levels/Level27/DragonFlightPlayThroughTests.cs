using System.Globalization;
using System.Text;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level27;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level27;

/// <summary>Level 27 flown with the arrow keys, as a player would.</summary>
public class DragonFlightPlayThroughTests
{
    /// <summary>
    /// Swoop down to the lowest height, fly on into the village, then loop on the left again and
    /// again with straights of different lengths, so that the loops wander round the village and
    /// the fire sweeps every part of it; every third loop a short climb and swoop makes up the
    /// height a banked turn loses. Whatever way the villagers wander, the last of them has burnt
    /// within <see cref="WinSeconds"/>.
    /// </summary>
    public static readonly string Win = Loops(
        [(2.2, 1.9), (1.4, 1.6), (2.8, 2.1), (1.8, 1.4), (2.4, 1.7)], lead: 1.5, until: 200);

    public const double WinSeconds = 150;

    private static string Loops((double Straight, double Turn)[] legs, double lead, double until)
    {
        var script = new StringBuilder("0.3 key-down Down\n1.5 key-up Down\n");
        void Hold(double from, double seconds, string key) =>
            script.Append(CultureInfo.InvariantCulture, $"{from:F2} key-down {key}\n{from + seconds:F2} key-up {key}\n");
        double t = 1.5 + lead;
        for (int i = 0; t < until; i++)
        {
            var (straight, turn) = legs[i % legs.Length];
            Hold(t += straight, turn, "Left");
            t += turn;
            if (i % 3 != 2) continue;
            Hold(t, 0.4, "Up");
            Hold(t + 0.5, 0.7, "Down");
            t += 1.3;
        }
        return script.ToString();
    }

    private static dragon Dragon(GameRuntime runtime) => runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<dragon>()!;

    [Theory]
    [InlineData(TestRuntime.Seed)]
    [InlineData(2)]
    [InlineData(77)]
    public void Looping_over_the_village_breathing_fire_burns_every_villager(int seed)
    {
        var runtime = GamePlay.Start(27, 27, seed: seed);
        GamePlay.PlayUntilWon(runtime, Win, WinSeconds);

        Assert.Equal(0, Dragon(runtime).enemy);
        Assert.Same(WeaponSounds.Whoosh, Dragon(runtime).Object.Get<AudioSource>()!.Clip);
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal("0", runtime.Scene.Find("villagersLeft")!.Get<Label>()!.Text);
        Assert.Equal(28, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Left_alone_the_dragon_flies_off_and_the_level_is_neither_won_nor_lost()
    {
        var runtime = GamePlay.Run(27, 27, "", 60);

        Assert.False(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.False(runtime.PanelOpen());
        Assert.Equal(10, Dragon(runtime).enemy);
        Assert.Equal("10", runtime.Scene.Find("villagersLeft")!.Get<Label>()!.Text);
        Assert.Empty(runtime.Faults);
    }
}
