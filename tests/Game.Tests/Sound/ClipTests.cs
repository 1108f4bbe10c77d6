using System.Reflection;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Sound;

/// <summary>Every clip the game synthesises: the clips kept by the classes <see cref="GameSounds"/> lists.</summary>
public class ClipTests
{
    public static TheoryData<string> Clips => new(GameClips().Select(c => c.Key));

    private static Dictionary<string, AudioClip> GameClips()
    {
        var clips = new Dictionary<string, AudioClip>();
        foreach (var holder in GameSounds.Holders)
            foreach (var field in holder.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                if (field.GetValue(null) is AudioClip clip)
                    clips[$"{holder.Name}.{field.Name}"] = clip;
        return clips;
    }

    /// <summary>The synthesiser holds a formula's overshoot at full scale, which flattens the wave: a clip must stay under it.</summary>
    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_stays_under_full_scale(string name)
    {
        var clip = GameClips()[name];
        int flattened = clip.Samples.Count(s => MathF.Abs(s) >= 1);
        Assert.True(clip.Samples.Length > 0, $"{name} is empty");
        Assert.True(flattened == 0, $"{name} is held at full scale on {flattened} samples");
    }
}
