using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Game.Levels.Level11;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Fighting.Weapons;

public class WeaponSoundTests
{
    public static TheoryData<string> Clips => ["whoosh", "thud", "cry"];

    private static AudioClip Clip(string name) => name switch
    {
        "whoosh" => WeaponSounds.Whoosh,
        "thud" => WeaponSounds.Thud,
        _ => BossSounds.Cry,
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void Each_sound_is_short_clearly_audible_and_never_clipped(string name)
    {
        var clip = Clip(name);
        float peak = clip.Samples.Max(MathF.Abs);

        Assert.Equal(name, clip.Name);
        Assert.InRange(clip.Length, 0.2f, 1.5f);
        Assert.InRange(peak, 0.2f, 0.99f);
        // It fades out rather than stopping with a click.
        Assert.True(clip.Samples[^200..].Max(MathF.Abs) < peak / 4);
    }
}
