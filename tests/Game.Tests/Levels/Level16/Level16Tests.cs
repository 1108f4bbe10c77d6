using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level16;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.Levels.Level16;

/// <summary>Level 16 on its real scene: played through the keys and the buttons, left idle, and its wave's kinds and health bar.</summary>
public class Level16Tests
{
    /// <summary>
    /// Wins level 16 from the moment it starts, within <see cref="WinSeconds"/>: every 0.3 s a tap of D
    /// and a shot (R), then a tap of A and a shot, turning to each side in turn to fire at whoever comes.
    /// </summary>
    public static readonly string Win = FightScript.Repeat(1, WinSeconds, 0.3, "tap-key D; tap-key F", "tap-key A; tap-key F");

    public const double WinSeconds = 40;

    /// <summary>The same on the screen: hold the right arrow a moment, Fire!, hold the left arrow, Fire!</summary>
    private static readonly string WinOnTheButtons =
        FightScript.Repeat(1, WinSeconds, 0.25, "press sag", "release sag; click fire", "press sol", "release sol; click fire");

    private static düşman1Spawn Wave(GameRuntime runtime) => runtime.Scene.Find(SceneNames.LevelScript)!.Get<düşman1Spawn>()!;

    private static player Fighter(GameRuntime runtime) => runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<player>()!;

    private static float HealthShown(GameRuntime runtime) => runtime.Scene.FindAny(level16.HealthBar)!.Transform.LocalScale.X;

    public static TheoryData<string> Plays => ["keys", "buttons"];

    [Theory]
    [MemberData(nameof(Plays))]
    public void Turning_to_each_side_and_firing_drops_the_whole_mob_and_wins(string play)
    {
        var runtime = GamePlay.Run(16, 16, play == "keys" ? Win : WinOnTheButtons, WinSeconds);

        Assert.Equal(Level16Scene.MaxEnemy, Wave(runtime).deadCount);
        Assert.All(runtime.Scene.FindAllWithTag(level16.HumanTag), a => Assert.True(RifleStage.Down(a)));
        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.True(Fighter(runtime).can > 0);
        Assert.Equal(Fighter(runtime).can / 100f, HealthShown(runtime), 5);
        Assert.Equal($"Kills {Level16Scene.MaxEnemy} / {Level16Scene.MaxEnemy}", runtime.Scene.Find("kills")!.Get<Label>()!.Text);
        Assert.Equal(17, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Standing_idle_the_mob_beats_the_fighter_down()
    {
        var runtime = GamePlay.Run(16, 16, "", 20);

        Assert.True(Fighter(runtime).can <= 0);
        Assert.True(Fighter(runtime).dead);
        Assert.Equal(0, HealthShown(runtime));
        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Equal(0, Wave(runtime).deadCount);
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData(100, 1f, false)]
    [InlineData(55, 0.55f, false)]
    [InlineData(1, 0.01f, false)]
    [InlineData(130, 1.3f, false)]
    [InlineData(0, 0f, true)]
    [InlineData(-30, 0f, true)]
    public void The_bar_shows_the_health_left_and_none_left_fails_the_level(int health, float shown, bool failed)
    {
        var runtime = GamePlay.Start(16, 16);
        GamePlay.Wait(runtime, 0.1);

        Fighter(runtime).can = health;
        GamePlay.Wait(runtime, 1.0 / GamePlay.Fps);

        Assert.Equal(shown, HealthShown(runtime), 5);
        Assert.Equal(failed, runtime.Panel().GameOver);
        Assert.Equal(failed, Fighter(runtime).dead);
    }

    [Fact]
    public void The_first_attacker_is_the_wave_s_own_and_each_later_one_of_the_kind_drawn_last_before_it_came()
    {
        var runtime = GamePlay.Start(16, 16);
        var runner = new HeadlessRunner(runtime, GamePlay.Fps, InputScript.Parse(Win));
        var wave = Wave(runtime);
        var seen = new HashSet<long>();
        var kinds = new List<string>();

        while (kinds.Count < Level16Scene.MaxEnemy && runner.Elapsed < WinSeconds)
        {
            // Within a frame the wave copies its template before the level script draws the next kind.
            string drawn = wave.düşman1.Name;
            runner.Step();
            foreach (var attacker in runtime.Scene.FindAllWithTag(level16.HumanTag).Where(a => seen.Add(a.Serial)))
            {
                Assert.Equal(drawn, attacker.Name);
                kinds.Add(attacker.Name);
            }
        }

        Assert.Equal(Level16Scene.MaxEnemy, kinds.Count);
        Assert.Equal(Attackers.Woodcutter.Name, kinds[0]);
        Assert.Equal(Attackers.All.Select(k => k.Name).Order(), kinds.Distinct().Order());
    }
}
