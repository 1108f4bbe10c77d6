using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Fighting;

/// <summary>The real fighter against one real brawler, standing on a floor with a wave that spawns nothing more.</summary>
public class BrawlerTests
{
    private static readonly Template Nothing = new("nothing", _ => { });

    private sealed record Fight(FightStage Stage, player Fighter, MeleeEnemy Enemy, düşman1Spawn Wave);

    private static Fight Stage(int scene, Template enemy, float enemyX, float enemyY = -1, Action<MeleeEnemy>? tweak = null)
    {
        player fighter = null!;
        MeleeEnemy brawler = null!;
        düşman1Spawn wave = null!;
        var stage = new FightStage(scene, s =>
        {
            FightLayers.Apply(s);
            FightArena.Ground(s, "floor", -30, 30, -2, Color.White, Color.White);
            fighter = FighterTemplate.Add(s, new Vector3(0, -1, 0));
            brawler = s.Instantiate(enemy, new Vector3(enemyX, enemyY, 0)).Get<MeleeEnemy>()!;
            tweak?.Invoke(brawler);
            var point = s.Create("SpawnPoint");
            wave = s.Create(SceneNames.LevelScript).Add(new düşman1Spawn
            {
                maxEnemy = 100, SpawnSecondRange = 1, düşman1 = Nothing, SpawntPoints = [point, point],
            });
        });
        stage.Frames(3);
        return new Fight(stage, fighter, brawler, wave);
    }

    [Theory]
    [InlineData(1, false, 3f, 3f)]
    [InlineData(8, false, 3f, 8f)]
    [InlineData(8, true, 3f, 8f)]
    [InlineData(2, true, 5f, 5f)]
    public void Brawlers_run_at_speed_8_in_scene_8_whatever_the_template_says(int scene, bool small, float templateSpeed,
        float speed)
    {
        var template = small ? BrawlerTemplates.SmallBrawler : BrawlerTemplates.Brawler;
        var fight = Stage(scene, template, 8, tweak: e => e.speed = templateSpeed);
        Assert.Equal(speed, fight.Enemy.speed);
    }

    [Theory]
    [InlineData(Key.Q, "v1_dead")]
    [InlineData(Key.W, "v2_dead")]
    public void A_blow_knocks_the_enemy_out_once_and_throws_it_back(Key attack, string flight)
    {
        var fight = Stage(1, BrawlerTemplates.Brawler, 1.7f);
        var start = fight.Enemy.Transform.Position;

        for (int i = 0; i < 4; i++)
        {
            fight.Stage.Tap(attack);
            fight.Stage.Seconds(0.45);
        }

        Assert.True(fight.Enemy.dead);
        Assert.True(fight.Enemy.anim.GetBool(flight));
        Assert.Equal(1, fight.Wave.deadCount);
        var thrown = fight.Enemy.Transform.Position - start;
        Assert.True(thrown.X > 2, $"thrown back {thrown.X}");
        if (flight == "v1_dead") Assert.InRange(thrown.Y, -0.3f, 0.3f);
        else Assert.True(thrown.Y > 2, $"thrown up {thrown.Y}");
        Assert.False(fight.Fighter.dead);

        fight.Stage.Seconds(0.5);
        Assert.True(fight.Enemy.Object.IsDestroyed);
        Assert.Equal(1, fight.Wave.deadCount);
    }

    [Fact]
    public void A_brawler_knocked_out_on_the_left_flies_left_from_its_first_frame()
    {
        var fight = Stage(1, BrawlerTemplates.Brawler, -1.7f);
        fight.Stage.Tap(Key.A);
        float before = fight.Enemy.Transform.Position.X;

        fight.Stage.Tap(Key.Q);
        float rightmost = float.NegativeInfinity;
        for (int i = 0; i < 60 && !fight.Enemy.Object.IsDestroyed; i++)
        {
            fight.Stage.Frames(1);
            if (fight.Enemy.dead) rightmost = MathF.Max(rightmost, fight.Enemy.Transform.Position.X);
        }

        Assert.True(fight.Enemy.dead);
        Assert.True(rightmost <= before + 0.05f, $"moved right to {rightmost} from {before}");
        Assert.True(fight.Enemy.Transform.Position.X < before - 2);
    }

    [Fact]
    public void A_knock_out_from_elsewhere_counts_and_destroys_after_2_s_without_a_flight()
    {
        var fight = Stage(1, BrawlerTemplates.Brawler, 6);
        fight.Enemy.dead = true;
        fight.Enemy.anim.SetBool("dead", true);
        fight.Stage.Frames(1);
        var where = fight.Enemy.Transform.Position;

        fight.Stage.Seconds(1.9);
        Assert.False(fight.Enemy.Object.IsDestroyed);
        Assert.InRange(Vector3.Distance(where, fight.Enemy.Transform.Position), 0, 0.01f);
        fight.Stage.Seconds(0.2);
        Assert.True(fight.Enemy.Object.IsDestroyed);
        Assert.Equal(1, fight.Wave.deadCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_brawler_in_reach_punches_the_fighter_dead_and_then_every_brawler_stands(bool small)
    {
        var fight = Stage(1, small ? BrawlerTemplates.SmallBrawler : BrawlerTemplates.Brawler, 5, small ? -1.4f : -1);
        fight.Stage.Seconds(3);

        Assert.True(fight.Fighter.dead);
        Assert.True(fight.Fighter.dead2);
        Assert.False(fight.Enemy.anim.GetBool("run"));
        Assert.False(fight.Enemy.anim.GetBool("punch"));
        var where = fight.Enemy.Transform.Position.X;
        fight.Fighter.Transform.Position += new Vector3(-4, 0, 0);
        fight.Stage.Seconds(0.5);
        Assert.Equal(where, fight.Enemy.Transform.Position.X, 3);
    }

    [Fact]
    public void A_small_brawler_that_falls_below_minus_50_counts_as_a_kill()
    {
        var fight = Stage(8, BrawlerTemplates.SmallBrawler, 40, -49);
        fight.Stage.Seconds(0.6);

        Assert.True(fight.Enemy.dead);
        Assert.Equal(1, fight.Wave.deadCount);
        Assert.False(fight.Enemy.anim.GetBool("v1_dead"));
    }
}
