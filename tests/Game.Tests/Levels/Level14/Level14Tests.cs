using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level14;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level14;

/// <summary>Level 14 played by tapping dragons with the mouse.</summary>
public class Level14Tests
{
    /// <summary>Level 14 after its first frame, once every script has taken its role.</summary>
    private static GameRuntime Start()
    {
        var runtime = GamePlay.Start(14, 14);
        GamePlay.Wait(runtime, 1.0 / GamePlay.Fps);
        return runtime;
    }

    private static level14 Spawner(GameRuntime runtime) => runtime.Scene.Find(SceneNames.LevelScript)!.Get<level14>()!;

    private static int[] Stages(GameRuntime runtime) => Bombardier.Villages(runtime.Scene).Select(v => v.köyLevel).ToArray();

    /// <summary>Taps dragons over the first village still standing until the level is won.</summary>
    internal static void BombEachVillageInTurn(GameRuntime runtime, Bombardier player) =>
        Assert.True(WatchingPlayer.PlayUntil(runtime, () => runtime.Panel().başardın, 120, player.React));

    [Fact]
    public void Bombing_each_village_in_turn_flattens_all_three_and_wins()
    {
        var runtime = Start();
        var player = new Bombardier(Bombardier.FirstStanding);

        BombEachVillageInTurn(runtime, player);

        Assert.False(runtime.Panel().GameOver);
        Assert.Equal([5, 5, 5], Stages(runtime));
        Assert.Equal(3, Spawner(runtime).ScriptLevelKöyler);
        Assert.Equal(15, player.Taps);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Letting_every_dragon_fly_by_uses_them_up_and_fails()
    {
        var runtime = Start();

        bool failed = WatchingPlayer.PlayUntil(runtime, () => runtime.Panel().GameOver, 120);

        Assert.True(failed);
        Assert.False(runtime.Panel().başardın);
        Assert.Equal(22, Spawner(runtime).enemyCount);
        Assert.Equal("0", runtime.Scene.Find("ejder_text")!.Get<Label>()!.Text);
        Assert.Equal([0, 0, 0], Stages(runtime));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void A_second_tap_on_a_fleeing_dragon_drops_nothing_but_still_uses_a_dragon_up()
    {
        var runtime = Start();
        Assert.True(WatchingPlayer.PlayUntil(runtime, () => Bombardier.Dragons(runtime.Scene).Any(d => MathF.Abs(d.Transform.Position.X) < 8), 10));
        var dragon = Bombardier.Dragons(runtime.Scene).First();

        string Tap() => $"0 tap-object {dragon.Object.Name}";
        GamePlay.Play(runtime, Tap(), 0.05);
        GamePlay.Play(runtime, Tap(), 0.05);

        Assert.True(dragon.ejder_clicked);
        Assert.Equal(2, Spawner(runtime).enemyCount);
        Assert.Equal(1, Bombardier.Bombs(runtime.Scene));
        Assert.Equal("20", runtime.Scene.Find("ejder_text")!.Get<Label>()!.Text);
    }

    [Fact]
    public void A_bomb_over_a_flattened_village_falls_through_it_to_the_ground()
    {
        var runtime = Start();
        var first = Bombardier.Villages(runtime.Scene).First();
        var player = new Bombardier(_ => first.Transform.Position.X);
        Assert.True(WatchingPlayer.PlayUntil(runtime, () => first.köyLevel == 5, 60, player.React));
        Assert.True(WatchingPlayer.PlayUntil(runtime, () => player.Taps == 6, 30, player.React));

        float lowest = float.MaxValue;
        WatchingPlayer.PlayUntil(runtime, () => Bombardier.Bombs(runtime.Scene) == 0, 5, (scene, _) =>
        {
            foreach (var bomb in scene.Objects.Where(o => o.Get<level14>() is { this_bomba: true }))
                lowest = MathF.Min(lowest, bomb.Transform.Position.Y);
        });

        Assert.Equal(5, first.köyLevel);
        Assert.Equal(1, Spawner(runtime).ScriptLevelKöyler);
        Assert.True(lowest < Level14Scene.GroundTop + 0.5f, "the bomb reached the ground under the village");
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void The_last_dragon_s_bomb_flattening_the_third_village_after_the_level_is_lost_wins_nothing()
    {
        var runtime = Start();
        var villages = Bombardier.Villages(runtime.Scene).ToArray();
        // Flatten two villages, leave the third one hit short, let dragons go by until one is left, then bomb it.
        var player = new Bombardier(scene =>
            villages[0].köyLevel < 5 ? villages[0].Transform.Position.X
            : villages[1].köyLevel < 5 ? villages[1].Transform.Position.X
            : villages[2].köyLevel < 4 || Spawner(runtime).enemyCount == Level14Scene.MaxEnemCount - 1 ? villages[2].Transform.Position.X
            : null);

        Assert.True(WatchingPlayer.PlayUntil(runtime, () => Spawner(runtime).ScriptLevelKöyler == 3, 150, player.React));
        GamePlay.Wait(runtime, 1);

        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Equal("Failed", runtime.Message().Text);
        Assert.Equal(14, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.True(Spawner(runtime).enemyCount >= Level14Scene.MaxEnemCount);
    }

    [Fact]
    public void Two_minutes_of_tapping_every_dragon_leaves_only_the_fleeing_ones_the_level_allows()
    {
        var runtime = Start();
        int start = runtime.Scene.ObjectCount;
        // Every dragon is tapped over the middle village; once it is flat, the bombs fall through.
        var player = new Bombardier(_ => 0);

        WatchingPlayer.Play(runtime, 120, player.React);
        GamePlay.Wait(runtime, 3);

        var dragons = Bombardier.Dragons(runtime.Scene).ToArray();
        int tapped = dragons.Count(d => d.ejder_clicked);
        Assert.True(runtime.Panel().GameOver);
        Assert.InRange(tapped, 1, Level14Scene.MaxEnemCount);
        Assert.InRange(dragons.Length - tapped, 0, 5);
        Assert.Equal(0, Bombardier.Bombs(runtime.Scene));
        Assert.DoesNotContain(runtime.Scene.Objects, o => o.Name is "fireBlast" or "dustPuff");
        int perDragon = DragonSize(runtime);
        Assert.True(runtime.Scene.ObjectCount <= start + dragons.Length * perDragon + 40,
            $"{runtime.Scene.ObjectCount} objects after two minutes, {start} at the start");
    }

    private static int DragonSize(GameRuntime runtime)
    {
        static int Count(SceneObject o) => 1 + o.Children.Sum(Count);
        return Count(Bombardier.Dragons(runtime.Scene).First().Object);
    }
}
