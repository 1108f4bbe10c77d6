using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level23;
using LittleLevels.Game.Levels.Level35;
using LittleLevels.Game.Tests.Support;

namespace LittleLevels.Game.Tests.Sound;

/// <summary>
/// What every level's sound must be, heard in the WAV the game writes of its winning play and of
/// its idle failure: each sound under way within a frame of the play that asked for it, the mix
/// under -1 dBFS, no voice clicking in or out, silence where nothing plays, and the levels about
/// as loud as one another.
/// </summary>
[Collection(nameof(Level13Hold))]
public class LevelSoundTests(LevelSounds sounds) : IClassFixture<LevelSounds>
{
    /// <summary>A clip is under way from its first frame when it is no more than this far under its own peak there.</summary>
    private const double OnsetDb = -30;

    private static readonly float MinusOneDb = MathF.Pow(10, -1 / 20f);

    public static TheoryData<int, bool> Runs
    {
        get
        {
            var runs = new TheoryData<int, bool>();
            foreach (var level in LevelRegistry.Levels)
            {
                runs.Add(level.Index, true);
                runs.Add(level.Index, false);
            }
            return runs;
        }
    }

    private SoundCapture Capture(int level, bool won) => won ? sounds.WinOf(level) : sounds.IdleOf(level);

    [Theory]
    [MemberData(nameof(Runs))]
    public void Each_sound_is_heard_within_a_frame_of_the_play_that_asked_for_it(int level, bool won)
    {
        var capture = Capture(level, won);
        foreach (var play in capture.Plays)
        {
            var clip = play.Clip!;
            float peak = clip.Samples.Max(MathF.Abs);
            float opening = clip.Samples.Take(SoundCapture.SampleAt(SoundCapture.Frame)).Max(MathF.Abs);
            Assert.True(SoundCapture.Db(opening / peak) >= OnsetDb,
                $"{capture.Name}: '{clip.Name}' is {SoundCapture.Db(opening / peak):F1} dB under its peak in its first frame");
            float heard = capture.PeakBetween(play.At - SoundCapture.Frame, play.At + SoundCapture.Frame);
            Assert.True(heard >= opening * play.Volume / 2,
                $"{capture.Name}: '{clip.Name}' played at {play.At:F3} s is not heard within a frame ({heard:F4})");
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void The_mix_stays_under_minus_1_dBFS_at_its_loudest(int level, bool won)
    {
        var capture = Capture(level, won);
        Assert.True(capture.Peak < MinusOneDb, $"{capture.Name} peaks at {SoundCapture.Db(capture.Peak):F2} dBFS");
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void No_voice_clicks_as_it_starts_or_stops(int level, bool won)
    {
        var capture = Capture(level, won);
        foreach (var (from, to) in capture.Edges())
        {
            float step = capture.LargestStep(from, to), allowed = capture.StepAllowed(from, to);
            Assert.True(step <= allowed, $"{capture.Name}: a jump of {step:F3} between {from:F3} s and {to:F3} s, where the clips' own steps allow {allowed:F3}");
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Where_nothing_plays_the_mix_is_silence(int level, bool won)
    {
        var capture = Capture(level, won);
        var active = capture.Active();
        int stray = Array.FindIndex(capture.Samples, 0, s => s != 0);
        for (int i = 0; i < capture.Samples.Length; i++)
            Assert.True(active[i] || capture.Samples[i] == 0, $"{capture.Name}: sound at {i / (double)Platform.Mixer.Rate:F3} s where nothing plays (first sound at sample {stray})");
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void The_result_panel_sounds_one_sting_as_it_opens_the_one_of_the_outcome(int level, bool won)
    {
        var capture = Capture(level, won);
        var ended = capture.Ended!.Value;
        var stings = capture.Plays.Where(p => p.Clip == ResultSounds.Win || p.Clip == ResultSounds.Fail).Select(p => p.Clip).ToList();

        if (!ended.Opened) Assert.Empty(stings);
        else Assert.Equal([ended.Failed ? ResultSounds.Fail : ResultSounds.Win], stings);
    }

    /// <summary>The sounds of the events a level's rules have, in the run that sets them off.</summary>
    public static TheoryData<int, bool, string> LevelEvents => new()
    {
        { 1, true, "blow" }, { 4, true, "blow" }, { 8, true, "blow" }, { 30, true, "blow" },
        { 3, true, "stretch" }, { 3, true, "slap" },
        { 10, false, "cone knock" }, { 31, false, "cone knock" },
        { 12, true, "turtle attack" },
        { 13, true, "hm" }, { 13, false, "hm" }, { 13, true, "snore" },
        { 21, true, "seesaw" }, { 21, true, "elephant steps" }, { 33, true, "seesaw" }, { 33, false, "elephant steps" },
        { 23, true, "hop" }, { 23, true, "landing" }, { 35, true, "hop" }, { 35, true, "landing" },
        { 25, true, "blast" }, { 34, true, "blast" },
        { 24, true, "footsteps" }, { 26, true, "footsteps" },
        { 32, true, "ball drop" },
        { 37, true, "tug engine" },
    };

    [Theory]
    [MemberData(nameof(LevelEvents))]
    public void A_level_sounds_the_events_of_its_rules(int level, bool won, string clip)
    {
        var capture = Capture(level, won);
        Assert.Contains(capture.Plays, p => p.Clip!.Name == clip);
    }

    /// <summary>Every cube is jumped to and landed on, the red one last: as many hops as landings, one for each.</summary>
    [Theory]
    [InlineData(23, Level23Scene.MaxStep)]
    [InlineData(35, Level35Scene.MaxStep)]
    public void A_cube_hop_lands_every_jump(int level, int cubes)
    {
        var plays = sounds.WinOf(level).Plays.ToList();
        Assert.Equal(cubes + 1, plays.Count(p => p.Clip == HopSounds.Jump));
        Assert.Equal(cubes + 1, plays.Count(p => p.Clip == HopSounds.Land));
    }

    [Fact]
    public void The_levels_that_sound_are_within_6_dB_of_one_another()
    {
        var loudness = sounds.Wins.Where(w => w.Value.Plays.Any())
            .Select(w => (Level: w.Key, Db: w.Value.SoundingRmsDb()!.Value)).ToList();
        double loudest = loudness.Max(l => l.Db), quietest = loudness.Min(l => l.Db);

        Assert.True(loudness.Count > 1, "hardly any level plays a sound");
        Assert.True(loudest - quietest <= 6,
            "loudness (dBFS) of each level's win: " + string.Join(", ", loudness.Select(l => $"{l.Level}: {l.Db:F1}")));
    }

    [Fact]
    public void The_menu_is_silent_while_nothing_plays()
    {
        var capture = SoundCapture.Of("the menu", 0, 40, runtime =>
            GamePlay.Play(runtime, "1 tap-key Right\n1.5 tap-key Down\n2 tap-key Down\n2.5 tap-key Down\n3 tap-key Up\n4 tap-key Escape\n5 tap-key Escape", 6));

        Assert.Empty(capture.Plays);
        Assert.Equal(SoundCapture.SampleAt(6), capture.Samples.Length);
        Assert.All(capture.Samples, s => Assert.Equal(0, s));
    }
}
