using System.Globalization;
using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>What every level scene shares: the result panel "Canvas1", the opening banner and the pause screen.</summary>
public static class LevelFrame
{
    /// <summary>Where the banner stands unless a level says otherwise: below the top corners, where levels keep their counters, and above the players' heads.</summary>
    public static readonly Vector2 BannerHigh = new(Screen.Width / 2, 540);

    /// <summary>
    /// Along the bottom, left of the controls in the bottom right corner: for the levels seen from
    /// behind the player, whose way ahead fills the upper half and whose lower edge only shows what is passed.
    /// </summary>
    public static readonly Vector2 BannerLow = new(610, 75);

    /// <summary>The frame of the registered level the scene is built for, with the number and hint the registry gives it.</summary>
    public static void Add(Scene scene, Vector2? bannerAt = null) => Add(scene, LevelRegistry.Get(scene.Index), bannerAt ?? BannerHigh);

    public static void Add(Scene scene, Level level, Vector2 bannerAt)
    {
        ResultPanel.Add(scene);
        AddBanner(scene, level, bannerAt);
        PauseMenu.Add(scene);
    }

    private static void AddBanner(Scene scene, Level level, Vector2 at)
    {
        var canvas = Ui.Canvas(scene, "banner", 50);
        var card = Ui.Panel(scene, "bannerCard", canvas, at, new Vector2(760, 120), Palette.Paper.WithAlpha(235), outline: 4);
        Ui.Text(scene, "bannerTitle", card, new Vector2(0, 24), new Vector2(720, 50),
            "Level " + level.Index.ToString(CultureInfo.InvariantCulture), 44, Palette.Navy, bold: true);
        Ui.Text(scene, "bannerHint", card, new Vector2(0, -28), new Vector2(720, 40), KeyCaption.Fill(scene.Runtime.Keys, level.Hint), 28, Palette.Ink);
        canvas.Add(new LevelBanner());
    }
}
