using System.Reflection;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.LevelFlow;

public class GameSoundsTests
{
    [Fact]
    public void Every_class_that_keeps_a_clip_in_a_static_field_is_made_ahead_of_need()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var holders = typeof(GameSounds).Assembly.GetTypes()
            .Where(t => t.GetFields(statics).Any(f => typeof(AudioClip).IsAssignableFrom(f.FieldType)))
            .Select(t => t.FullName)
            .Order();

        Assert.Equal(holders, GameSounds.Holders.Select(t => t.FullName).Order());
    }
}
