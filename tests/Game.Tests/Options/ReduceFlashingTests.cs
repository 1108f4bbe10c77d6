using LittleLevels.Game.Options;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;
using LittleLevels.Platform.Hosting;

namespace LittleLevels.Game.Tests.Options;

/// <summary>With "reduce flashing" on, the flashes of a shot and a blast are drawn faint.</summary>
public class ReduceFlashingTests
{
    public static TheoryData<int, string> Flashes => new()
    {
        { 16, "0 tap-key F" },
        { 25, "0 pointer-down 640 300\n0.05 pointer-up 640 300" },
    };

    /// <summary>The most opaque flash drawn while <paramref name="play"/> plays, frame by frame.</summary>
    private static int BrightestFlash(GameRuntime runtime, string play)
    {
        int brightest = 0;
        var runner = new HeadlessRunner(runtime, GamePlay.Fps, InputScript.Parse(play));
        runner.RunUntil(() =>
        {
            foreach (var o in runtime.Scene.Objects)
                if (o.Name == "flash" && o.ActiveInHierarchy && o.Get<Sprite>() is { Enabled: true } sprite)
                    brightest = Math.Max(brightest, sprite.Color.A);
            return false;
        }, 0.5);
        return brightest;
    }

    [Theory]
    [MemberData(nameof(Flashes))]
    public void A_flash_is_bright_unless_flashing_is_reduced(int level, string play)
    {
        var preferences = StoredSettings.InMemory();
        var runtime = GamePlay.Start(level, level, preferences: preferences);
        GamePlay.Wait(runtime, 0.5);
        Assert.True(BrightestFlash(runtime, play) >= 150, "the flash is seen");

        Preferences.Set(preferences, Preferences.ReduceFlashing, 1);
        runtime.LoadScene(level);
        GamePlay.Wait(runtime, 0.5);
        int reduced = BrightestFlash(runtime, play);
        Assert.InRange(reduced, 1, 60);
    }
}
