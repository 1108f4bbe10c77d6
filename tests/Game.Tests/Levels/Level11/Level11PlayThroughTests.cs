using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level11;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level11;

/// <summary>Level 11 played with the keys: dodging the slams and landing one kick.</summary>
public class Level11PlayThroughTests
{
    /// <summary>
    /// Watches the first slam land in front of the giant and, as the fist lifts from there, runs in
    /// and kicks before it comes back; the win comes ten seconds after the boss falls.
    /// </summary>
    internal static void RunInAsTheFistLifts(GameRuntime runtime)
    {
        var fist = runtime.Scene.FindAny("slamFist")!.Transform;
        var fighter = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Transform;
        float front = Level11Scene.BossX + Boss.Targets[0];
        bool landed = false, running = false;
        double kicked = double.NaN;
        WatchingPlayer.PlayUntil(runtime, () => runtime.Time > kicked + 1, 20, (_, input) =>
        {
            bool low = fist.Position.Y < FightArena.GroundTop + 1.5f && MathF.Abs(fist.Position.X - front) < 0.5f;
            landed |= low;
            if (!running && landed && !low)
            {
                input.KeyDown(FighterKeys.Right.DefaultKey);
                running = true;
            }
            else if (running && double.IsNaN(kicked) && fighter.Position.X > front + 0.5f)
            {
                input.KeyUp(FighterKeys.Right.DefaultKey);
                input.KeyDown(FighterKeys.Kick.DefaultKey);
                kicked = runtime.Time;
            }
            else if (runtime.Time > kicked + 0.1) input.KeyUp(FighterKeys.Kick.DefaultKey);
        });
    }

    [Fact]
    public void Running_in_as_the_fist_lifts_from_before_the_giant_and_kicking_wins_ten_seconds_later()
    {
        var runtime = GamePlay.Start(11, 11);
        LevelWins.Play(runtime, 11);

        var boss = runtime.Scene.Find("bigboss")!;
        Assert.True(boss.Get<bigbossLevel11>()!.dead);
        Assert.False(runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<player>()!.dead);
        Assert.False(runtime.Panel().başardın);

        GamePlay.Wait(runtime, 10);
        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Running_straight_in_is_stopped_short_by_the_giant_s_guard_and_the_first_slam_lands_there()
    {
        var script = $"0 key-down {FighterKeys.Right.DefaultKey}\n" + FightScript.Repeat(2.2, 3.8, 0.2, $"tap-key {FighterKeys.Kick.DefaultKey}");
        var runtime = GamePlay.Run(11, 11, script, Boss.WarmUpSeconds + Boss.LandsAt + 0.2);

        Assert.False(runtime.Scene.Find("bigboss")!.Get<bigbossLevel11>()!.dead);
        Assert.True(runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<player>()!.dead);
        Assert.True(runtime.Panel().GameOver);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Standing_idle_the_slam_after_the_first_lands_on_the_fighter()
    {
        var runtime = GamePlay.Run(11, 11, "", Boss.WarmUpSeconds + Boss.SlamSeconds + Boss.LandsAt + 0.2);

        Assert.True(runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Get<player>()!.dead);
        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Empty(runtime.Faults);
    }
}
