using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level06;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level06;

/// <summary>The real fighter, the horse "at" and one real raider, with a level script that spawns nothing.</summary>
public class RaiderTests
{
    private static readonly Template Nothing = new("nothing", _ => { });

    private static (FightStage Stage, player Fighter, düşman6 Raider, level6 Level) Stage(float raiderX)
    {
        player fighter = null!;
        düşman6 raider = null!;
        level6 level = null!;
        var stage = new FightStage(6, s =>
        {
            FightLayers.Apply(s);
            FightArena.Ground(s, "floor", -30, 30, -2, Color.White, Color.White);
            Horse.Add(s, new Vector2(-4, -2));
            fighter = FighterTemplate.Add(s, new Vector3(0, -1, 0));
            raider = s.Instantiate(RaiderTemplate.Make(speed: 0), new Vector3(raiderX, -1.4f, 0)).Get<düşman6>()!;
            var point = s.Create("SpawnPoint");
            level = s.Create(SceneNames.LevelScript).Add(new level6 { maxEnemy = 100, düşman6 = Nothing, SpawntPoints = [point, point] });
        });
        return (stage, fighter, raider, level);
    }

    [Fact]
    public void A_raider_that_reaches_the_horse_kills_the_fighter_and_fails_the_level_once()
    {
        var (stage, fighter, raider, level) = Stage(-4);
        stage.Frames(3);

        Assert.True(fighter.dead);
        Assert.True(raider.Object.Get<AnimationController>()!.GetBool("muck"));
        Assert.True(raider.Object.Get<AudioSource>()!.IsPlaying);
        Assert.False(raider.dead);
        Assert.True(stage.Runtime.Panel().GameOver);
        Assert.False(stage.Runtime.Panel().başardın);
        Assert.Equal(0, level.deadCount);
    }

    [Fact]
    public void A_raider_that_touches_the_fighter_dies_counts_once_and_is_gone_a_tenth_later()
    {
        var (stage, fighter, raider, level) = Stage(0.3f);
        stage.Frames(3);

        Assert.True(raider.dead);
        Assert.False(fighter.dead);
        Assert.Equal(1, level.deadCount);
        Assert.False(raider.Object.IsDestroyed);

        stage.Seconds(0.1);
        Assert.True(raider.Object.IsDestroyed);
        Assert.Equal(1, level.deadCount);
    }

    [Fact]
    public void The_level_is_won_at_its_count_of_kills()
    {
        var (stage, _, _, level) = Stage(8);
        level.maxEnemy = 3;
        stage.Frames(2);
        level.deadCount = 2;
        stage.Frames(1);
        Assert.False(stage.Runtime.Panel().başardın);
        level.deadCount = 3;
        stage.Frames(1);
        Assert.True(stage.Runtime.Panel().başardın);
    }
}
