using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.Levels.Level02;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level02;

/// <summary>Level 2's ninjas, scream chain and pendulum in small scenes: ninjas from x = 10 along waypoints to the left.</summary>
public class Level02Tests
{
    private const float Step = 1f / 60;

    private sealed record Stage(FightStage Fight, level2 Level, player Fighter, SceneObject Pendulum);

    private static Stage Build(int ninjas, float[] waypoints, Vector2 pendulumAt)
    {
        level2 level = null!;
        player fighter = null!;
        SceneObject pendulum = null!;
        var stage = new FightStage(2, s =>
        {
            FightLayers.Apply(s);
            fighter = FighterTemplate.Add(s, new Vector3(-20, 0, 0));
            pendulum = Pendulum.Add(s, pendulumAt);
            var spawn = s.Create("spawnPoint");
            spawn.Transform.LocalPosition = new Vector3(10, 0, 0);
            var script = s.Create("levelScript2");
            foreach (var x in waypoints) s.Create("waypoint", script).Transform.LocalPosition = new Vector3(x, 0, 0);
            var canvas = s.Create("hud");
            canvas.Add(new Canvas());
            var label = UiObjects.Text(s, "count", canvas, Vector2.Zero, new Vector2(100, 50), "", 30, Color.White).Get<Label>()!;
            level = script.Add(new level2
            {
                ninja_prefab = NinjaTemplate.Make(1),
                auSource = script.Add(new AudioSource()),
                human_Scream = ScreamSounds.Human,
                sheep_Scream = ScreamSounds.Sheep,
                Sarrka_Obje = pendulum,
                spawnPoint = spawn.Transform,
                nişaSayısı = ninjas,
                düşmanSayısıGöster = label,
            });
        });
        return new Stage(stage, level, fighter, pendulum);
    }

    private static readonly Vector2 OutOfTheWay = new(100, 18);

    [Fact]
    public void A_scream_then_a_sheep_then_the_pendulum_drops_once_and_hangs_again_ready_for_the_next()
    {
        var stage = Build(0, [0], OutOfTheWay);
        var level = stage.Level;
        stage.Fight.Frames(1);

        level.aehh();
        stage.Fight.Frames(1);
        Assert.Same(ScreamSounds.Human, level.auSource.Clip);
        Assert.True(level.auSource.IsPlaying);

        stage.Fight.Seconds(ScreamSounds.Human.Length);
        Assert.Same(ScreamSounds.Sheep, level.auSource.Clip);
        Assert.True(level.sheepScream);
        level.aehh();   // while the chain runs: nothing more
        Assert.False(level.sarkaç);

        stage.Fight.Seconds(ScreamSounds.Sheep.Length + 0.05);
        Assert.True(level.sarkaç);
        float y = stage.Pendulum.Transform.Position.Y;
        stage.Fight.Frames(6);
        Assert.Equal(y - 6 * Step * 100, stage.Pendulum.Transform.Position.Y, 2);

        stage.Fight.Seconds(0.4);
        Assert.Equal(18, stage.Pendulum.Transform.Position.Y);
        Assert.Equal(OutOfTheWay.X, stage.Pendulum.Transform.Position.X);
        Assert.False(level.scream || level.humanScream || level.sheepScream || level.sarkaç);

        level.aehh();
        stage.Fight.Frames(1);
        Assert.True(level.auSource.IsPlaying);
        Assert.Same(ScreamSounds.Human, level.auSource.Clip);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void A_ninja_walks_at_8_or_9_to_the_first_waypoint_rushes_on_and_kicks_only_at_the_third(int waypoints, bool kicks)
    {
        var stage = Build(1, new[] { 4f, -6f, -9f }[..waypoints], OutOfTheWay);
        stage.Fight.Frames(2);
        var ninja = stage.Level.ninja!;
        Assert.Contains(stage.Level.speed, new[] { 8f, 9f });
        float x = ninja.Transform.Position.X;
        stage.Fight.Frames(6);
        Assert.Equal(x - 6 * Step * stage.Level.speed, ninja.Transform.Position.X, 2);

        stage.Fight.Seconds(2);
        Assert.Equal(50, stage.Level.speed);
        Assert.Equal(kicks, stage.Fighter.dead);
        Assert.Equal(kicks, ninja.Get<AnimationController>()!.GetBool("tekme"));
        Assert.Equal(kicks, stage.Fight.Runtime.Panel().GameOver);
        Assert.Equal(waypoints == 3 ? -9 : -6, ninja.Transform.Position.X, 3);
    }

    [Fact]
    public void A_ninja_that_walks_into_the_hanging_pendulum_falls_is_gone_two_seconds_later_and_the_last_one_wins()
    {
        var stage = Build(2, [-5, -10, -12], new Vector2(5, 0));
        var level = stage.Level;
        stage.Fight.Frames(2);
        Assert.Equal("0/2", level.düşmanSayısıGöster.Text);
        var first = level.ninja!;

        Assert.True(stage.Fight.Until(() => level.ninja_dead, 2));
        float y = first.Transform.Position.Y;
        stage.Fight.Frames(3);
        Assert.Equal(y - 3 * Step * 150, first.Transform.Position.Y, 1);
        Assert.Equal("0/2", level.düşmanSayısıGöster.Text);
        Assert.Contains("ninja", stage.Fight.Runtime.Log.Recent);

        stage.Fight.Seconds(1.9);
        Assert.False(first.IsDestroyed);
        stage.Fight.Seconds(0.1);
        Assert.True(first.IsDestroyed);
        stage.Fight.Frames(1);
        Assert.NotSame(first, level.ninja);
        Assert.False(level.ninja_dead);
        Assert.Equal("1/2", level.düşmanSayısıGöster.Text);
        Assert.False(stage.Fight.Runtime.Panel().başardın);

        stage.Fight.Seconds(4);
        Assert.Equal("2/2", level.düşmanSayısıGöster.Text);
        Assert.True(stage.Fight.Runtime.Panel().başardın);
        Assert.False(stage.Fighter.dead);
        Assert.Empty(stage.Fight.Runtime.Faults);
    }
}
