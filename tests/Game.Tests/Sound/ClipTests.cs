using System.Reflection;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Sound;

/// <summary>Every clip the game synthesises, found among its types' static fields.</summary>
public class ClipTests
{
    public static TheoryData<string> Clips => new(GameClips().Select(c => c.Key));

    private static Dictionary<string, AudioClip> GameClips()
    {
        var clips = new Dictionary<string, AudioClip>();
        foreach (var type in typeof(Synth).Assembly.GetTypes())
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                if (field.FieldType == typeof(AudioClip) && field.GetValue(null) is AudioClip clip)
                    clips[$"{type.Name}.{field.Name}"] = clip;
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
