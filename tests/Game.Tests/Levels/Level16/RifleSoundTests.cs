using LittleLevels.Game.Levels.Level16;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level16;

public class RifleSoundTests
{
    public static TheoryData<string> Clips => new(All.Select(c => c.Name));

    private static readonly AudioClip[] All =
        [RifleSounds.Shot, RifleSounds.Hurt, RifleSounds.WoodcutterCry, RifleSounds.FarmerCry, RifleSounds.BruteCry];

    [Theory]
    [MemberData(nameof(Clips))]
    public void Each_sound_is_short_clearly_audible_and_never_clipped(string name)
    {
        var clip = All.Single(c => c.Name == name);
        float peak = clip.Samples.Max(MathF.Abs);

        Assert.InRange(clip.Length, 0.2f, 1f);
        Assert.InRange(peak, 0.2f, 0.99f);
        // It fades out rather than stopping with a click.
        Assert.True(clip.Samples[^200..].Max(MathF.Abs) < peak / 4);
    }

    [Fact]
    public void The_three_kinds_cry_in_voices_of_their_own_the_farmer_highest_the_brute_lowest()
    {
        Assert.Equal([RifleSounds.FarmerCry, RifleSounds.WoodcutterCry, RifleSounds.BruteCry],
            Attackers.All.Select(k => k.Cry).OrderByDescending(Pitch));
    }

    /// <summary>Zero crossings a second over the first fifth of a second: twice the pitch, for a voice.</summary>
    private static double Pitch(AudioClip clip)
    {
        int n = clip.SampleRate / 5, crossings = 0;
        for (int i = 1; i < n; i++)
            if (clip.Samples[i - 1] < 0 != clip.Samples[i] < 0) crossings++;
        return crossings * 5.0;
    }
}
