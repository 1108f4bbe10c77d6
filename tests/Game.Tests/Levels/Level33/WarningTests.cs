using LittleLevels.Game.Levels.Level21;
using LittleLevels.Game.Tests.Support;

namespace LittleLevels.Game.Tests.Levels.Level33;

/// <summary>The "!" over a rider is the cue to lift: it must not show while the elephant is still turning to walk on.</summary>
public class WarningTests
{
    /// <summary>Facing further than this off the row of seesaws (about 25°), the elephant is still turning.</summary>
    private const float Turning = 0.9f;

    [Fact]
    public void No_warning_shows_while_the_elephant_turns_and_warnings_still_show_when_it_walks()
    {
        var runtime = GamePlay.Start(33, progress: 33);
        var scene = runtime.Scene;
        var elephant = scene.Find("Elephant")!.Transform;
        var signs = scene.Objects.Where(o => o.Get<RiderAlarm>() is not null).Select(o => o.GetChild(1)).ToList();
        int turningFrames = 0, warned = 0;

        GamePlay.Runner(runtime, Level33PlayThroughTests.Win).RunUntil(() =>
        {
            bool shown = signs.Any(s => s.ActiveSelf);
            if (shown) warned++;
            if (MathF.Abs(elephant.Forward.X) < Turning)
            {
                turningFrames++;
                Assert.False(shown, $"a \"!\" shows at {runtime.Time:0.00} s while the elephant turns");
            }
            return false;
        }, Level33PlayThroughTests.WinSeconds);

        Assert.True(turningFrames > 0, "the elephant never turned");
        Assert.True(warned > 0, "no warning was ever shown");
    }
}
