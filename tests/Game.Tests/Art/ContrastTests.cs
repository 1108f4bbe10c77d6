using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Art;

/// <summary>
/// What the player must follow stands out from what lies behind it: at least 3 to 1 in contrast
/// of lightness, the ratio of the two colours' relative luminance (each plus 0.05), which holds
/// apart figures whose hues differ little, or not at all for a player who sees few hues.
/// </summary>
public class ContrastTests
{
    private const double Enough = 3;

    public static double Ratio(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(byte channel)
    {
        double v = channel / 255.0;
        return v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
    }

    [Theory]
    [InlineData(0, 0, 0, 255, 255, 255, 21)]
    [InlineData(120, 30, 200, 120, 30, 200, 1)]
    [InlineData(0x6a, 0xbe, 0x30, 0x3e, 0x89, 0x48, 1.85)]   // the two grass greens: far too close
    public void The_ratio_runs_from_one_for_a_colour_on_itself_to_twenty_one_for_black_on_white(
        byte r1, byte g1, byte b1, byte r2, byte g2, byte b2, double ratio)
    {
        Assert.Equal(ratio, Ratio(new Color(r1, g1, b1), new Color(r2, g2, b2)), 2);
        Assert.Equal(Ratio(new Color(r1, g1, b1), new Color(r2, g2, b2)), Ratio(new Color(r2, g2, b2), new Color(r1, g1, b1)));
    }

    public static TheoryData<int> Levels => new(LevelRegistry.Levels.Select(l => l.Index));

    /// <summary>The brawlers of a wave walk in front of the hills: their shirts must not melt into them.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void A_wave_s_brawlers_stand_out_from_the_hills_behind_them(int level)
    {
        var runtime = GamePlay.Start(level, level);
        var scene = runtime.Scene;
        if (scene.Find(SceneNames.LevelScript)?.Get<düşman1Spawn>() is not { düşman1: { } template }) return;
        var hills = scene.Objects.Where(o => o.Name == "hill" && o.Get<Sprite>() is { } s
            && o.Transform.Position.Y + s.Size.Y * o.Transform.LossyScale.Y / 2 > FightArena.GroundTop).ToList();

        var brawler = scene.Instantiate(template, new Vector3(0, 50, 0));
        var shirt = brawler.FindDescendant("torso")!.Get<Sprite>()!.Color;

        foreach (var hill in hills)
            Assert.True(Ratio(shirt, hill.Get<Sprite>()!.Color) >= Enough,
                $"level {level}: the brawlers' shirt {shirt} against the hill {hill.Get<Sprite>()!.Color}: {Ratio(shirt, hill.Get<Sprite>()!.Color):0.00} to 1");
    }

    [Fact]
    public void Level_17_s_frog_stands_out_from_the_meadow()
    {
        var scene = GamePlay.Start(17, 17).Scene;
        var frog = scene.FindAny("frog")!;
        var ground = scene.Find("ground")!.Get<Shape3D>()!.Color;

        foreach (var part in new[] { "back", "head" })
            Assert.True(Ratio(frog.FindDescendant(part)!.Get<Shape3D>()!.Color, ground) >= Enough, $"the frog's {part} melts into the grass");
    }
}
