using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level12;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level12;

/// <summary>Level 12, the turtle dodge, played with W and S and the on-screen buttons.</summary>
public class Level12Tests
{
    private static int AttacksLeft(GameRuntime runtime) =>
        runtime.Scene.Find("kaplumbaga")!.Get<kaplumbaga_level12>()!.sayi;

    private static (int Direction, float Gravity) Kid(GameRuntime runtime)
    {
        var kid = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!;
        return (kid.Get<AnimationController>()!.GetInteger("yön"), kid.Get<RigidBody2D>()!.GravityScale);
    }

    /// <summary>Hops over each low spin and ducks under each high leap until the level is won.</summary>
    internal static void DodgeEveryAttack(GameRuntime runtime) => Assert.True(WatchingPlayer.PlayUntil(runtime,
        () => runtime.Panel().başardın, 90, new TurtleWatcher(TurtleWatcher.Right).React));

    [Fact]
    public void Hopping_the_low_spins_and_ducking_the_high_leaps_wins_after_ten_attacks()
    {
        var runtime = GamePlay.Start(12, 12);

        LevelWins.Play(runtime, 12);

        GamePlay.Wait(runtime, 0.1);
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal(0, AttacksLeft(runtime));
        Assert.Equal("0", runtime.Scene.Find("attacksLeft")!.Get<Label>()!.Text);
        Assert.Equal(13, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Standing_still_the_first_attack_knocks_the_kid_over()
    {
        var runtime = GamePlay.Run(12, 12, "", 8);

        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData("high", Key.S, false)]
    [InlineData("high", Key.W, true)]
    [InlineData("high", Key.None, true)]
    [InlineData("low", Key.W, false)]
    [InlineData("low", Key.S, true)]
    [InlineData("low", Key.None, true)]
    public void Only_ducking_clears_the_high_leap_and_only_hopping_clears_the_low_spin(string attack, Key dodge, bool hit)
    {
        var runtime = GamePlay.Start(12, 12);
        var player = new TurtleWatcher(TurtleWatcher.Right);
        Assert.True(WatchingPlayer.PlayUntil(runtime, () => TurtleWatcher.Attack(runtime.Scene) == attack, 60, player.React));
        Assert.False(runtime.Panel().GameOver);

        var tested = new TurtleWatcher(_ => dodge == Key.None ? null : dodge);
        WatchingPlayer.PlayUntil(runtime, () => TurtleWatcher.Attack(runtime.Scene) == "rest", 3, tested.React);

        Assert.Equal(hit, runtime.Panel().GameOver);
    }

    [Fact]
    public void The_sol_button_lifts_the_kid_the_sag_button_ducks_it_and_letting_go_drops_it()
    {
        var runtime = GamePlay.Start(12, 12);

        GamePlay.Play(runtime, "0.1 press sol", 0.2);
        Assert.Equal((2, 0f), Kid(runtime));
        GamePlay.Play(runtime, "0 release sol", 0.1);
        Assert.Equal((0, 3f), Kid(runtime));

        GamePlay.Play(runtime, "0 press sag", 0.1);
        Assert.Equal((1, 3f), Kid(runtime));
        GamePlay.Play(runtime, "0 release sag", 0.1);
        Assert.Equal((0, 3f), Kid(runtime));
    }

    [Fact]
    public void Ducked_the_kid_crouches_in_its_own_proportions_inside_its_low_box_and_stands_up_again()
    {
        var runtime = GamePlay.Start(12, 12);
        var kid = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!;
        var torso = kid.FindDescendant("torso")!;
        var head = kid.FindDescendant("head")!;
        var standing = torso.Transform.LossyScale;

        GamePlay.Play(runtime, "0.1 key-down S", 0.3);
        var crouched = torso.Transform.LossyScale;
        // Shrunk alike both ways, not squashed flat, and the head under the top of the ducked box.
        Assert.Equal(crouched.X, crouched.Y, 0.01f);
        Assert.InRange(crouched.Y, 0.4f, 0.8f);
        float top = kid.Transform.Position.Y + Dodger.Height * Dodger.DuckScale;
        Assert.True(head.Transform.Position.Y < top, $"the head at {head.Transform.Position.Y:0.00} is above the ducked box at {top:0.00}");

        GamePlay.Play(runtime, "0 key-up S", 0.3);
        Assert.Equal(standing, torso.Transform.LossyScale);
    }

    [Fact]
    public void Letting_go_of_S_drops_the_kid_even_while_W_is_still_held()
    {
        var runtime = GamePlay.Start(12, 12);

        GamePlay.Play(runtime, "0 key-down W\n0.1 key-down S\n0.2 key-up S", 0.3);

        Assert.Equal((0, 3f), Kid(runtime));
        var kid = runtime.Scene.FindWithTag(SceneNames.PlayerTag)!.Transform;
        Assert.True(kid.Position.Y > Level12Scene.GroundTop + 0.5f);
        GamePlay.Wait(runtime, 1);
        Assert.Equal(Level12Scene.GroundTop, kid.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(0, false, 2, -2, false, false)] // the count runs past 0 and the level is never won
    [InlineData(2, false, 2, 0, true, false)]
    [InlineData(1, true, 1, 1, false, true)]    // knocked over by the last attack: it counts no more, and stays failed
    public void Each_finished_attack_counts_down_and_only_exactly_zero_wins(int attacks, bool kidInTheWay, int finished,
        int left, bool won, bool failed)
    {
        kaplumbaga_level12 turtle = null!;
        var stage = new FightStage(12, scene =>
        {
            var label = Ui.Text(scene, "count", Ui.Canvas(scene, "hud", 1), Vector2.Zero, Vector2.One, "", 10, Color.White);
            Dodger.Add(scene, new Vector2(kidInTheWay ? -4.5f : -30, Level12Scene.GroundTop));
            turtle = Turtle.Add(scene, Level12Scene.TurtleHome, label.Get<Label>()!, attacks);
            var ground = scene.Create("ground");
            ground.Transform.LocalPosition = new Vector3(0, Level12Scene.GroundTop - 1, 0);
            ground.Add(new BoxCollider2D { Size = new Vector2(80, 2) });
        });

        int ended = 0;
        string last = "rest";
        for (int frame = 0; frame < 60 * 30 && ended < finished; frame++)
        {
            stage.Frames(1);
            string now = TurtleWatcher.Attack(stage.Scene);
            if (now == "rest" && last != "rest") ended++;
            last = now;
        }
        var panel = ResultPanel.Of(stage.Scene);

        Assert.Equal(finished, ended);
        Assert.Equal(left, turtle.sayi);
        Assert.Equal(left.ToString(), turtle.tex.Text);
        Assert.Equal(won, panel.başardın);
        Assert.Equal(failed, panel.GameOver);
    }
}
