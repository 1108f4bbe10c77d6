using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Options;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Options;

/// <summary>The screens the options hold keys apart on are the ones the levels really have.</summary>
public class ControlScreenTests
{
    public static TheoryData<int> Levels => [.. LevelRegistry.Levels.Select(l => l.Index)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_key_a_level_answers_is_on_the_options_and_all_of_them_on_one_of_its_screens(int level)
    {
        var runtime = GamePlay.Start(level, level);
        GamePlay.Wait(runtime, 0.1);
        var used = KeyLegend.Of(runtime.Scene).SelectMany(u => u.Actions).Distinct().ToList();
        var rebindable = ControlScreens.Rows.Select(r => r.Action).ToHashSet();

        Assert.All(used, a => Assert.Contains(a, rebindable));
        Assert.Contains(ControlScreens.All, s => s.InLevel && used.All(s.All.Contains));
    }

    [Fact]
    public void On_the_defaults_no_action_shares_its_key_on_any_of_its_screens()
    {
        var keys = new KeyBindings();
        foreach (var (title, action) in ControlScreens.Rows)
            Assert.True(ControlScreens.Holder(keys, action, keys[action]) is null,
                $"{title}: {action.Name} shares {keys[action]} with {ControlScreens.Holder(keys, action, keys[action])?.Name}");
        Assert.Equal(ControlScreens.Rows.Count, ControlScreens.Rows.Select(r => r.Action).Distinct().Count());
    }
}
