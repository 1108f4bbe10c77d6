using System.Globalization;
using System.Text;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level17;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level17;

/// <summary>Level 17 played with the arrow keys, as a player would.</summary>
public class Level17PlayThroughTests
{
    /// <summary>
    /// The winning play: up to the far hedge, then round the meadow along the hedges against the
    /// way the critters run along them (they turn clockwise where they are blocked), so they run
    /// into the frog's mouth; lap after lap until the last one is eaten.
    /// </summary>
    public static readonly string Win = Laps(20);

    /// <summary>The frog's hop, units a second.</summary>
    private const float Stride = 70;

    private static string Laps(int laps)
    {
        var script = new StringBuilder();
        double t = 0.3;
        void Leg(string key, double seconds)
        {
            script.Append(CultureInfo.InvariantCulture, $"{t:F2} key-down {key}\n{t + seconds:F2} key-up {key}\n");
            t += seconds;
        }
        // Each leg runs on for half a second at the hedge, so the frog turns the corner snug to it.
        double Across(float units) => units / Stride + 0.5;
        var field = Level17Scene.HalfField;
        Leg("Up", Across(field.Y));
        for (int i = 0; i < laps; i++)
        {
            Leg("Left", Across(2 * field.X));
            Leg("Down", Across(2 * field.Y));
            Leg("Right", Across(2 * field.X));
            Leg("Up", Across(2 * field.Y));
        }
        return script.ToString();
    }

    private static string CrittersLeft(GameRuntime runtime) => runtime.Scene.Find("crittersLeft")!.Get<Label>()!.Text;

    [Theory]
    [InlineData(TestRuntime.Seed)]
    [InlineData(7)]       // the critters' wander is random: the play does not count on one draw of it
    [InlineData(2024)]
    public void Going_round_the_hedges_against_the_critters_eats_all_eight(int seed)
    {
        var runtime = GamePlay.Start(17, 17, seed: seed);
        GamePlay.Wait(runtime, 1.0 / GamePlay.Fps);
        Assert.Equal("8", CrittersLeft(runtime));

        GamePlay.PlayUntilWon(runtime, Win, 120);
        GamePlay.Wait(runtime, 0.1);
        Assert.Equal("0", CrittersLeft(runtime));
        Assert.DoesNotContain(runtime.Scene.Objects, o => o.Name == "critter");
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal(18, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Away_from_the_frog_the_critters_wander_at_their_own_speeds_instead_of_sprinting()
    {
        // Just after the first draw of wander speeds.
        var runtime = GamePlay.Run(17, 17, "", Level17Scene.HedefSüre + 0.1);

        var critters = runtime.Scene.Objects.Where(o => o.Name == "critter").Select(o => o.Get<level17>()!).ToList();
        Assert.Equal(8, critters.Count);
        // Near the frog a critter runs at 100; the wander speeds are drawn from 20 to 39.
        Assert.All(critters, c => Assert.InRange(c.hiz, 20, 39));
        Assert.All(critters, c => Assert.True(c.distance > 80, $"a critter {c.distance} from the frog"));
    }

    [Fact]
    public void Left_idle_the_level_never_fails()
    {
        var runtime = GamePlay.Run(17, 17, "", 60);

        Assert.False(runtime.Panel().GameOver);
        Assert.Equal(17, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }
}
