using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level20;
using LittleLevels.Game.Tests.Fighting;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Game.Tests.Support.FirstTime;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level20;

/// <summary>Level 20 played with the freeze button and its key.</summary>
public class Level20Tests
{
    private static double Frame => 1.0 / GamePlay.Fps;
    private static readonly Key Freeze = Level20Scene.Freeze.DefaultKey;

    private static SceneObject Boy(GameRuntime runtime) => runtime.Scene.FindWithTag(SceneNames.PlayerTag)!;

    private static AnimationController Walk(GameRuntime runtime) => Boy(runtime).Get<AnimationController>()!;

    private static level20 Kisser(GameRuntime runtime) => Boy(runtime).Get<level20>()!;

    /// <summary>Both walk at an even pace, so a player freezes him where he will be beside her when the hand's tap lands.</summary>
    private static bool BesideHer(GameRuntime runtime) =>
        MathF.Abs(Boy(runtime).Transform.Position.X + (WalkSpeed - Sweetheart.StrollSpeed) * (float)PlayerHand.Lead - Her(runtime).Position.X) < 0.6f
        && Walk(runtime).CurrentState(0) == "walk";

    private static Transform Her(GameRuntime runtime) => runtime.Scene.Find("kadın")!.Transform;

    private const float WalkSpeed = (Walker.EndX - Walker.StartX) / Walker.WalkSeconds;

    /// <summary>Runs until the walker is right beside her, then taps the freeze key; true once the kiss has begun.</summary>
    private static bool KissWhenBesideHer(GameRuntime runtime)
    {
        int before = Kisser(runtime).puan;
        if (!WatchingPlayer.PlayUntil(runtime, () => BesideHer(runtime), 8)) return false;
        // The kiss shows once the tap has reached the game: a few frames, and the player's lag.
        GamePlay.Play(runtime, $"0 tap-key {Freeze}", 3 * Frame + PlayerHand.Lead + PlayerHand.TimingSlip);
        return Kisser(runtime).puan == before + 1;
    }

    /// <summary>Freezes right beside her on each of her three strolls past.</summary>
    internal static void KissOnEachStroll(GameRuntime runtime)
    {
        for (int kiss = 1; kiss <= 3; kiss++) Assert.True(KissWhenBesideHer(runtime), $"kiss {kiss}");
    }

    [Fact]
    public void Freezing_beside_her_on_each_stroll_steals_three_kisses_and_wins()
    {
        var runtime = GamePlay.Start(20, 20);

        LevelWins.Play(runtime, 20);
        GamePlay.Wait(runtime, 0.6);

        Assert.True(runtime.Panel().başardın);
        Assert.False(runtime.Panel().GameOver);
        Assert.Equal("3/3", runtime.Scene.Find("kisses")!.Get<Label>()!.Text);
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void The_fighters_walking_keys_leave_the_boy_walking_right_as_he_was(Key key)
    {
        var idle = GamePlay.Start(20, 20);
        GamePlay.Wait(idle, 2);
        var runtime = GamePlay.Start(20, 20);

        GamePlay.Play(runtime, $"0.5 key-down {key}\n1.5 key-up {key}", 2);

        Assert.True(Boy(runtime).Transform.LocalScale.X > 0, "he faces the way he walks");
        Assert.Equal(Boy(idle).Transform.LocalScale, Boy(runtime).Transform.LocalScale);
        Assert.Equal(Boy(idle).Transform.Position, Boy(runtime).Transform.Position);
    }

    /// <summary>Frozen and let go on a steady beat, whatever its pace, he is on the move half the time and never catches her up.</summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(0.35)]
    [InlineData(0.5)]
    public void Freezing_on_a_steady_beat_never_catches_her_up(double every)
    {
        var runtime = GamePlay.Run(20, 20, FightScript.Repeat(0.5, 60, every, $"tap-key {Freeze}"), 60);

        Assert.Equal(0, Kisser(runtime).puan);
        Assert.True(runtime.Panel().GameOver);
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Strolling_on_to_the_end_of_the_path_fails_with_a_tear()
    {
        var runtime = GamePlay.Start(20, 20);

        GamePlay.Wait(runtime, Walker.WalkSeconds + 0.2);

        Assert.True(runtime.Panel().GameOver);
        Assert.False(runtime.Panel().başardın);
        var faces = Kisser(runtime).sprites;
        Assert.Equal((false, false, true), (faces[0].Enabled, faces[1].Enabled, faces[2].Enabled));
        Assert.Empty(runtime.Faults);
    }

    [Fact]
    public void Each_press_toggles_the_walk_once_however_long_it_is_held()
    {
        var runtime = GamePlay.Start(20, 20);

        GamePlay.Play(runtime, $"0.5 key-down {Freeze}", 1.5);
        Assert.False(Walk(runtime).Enabled);
        float x = Boy(runtime).Transform.Position.X;
        GamePlay.Play(runtime, $"0 key-up {Freeze}", 0.5);
        Assert.False(Walk(runtime).Enabled);
        Assert.Equal(x, Boy(runtime).Transform.Position.X);

        GamePlay.Play(runtime, "0 press sag\n1.0 release sag", 1.2);
        Assert.True(Walk(runtime).Enabled);
        Assert.True(Boy(runtime).Transform.Position.X > x);
        Assert.Equal(0, Kisser(runtime).puan);
    }

    [Fact]
    public void A_quick_tap_s_kiss_is_heard_to_its_end()
    {
        var runtime = GamePlay.Start(20, 20);
        Assert.True(KissWhenBesideHer(runtime));

        GamePlay.Wait(runtime, 0.2);

        Assert.Contains(Boy(runtime).GetAll<AudioSource>(), s => s.IsPlaying && s.Clip == KissSounds.Smack);
    }

    [Fact]
    public void A_second_kiss_begun_during_the_first_is_ended_by_the_first_one_s_routines()
    {
        var runtime = GamePlay.Start(20, 20);
        var her = runtime.Scene.Find("kadın")!.Get<AnimationController>()!;
        Assert.True(KissWhenBesideHer(runtime));

        GamePlay.Play(runtime, $"0.1 tap-key {Freeze}", 0.15);
        Assert.Equal(2, Kisser(runtime).puan);
        Assert.True(her.GetBool("muck"));

        // The first kiss's oldest routine ends half a second after that kiss began, taking the second with it.
        int frames = 0;
        Assert.True(WatchingPlayer.PlayUntil(runtime, () => !her.GetBool("muck"), 1, (_, _) => frames++));
        Assert.InRange(frames, 1, 0.45 * GamePlay.Fps);
        Assert.False(Walk(runtime).GetBool("New Bool"));
        Assert.False(runtime.Panel().başardın);
    }
}
