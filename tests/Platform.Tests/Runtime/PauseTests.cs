using System.Numerics;
using LittleLevels.Platform.Tests.Runtime.Fixtures;

namespace LittleLevels.Platform.Tests.Runtime;

public class PauseTests
{
    [Fact]
    public void A_pause_stops_the_world_and_it_goes_on_exactly_as_if_none_had_been()
    {
        var paused = new PauseStage();
        var steady = new PauseStage();
        paused.Frames(40);
        steady.Frames(40);
        string before = paused.Snapshot();
        int menuTicks = paused.MenuScript.Journal.Count(l => l == "resume:tick");

        paused.Runtime.Pause(paused.Menu);
        for (int i = 0; i < 180; i++)
        {
            paused.Frames(1);
            Assert.Equal(before, paused.Snapshot());
        }
        Assert.Equal(menuTicks + 180, paused.MenuScript.Journal.Count(l => l == "resume:tick"));

        paused.Runtime.Resume();
        paused.Frames(100);
        steady.Frames(100);

        Assert.Equal(steady.Snapshot(), paused.Snapshot());
        Assert.NotEqual(before, paused.Snapshot());
        Assert.Equal(140 + 180, paused.Runtime.FrameCount);
    }

    [Theory]
    [InlineData("pointer on play", false)]
    [InlineData("key J", false)]
    [InlineData("pointer on resume", true)]
    [InlineData("key K", true)]
    public void While_paused_only_the_overlay_takes_events(string input, bool overlay)
    {
        var stage = new PauseStage();
        stage.Frames(2);
        stage.Runtime.Pause(stage.Menu);
        stage.Frames(1);
        stage.Log.Clear();

        void Press(bool down) => stage.Runtime.Frame(f =>
        {
            switch (input)
            {
                case "pointer on play": if (down) f.PointerDown(PauseStage.PlayAt); else f.PointerUp(PauseStage.PlayAt); break;
                case "pointer on resume": if (down) f.PointerDown(PauseStage.ResumeAt); else f.PointerUp(PauseStage.ResumeAt); break;
                default:
                    var key = input == "key J" ? Key.J : Key.K;
                    if (down) f.KeyDown(key); else f.KeyUp(key);
                    break;
            }
        });
        Press(true);
        Press(false);

        string expected = overlay ? "resume" : "play";
        Assert.Equal(overlay ? [$"{expected}:down", $"{expected}:up", $"{expected}:click"] : [],
            stage.Log.UiEvents().Select(e => e.Split('(')[0]));
        Assert.DoesNotContain("counter:tick", stage.Log);

        stage.Runtime.Resume();
        stage.Log.Clear();
        Press(true);
        Press(false);
        Assert.Contains($"{expected}:click", stage.Log);
    }

    [Theory]
    [InlineData(true, false, "play:down,play:up")]           // the mouse let go during the pause: up without a click
    [InlineData(true, true, "play:down,play:up,play:click")] // still down: the press carries on and clicks later
    [InlineData(false, false, "play:down,play:up")]
    [InlineData(false, true, "play:down,play:up,play:click")]
    public void A_press_from_before_a_pause_carries_on_if_still_held_or_comes_up_unclicked(bool mouse, bool heldThrough,
        string events)
    {
        var stage = new PauseStage();
        stage.Frames(2);
        void Down(InputFrame f) { if (mouse) f.PointerDown(PauseStage.PlayAt); else f.KeyDown(Key.J); }
        void Up(InputFrame f) { if (mouse) f.PointerUp(PauseStage.PlayAt); else f.KeyUp(Key.J); }
        stage.Log.Clear();
        stage.Runtime.Frame(Down);
        stage.Runtime.Pause(stage.Menu);
        stage.Frames(3);
        if (!heldThrough) stage.Runtime.Frame(Up);
        stage.Frames(3);
        Assert.Equal(["play:down"], Kinds(stage));

        stage.Runtime.Resume();
        stage.Frames(1);
        if (heldThrough) stage.Runtime.Frame(Up);
        stage.Frames(1);

        Assert.Equal(events.Split(','), Kinds(stage));
        Assert.False(stage.Scene.FindAny("play")!.Get<Button>()!.IsHeld);
    }

    [Fact]
    public void A_key_let_go_during_a_pause_is_released_on_the_frame_the_game_goes_on()
    {
        var stage = new PauseStage();
        var seen = new List<string>();
        stage.Counter.OnTick = _ => seen.Add($"{stage.Runtime.Input.Held(Key.D)}/{stage.Runtime.Input.Released(Key.D)}/{stage.Runtime.Input.Pressed(Key.Q)}");
        stage.Runtime.Frame(f => f.KeyDown(Key.D));
        stage.Runtime.Pause(stage.Menu);
        stage.Runtime.Frame(f => f.KeyUp(Key.D));
        stage.Runtime.Frame(f => f.KeyDown(Key.Q));
        stage.Runtime.Resume();
        stage.Frames(2);

        // Q went down during the pause: held, never pressed for the level's scripts.
        Assert.Equal(["True/False/False", "False/True/False", "False/False/False"], seen);
        Assert.True(stage.Runtime.Input.Held(Key.Q));
    }

    [Fact]
    public void Sounds_hold_through_a_pause_for_the_time_they_had_left()
    {
        var audio = new AudioLog();
        var stage = new PauseStage(audio);
        stage.Frames(60);
        stage.Runtime.Pause(stage.Menu);
        stage.Frames(600);
        Assert.Equal(["play hum", "pause"], audio.Calls);
        Assert.True(stage.Sound.IsPlaying);

        stage.Runtime.Resume();
        stage.Frames(110);
        Assert.True(stage.Sound.IsPlaying);
        stage.Frames(20);

        Assert.False(stage.Sound.IsPlaying);
        Assert.Equal(["play hum", "pause", "resume"], audio.Calls);
    }

    [Fact]
    public void A_scene_load_asked_for_while_paused_ends_the_pause()
    {
        var stage = new PauseStage();
        stage.Scene.FindAny("resume")!.Get<Button>()!.AddListener(() => stage.Runtime.LoadScene(1));
        stage.Runtime.Pause(stage.Menu);
        stage.Frames(2);

        stage.Runtime.Frame(f => f.PointerDown(PauseStage.ResumeAt));
        stage.Runtime.Frame(f => f.PointerUp(PauseStage.ResumeAt));
        double time = stage.Scene.Clock.Time;
        stage.Frames(3);

        Assert.Equal(1, stage.Scene.Index);
        Assert.False(stage.Runtime.IsPaused);
        Assert.Equal(time + 3 * TestRuntime.Dt, stage.Scene.Clock.Time, 6);
    }

    [Fact]
    public void A_pause_overlay_must_belong_to_the_running_scene()
    {
        var stage = new PauseStage();
        var other = new PauseStage();

        Assert.Throws<ArgumentException>(() => stage.Runtime.Pause(other.Menu));
    }

    private static List<string> Kinds(PauseStage stage) => stage.Log.UiEvents().Select(e => e.Split('(')[0]).ToList();

    private sealed class AudioLog : IAudioOutput
    {
        public List<string> Calls { get; } = [];
        public void Play(AudioSource source, AudioClip clip) => Calls.Add($"play {clip.Name}");
        public void Stop(AudioSource source) => Calls.Add("stop");
        public void Pause() => Calls.Add("pause");
        public void Resume() => Calls.Add("resume");
        public void Advance(float seconds) { }
    }
}
