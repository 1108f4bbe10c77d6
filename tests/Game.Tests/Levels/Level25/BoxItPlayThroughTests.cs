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

    /// <summary>
    /// However a player's first clicks leave the toys, each one in turn, the nearest the box first,
    /// goes in with a lob or two: no corner by the box or the wall pins a toy where the blast's push
    /// towards the box is lost.
    /// </summary>
    [Theory]
    [InlineData(25)]
    [InlineData(34)]
    public void Wherever_the_toys_come_to_rest_each_goes_in_with_a_lob_or_two(int level)
    {
        var stuck = new List<string>();
        for (int seed = 1; seed <= 20; seed++)
        {
            var runtime = GamePlay.Start(level, level, seed: seed);
            GamePlay.Wait(runtime, 0.5);
            // Trying things out: clicks anywhere about a toy, which scatter the toys over the room.
            var random = new Random(seed);
            for (int click = 0; click < 15 && Toys(runtime) is { Count: > 0 } toys; click++)
            {
                var near = toys[random.Next(toys.Count)] + new Vector3(random.NextSingle() * 3 - 1.5f, random.NextSingle() * 2 - 1.2f, 0);
                Click(runtime, runtime.Scene.MainCamera!.WorldToScreen(near), 1.5);
            }
            for (int lobs = 0; lobs < 60 && !runtime.Panel().başardın; lobs += 2)
            {
                if (NearestOutside(runtime) is not { } toy)
                {
                    GamePlay.Wait(runtime, 0.5);
                    continue;
                }
                var from = toy.Transform.Position;
                for (int lob = 0; lob < 2 && !toy.IsDestroyed; lob++) Click(runtime, LobAim(runtime, toy.Transform.Position), 2.5);
                // One lob may only get it over the wall; pinned, it is where it was.
                if (toy.IsDestroyed || Vector3.Distance(from, toy.Transform.Position) > 0.5f) continue;
                stuck.Add(string.Create(CultureInfo.InvariantCulture, $"seed {seed}: pinned at ({from.X:F2}, {from.Y:F2})"));
                break;
            }
            if (stuck.Count == 0 && !runtime.Panel().başardın) stuck.Add($"seed {seed}: still out: " + string.Join(" ", Toys(runtime)));
        }
        Assert.True(stuck.Count == 0, "lobbed twice, still where it was: " + string.Join("; ", stuck));
    }

    /// <summary>A click aimed as <see cref="LobAim"/> says, a second apart, until the level is won; how many it took.</summary>
    internal static int AimedClicks(GameRuntime runtime)
    {
        int clicks = 0;
        while (!runtime.Panel().başardın && runtime.Scene.Clock.Time < 90)
        {
            if (NearestOutside(runtime) is not { } toy)
            {
                GamePlay.Wait(runtime, 0.5);
                continue;
            }
            Click(runtime, LobAim(runtime, toy.Transform.Position), 1.2);
            clicks++;
        }
        return clicks;
    }

    /// <summary>The toy nearest the box that is not over it yet; toys over the box are left to drop in. Null when there is none.</summary>
    private static SceneObject? NearestOutside(GameRuntime runtime)
    {
        float boxEdge = Level25Scene.BoxX - ToyBox.Width / 2;
        return runtime.Scene.Objects.Where(o => o.Name == "item" && o.Transform.Position.X < boxEdge).MaxBy(o => o.Transform.Position.X);
    }

    private static void Click(GameRuntime runtime, Vector2 at, double seconds) =>
        GamePlay.Play(runtime, string.Create(CultureInfo.InvariantCulture,
            $"0 pointer-down {at.X:F0} {at.Y:F0}\n0.05 pointer-up {at.X:F0} {at.Y:F0}"), seconds);

    private static List<Vector3> Toys(GameRuntime runtime) =>
        runtime.Scene.Objects.Where(o => o.Name == "item").Select(o => o.Transform.Position).ToList();

    /// <summary>Where a player clicks to lob a toy at <paramref name="toy"/> towards the box: just below and left of it.</summary>
    private static Vector2 LobAim(GameRuntime runtime, Vector3 toy) =>
        runtime.Scene.MainCamera!.WorldToScreen(toy + new Vector3(-0.55f, -0.35f, 0));

    private static string ToysLeft(GameRuntime runtime) => runtime.Scene.Find("toysLeft")!.Get<Label>()!.Text;
}
