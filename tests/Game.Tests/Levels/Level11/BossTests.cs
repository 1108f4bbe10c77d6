using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level11;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.Levels.Level11;

/// <summary>Level 11's boss (<see cref="bigbossLevel11"/>) on its real template.</summary>
public class BossTests
{
    private const float BossX = 4;

    /// <summary>The boss, the fighter far off, and an object named <paramref name="toucher"/> that can be moved into the boss.</summary>
    private static (FightStage Stage, SceneObject Boss, SceneObject Toucher) Stage(string toucher)
    {
        SceneObject boss = null!, probe = null!;
        var stage = new FightStage(11, s =>
        {
            FightArena.Ground(s, "floor", -30, 30, FightArena.GroundTop, Color.White, Color.White);
            FighterTemplate.Add(s, new Vector3(-25, FightArena.GroundTop + 1, 0));
            boss = Boss.Add(s, new Vector2(BossX, FightArena.GroundTop));
            probe = s.Create(toucher);
            probe.Transform.Position = new Vector3(-20, 0, 0);
            probe.Add(new RigidBody2D { Type = BodyType.Dynamic, GravityScale = 0 });
            probe.Add(new BoxCollider2D { Size = new Vector2(1, 1), IsTrigger = true });
        });
        stage.Frames(2);
        return (stage, boss, probe);
    }

    [Theory]
    [InlineData("SpriteCollider1", true)]
    [InlineData("SpriteCollider2", true)]
    [InlineData("SpriteCollider3", false)]
    [InlineData(SceneNames.PlayerTag, false)]
    public void Only_the_fighters_two_blows_knock_the_boss_down(string toucher, bool down)
    {
        var (stage, boss, probe) = Stage(toucher);

        probe.Transform.Position = new Vector3(BossX, 0, 0);
        stage.Frames(3);

        Assert.Equal(down, boss.Get<bigbossLevel11>()!.dead);
        Assert.Equal(!down, boss.GetChild(0).ActiveSelf);
        Assert.Equal(down, boss.GetChild(1).ActiveSelf);
    }

    [Fact]
    public void Knocked_down_the_boss_cries_on_and_on_and_the_level_is_won_ten_seconds_later()
    {
        var (stage, boss, probe) = Stage("SpriteCollider1");
        var script = boss.Get<bigbossLevel11>()!;
        probe.Transform.Position = new Vector3(BossX, 0, 0);
        while (!script.dead) stage.Frames(1);
        stage.Frames(1);
        probe.Transform.Position = new Vector3(-20, 0, 0);

        var voice = boss.Get<AudioSource>()!;
        stage.Seconds(9.8);
        Assert.True(boss.Get<AnimationController>()!.IsInState(0, "cry"));
        Assert.Equal(BossSounds.Cry, voice.Clip);
        Assert.True(voice.IsPlaying, "the cry starts again each time it ends");
        Assert.False(stage.Runtime.Panel().başardın);

        stage.Seconds(0.25);
        Assert.True(stage.Runtime.Panel().başardın);
        Assert.False(stage.Runtime.Panel().GameOver);
    }

    [Fact]
    public void Every_slam_lands_where_the_red_mark_has_shown_for_a_second_before()
    {
        var runtime = GamePlay.Start(11, 11);
        var runner = new HeadlessRunner(runtime, GamePlay.Fps, InputScript.Parse(""));
        var fist = runtime.Scene.FindAny("slamFist")!;
        var mark = runtime.Scene.FindAny("mark")!;
        var shown = new Queue<(bool Visible, float X)>();
        bool wasLow = false;
        int landings = 0;
        for (int frame = 0; frame < 20 * GamePlay.Fps; frame++)
        {
            runner.Step();
            shown.Enqueue((mark.Get<Sprite>()!.Enabled && mark.ActiveInHierarchy, mark.Transform.Position.X));
            if (shown.Count > GamePlay.Fps) shown.Dequeue();
            bool low = fist.Transform.Position.Y < FightArena.GroundTop + 1;
            if (low && !wasLow)
            {
                landings++;
                float x = fist.Transform.Position.X;
                Assert.All(shown.Take(GamePlay.Fps - 6), m => Assert.True(m.Visible && MathF.Abs(m.X - x) < 0.3f,
                    $"slam {landings} at {x}: mark {(m.Visible ? "at " + m.X : "hidden")}"));
            }
            wasLow = low;
        }
        Assert.Equal(7, landings);
    }
}
