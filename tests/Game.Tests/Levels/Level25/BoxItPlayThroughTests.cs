using System.Globalization;
using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level25;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level25;

/// <summary>Levels 25 and 34 played with the mouse, as a player who aims each click would.</summary>
public class BoxItPlayThroughTests
{
    [Theory]
    [InlineData(25, 8)]
    [InlineData(34, 12)]
    public void Aimed_clicks_blast_every_toy_into_the_box(int level, int toys)
    {
        var runtime = GamePlay.Start(level, level);
        GamePlay.Wait(runtime, 0.5);
        Assert.Equal(toys.ToString(CultureInfo.InvariantCulture), ToysLeft(runtime));

        int clicks = AimedClicks(runtime);

        Assert.True(runtime.Panel().başardın);
        Assert.InRange(clicks, toys, 4 * toys);
        Assert.Equal("0", ToysLeft(runtime));
        Assert.Equal(level + 1, runtime.Settings.GetInt(GameSettings.ProgressKey));
        Assert.Empty(runtime.Faults);
    }

    [Theory]
    [InlineData(25, 8)]
    [InlineData(34, 12)]
    public void Left_alone_the_toys_stay_put_and_the_level_neither_ends_nor_fails(int level, int toys)
    {
        var runtime = GamePlay.Start(level, level);
        var at = Toys(runtime);

        GamePlay.Wait(runtime, 20);

        Assert.Equal(toys.ToString(CultureInfo.InvariantCulture), ToysLeft(runtime));
        Assert.Equal(at, Toys(runtime), (a, b) => Vector3.Distance(a, b) < 0.15f);
        Assert.False(runtime.Panel().GameOver);
        Assert.False(runtime.PanelOpen());
    }

    /// <summary>A click aimed as <see cref="Aim"/> says, a second apart, until the level is won; how many it took.</summary>
    internal static int AimedClicks(GameRuntime runtime)
    {
        int clicks = 0;
        while (!runtime.Panel().başardın && runtime.Scene.Clock.Time < 90)
        {
            if (Aim(runtime) is not { } at)
            {
                GamePlay.Wait(runtime, 0.5);
                continue;
            }
            GamePlay.Play(runtime, string.Create(CultureInfo.InvariantCulture,
                $"0 pointer-down {at.X:F0} {at.Y:F0}\n0.05 pointer-up {at.X:F0} {at.Y:F0}"), 1.2);
            clicks++;
        }
        return clicks;
    }

    private static List<Vector3> Toys(GameRuntime runtime) =>
        runtime.Scene.Objects.Where(o => o.Name == "item").Select(o => o.Transform.Position).ToList();

    /// <summary>
    /// Just below and left of the toy nearest the box, for a hard lob towards it; toys already over
    /// the box are left to drop in. Null while every toy is over the box.
    /// </summary>
    private static Vector2? Aim(GameRuntime runtime)
    {
        float boxEdge = Level25Scene.BoxX - ToyBox.Width / 2;
        var toys = Toys(runtime).Where(p => p.X < boxEdge).ToList();
        if (toys.Count == 0) return null;
        var target = toys.MaxBy(p => p.X);
        return runtime.Scene.MainCamera!.WorldToScreen(target + new Vector3(-0.55f, -0.35f, 0));
    }

    private static string ToysLeft(GameRuntime runtime) => runtime.Scene.Find("toysLeft")!.Get<Label>()!.Text;
}
