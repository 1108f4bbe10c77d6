using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Fighting;

public class WaveTests
{
    private static readonly Template Marker = new("enemy", o => o.Tag = "düşman1");

    private static FightStage Wave(int scene, int maxEnemy, float range, out düşman1Spawn wave)
    {
        düşman1Spawn made = null!;
        var stage = new FightStage(scene, s =>
        {
            var points = new[] { s.Create("SpawnPoint1"), s.Create("SpawnPoint2") };
            points[0].Transform.LocalPosition = new Vector3(-9, 0, 0);
            points[1].Transform.LocalPosition = new Vector3(9, 0, 0);
            made = s.Create(SceneNames.LevelScript).Add(new düşman1Spawn
            {
                maxEnemy = maxEnemy, SpawnSecondRange = range, düşman1 = Marker, SpawntPoints = points,
            });
        });
        wave = made;
        return stage;
    }

    [Theory]
    [InlineData(1, 10, 9f, 4.5f, 10)]
    [InlineData(3, 10, 9f, 4.5f, 10)]
    [InlineData(4, 10, 9f, 2f, 32)]
    [InlineData(5, 10, 9f, 3f, 10)]
    [InlineData(7, 10, 9f, 3.5f, 10)]
    [InlineData(8, 10, 9f, 2f, 10)]
    [InlineData(2, 10, 9f, 9f, 10)]
    public void Start_spawns_the_first_enemy_and_applies_the_scene_settings(int scene, int sceneMax, float sceneRange,
        float range, int max)
    {
        var stage = Wave(scene, sceneMax, sceneRange, out var wave);
        stage.Frames(1);

        Assert.Equal(range, wave.SpawnSecondRange);
        Assert.Equal(max, wave.maxEnemy);
        Assert.Equal(1, wave.currentEnemy);
        var first = Assert.Single(stage.Scene.FindAllWithTag("düşman1"));
        Assert.Equal(9, MathF.Abs(first.Transform.Position.X));
        Assert.InRange(wave.SpawnTargetSeconds, 0, range);
    }

    [Fact]
    public void Scene_4_spawns_exactly_32_and_is_won_at_the_32nd_knock_out()
    {
        var stage = Wave(4, 10, 9, out var wave);
        stage.Seconds(90);

        Assert.Equal(32, wave.currentEnemy);
        Assert.Equal(32, stage.Scene.FindAllWithTag("düşman1").Count);

        wave.deadCount = 31;
        stage.Frames(2);
        Assert.False(stage.Runtime.Panel().başardın);
        wave.deadCount = 32;
        stage.Frames(1);
        Assert.True(stage.Runtime.Panel().başardın);
    }

    [Fact]
    public void Scene_3_draws_short_waits_from_12_seconds_on()
    {
        var stage = Wave(3, 200, 9, out var wave);
        stage.Seconds(11.9);
        Assert.Equal(4.5f, wave.SpawnSecondRange);
        stage.Seconds(0.2);
        Assert.Equal(1f, wave.SpawnSecondRange);
        stage.Seconds(10);
        Assert.InRange(wave.SpawnTargetSeconds, 0, 1);
    }
}
