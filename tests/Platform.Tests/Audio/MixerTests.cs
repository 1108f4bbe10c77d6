using LittleLevels.Platform;

namespace LittleLevels.Platform.Tests.Audio;

/// <summary>The game's mix: in game time, without clicks, under its ceiling, with volume, mute and pause heard at once.</summary>
public class MixerTests
{
    private const float Value = 0.2f;

    public static TheoryData<string> Edges => new()
    {
        "start", "end", "stop", "replay", "takeover", "pause", "resume", "mute", "unmute", "master", "effects",
    };

    /// <summary>
    /// Clips that hold one value have no step of their own, so every jump in the mix is one the mixer
    /// made; a click would jump by the whole value, a glide by a small part of it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Edges))]
    public void A_voice_starting_or_stopping_or_a_volume_change_does_not_click(string edge)
    {
        var tap = new MixTap();
        var mixer = tap.Mixer;
        var clip = MixTap.Level(Value, 0.3f);
        var first = new AudioSource();
        mixer.Play(first, clip);
        tap.Frames(6);
        // Each edge is judged on its own, the start from the first sample.
        int from = edge == "start" ? 0 : tap.Samples.Count;
        switch (edge)
        {
            case "stop": mixer.Stop(first); break;
            case "replay": mixer.Play(first, clip); break;
            case "takeover":
                for (int i = 0; i < Mixer.VoicesPerClip; i++) mixer.Play(new AudioSource(), clip);
                break;
            case "pause": mixer.Pause(); break;
            case "resume":
                mixer.Pause();
                tap.Frames(3);
                mixer.Resume();
                break;
            case "mute": mixer.Muted = true; break;
            case "unmute":
                mixer.Muted = true;
                tap.Frames(3);
                mixer.Muted = false;
                break;
            case "master": mixer.Master = 0; break;
            case "effects": mixer.Effects = 0.1f; break;
        }
        tap.Frames(30);

        Assert.True(tap.Peak() > Value * 0.99f, "the clip was not heard");
        Assert.True(tap.LargestStep(from) < Value / 10, $"the mix jumped by {tap.LargestStep(from)} at the {edge}");
    }

    [Fact]
    public void A_clip_that_ends_on_a_loud_sample_fades_out_instead_of_dropping()
    {
        var tap = new MixTap();
        // A tone cut off at its crest.
        var samples = MixTap.Tone(0.8f, 100, 0.0025f).Samples;
        tap.Mixer.Play(new AudioSource(), new AudioClip("cut", [.. samples, .. Enumerable.Repeat(0.8f, 2000)], Mixer.Rate));
        tap.Frames(20);

        Assert.True(tap.LargestStep() < 0.08f, $"jumped by {tap.LargestStep()}");
    }

    [Fact]
    public void The_mix_is_made_in_game_time_and_a_play_is_heard_within_the_frame_it_was_asked_in()
    {
        var tap = new MixTap();
        float[] frames = [1 / 60f, 1 / 30f, 0.1f, 1 / 144f, 1 / 60f];
        double before = 0;
        foreach (float dt in frames)
        {
            tap.Mixer.Advance(dt);
            before += dt;
        }
        tap.Mixer.Play(new AudioSource(), MixTap.Level(Value, 0.2f));
        tap.Mixer.Advance(1 / 60f);
        tap.Frames(60, 1 / 90f);

        double total = before + 1 / 60.0 + 60 / 90.0;
        Assert.Equal(MixTap.At(total), tap.Samples.Count);
        Assert.Equal(MixTap.At(total), tap.Mixer.Written);
        int heard = tap.Samples.ToList().FindIndex(s => s > Value / 2);
        Assert.Equal(0, tap.Peak(0, MixTap.At(before)));
        Assert.InRange(heard, MixTap.At(before), MixTap.At(before + 1 / 60.0));
    }

    [Fact]
    public void With_nothing_playing_every_sample_is_silence()
    {
        var tap = new MixTap();
        var source = new AudioSource();
        tap.Frames(10);
        tap.Mixer.Play(source, MixTap.Tone(0.5f, 300, 0.1f));
        tap.Frames(60);
        int after = MixTap.At(10 / 60.0 + 0.1 + 0.05);

        Assert.True(tap.Peak() > 0.4f);
        Assert.All(tap.Samples.Take(MixTap.At(10 / 60.0)), s => Assert.Equal(0f, s));
        Assert.All(tap.Samples.Skip(after), s => Assert.Equal(0f, s));
    }

    [Theory]
    [InlineData(1f, 1f, false, 1f)]
    [InlineData(0.5f, 1f, false, 0.5f)]
    [InlineData(1f, 0.3f, false, 0.3f)]
    [InlineData(0.5f, 0.5f, false, 0.25f)]
    [InlineData(2f, -1f, false, 0f)]
    [InlineData(1f, 1f, true, 0f)]
    public void Master_and_effects_volume_multiply_and_mute_silences_from_the_next_frames_on(
        float master, float effects, bool muted, float heard)
    {
        var tap = new MixTap();
        tap.Mixer.Play(new AudioSource { Volume = 0.8f }, MixTap.Level(0.5f, 1));
        tap.Frames(10);
        tap.Mixer.Master = master;
        tap.Mixer.Effects = effects;
        tap.Mixer.Muted = muted;
        int changed = tap.Samples.Count;
        tap.Frames(2);

        Assert.InRange(tap.Mixer.Master, 0, 1);
        Assert.InRange(tap.Mixer.Effects, 0, 1);
        Assert.Equal(0.4f, tap.Peak(changed - 10, changed), 3);
        // Two frames later the change is whole.
        Assert.Equal(0.4f * heard, tap.Samples[^1], 3);
    }

    [Fact]
    public void A_pause_holds_the_voices_and_the_resume_plays_what_was_left()
    {
        var tap = new MixTap();
        const float length = 0.3f;
        tap.Mixer.Play(new AudioSource(), MixTap.Level(Value, length));
        tap.Frames(6);
        tap.Mixer.Pause();
        tap.Frames(60);
        int resumed = tap.Samples.Count;
        tap.Mixer.Resume();
        tap.Frames(60);

        Assert.Equal(0, tap.Peak(resumed - MixTap.At(0.5), resumed));
        int sounding = tap.Samples.Count(s => s > Value * 0.99f);
        // All of the clip but its edges and the glides in and out of the pause.
        Assert.InRange(sounding, MixTap.At(length - 0.04), MixTap.At(length));
    }

    [Fact]
    public void Loud_voices_together_stay_under_the_ceiling_and_a_quiet_one_passes_untouched()
    {
        var loud = new MixTap();
        for (int i = 0; i < 6; i++) loud.Mixer.Play(new AudioSource(), MixTap.Tone(0.8f, 220, 0.5f));
        loud.Frames(40);
        var quiet = new MixTap();
        quiet.Mixer.Play(new AudioSource(), MixTap.Tone(0.5f, 220, 0.5f));
        quiet.Frames(40);

        Assert.True(loud.Mixer.Ceiling < MathF.Pow(10, -1 / 20f), "the ceiling is not under -1 dBFS");
        Assert.InRange(loud.Peak(), loud.Mixer.Ceiling * 0.95f, loud.Mixer.Ceiling);
        Assert.Equal(0.5f, quiet.Peak(), 3);
    }

    [Fact]
    public void A_clip_played_by_many_sources_overlaps_itself_a_few_times_at_most()
    {
        var tap = new MixTap();
        var clip = MixTap.Level(0.1f, 1);
        for (int i = 0; i < Mixer.VoicesPerClip + 3; i++) tap.Mixer.Play(new AudioSource(), clip);
        tap.Frames(10);

        Assert.Equal(0.1f * Mixer.VoicesPerClip, tap.Samples[^1], 3);
    }
}
