using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Options;

/// <summary>
/// Builds the options screen the first time it is opened in a scene (so that no scene pays for it
/// before then): a canvas above the pause screens with a dimmed backdrop that takes every pointer,
/// and a card of pages: sound and display first, then every rebindable key.
/// </summary>
public static class OptionsOverlay
{
    public const string CanvasName = "options";
    private const int RowsPerPage = 9;
    private const float RowSpacing = 51;
    private static readonly Vector2 CardSize = new(1040, 680);

    /// <summary>Opens the options; <paramref name="afterClose"/> runs when they close, unless a level is built again for its keys.</summary>
    public static OptionsScreen Open(Scene scene, bool fromLevel, Action afterClose)
    {
        var screen = scene.FindAny(CanvasName)?.Get<OptionsScreen>() ?? Build(scene);
        screen.FromLevel = fromLevel;
        screen.AfterClose = afterClose;
        screen.Open();
        return screen;
    }

    private static OptionsScreen Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene, CanvasName, PauseOverlay.SortOrder + 10);
        var panel = Ui.Panel(scene, "optionsPanel", canvas, Screen.Centre, Screen.Size, Palette.Shadow, ImageShape.Rect, 0);
        panel.Get<UiRect>()!.RaycastTarget = true;
        var card = Ui.Panel(scene, "optionsCard", panel, Vector2.Zero, CardSize, Palette.Paper, outline: 5);
        float top = CardSize.Y / 2, bottom = -CardSize.Y / 2;
        Ui.Text(scene, "optionsTitle", card, new Vector2(0, top - 42), new Vector2(600, 60), "Options", 48, Palette.Navy, bold: true);
        var pageTitle = Ui.Text(scene, "optionsPage", card, new Vector2(0, top - 92), new Vector2(900, 40), "", 28,
            Palette.StoneDark, bold: true);
        var message = Ui.Text(scene, "optionsMessage", card, new Vector2(0, bottom + 92), new Vector2(980, 36), "", 24, Palette.Ink);

        var screen = canvas.Add(new OptionsScreen { Panel = panel });
        var pages = Pages();
        var list = scene.Create("optionsRows", card);
        foreach (var page in pages.Select(p => p.Rows))
            for (int i = 0; i < page.Count; i++)
                page[i].Build(scene, list, "option" + list.ChildCount, new Vector2(0, top - 142 - i * RowSpacing), screen);

        var bar = scene.Create("optionsBar", card);
        bar.Transform.LocalPosition = new Vector3(0, bottom + 42, 0);
        var earlier = Ui.Button(scene, "optionsEarlier", bar, new Vector2(-380, 0), new Vector2(120, 56), "◀", Palette.Teal);
        var later = Ui.Button(scene, "optionsLater", bar, new Vector2(-240, 0), new Vector2(120, 56), "▶", Palette.Teal);
        var back = Ui.Button(scene, "optionsBack", bar, new Vector2(380, 0), new Vector2(180, 56), "Back", Palette.Grass);
        earlier.AddListener(() => screen.TurnTo(screen.Page - 1));
        later.AddListener(() => screen.TurnTo(screen.Page + 1));
        back.AddListener(screen.Close);
        Ui.Text(scene, "optionsKeys", bar, new Vector2(70, 0), new Vector2(380, 40),
            Controls.KeyCaption.Fill(scene.Runtime.Keys, $"{MenuKeys.Up} {MenuKeys.Down}  choose   {MenuKeys.Left} {MenuKeys.Right}  change   {MenuKeys.Back}  back"),
            22, Palette.StoneDark, bold: true);

        screen.Pages = pages.Select(p => p.Rows).ToList();
        screen.PageTitles = pages.Select(p => p.Title).ToList();
        screen.PageTitle = pageTitle.Get<Label>()!;
        screen.Message = message.Get<Label>()!;
        screen.BackButton = back.Object;
        screen.Highlight = new EnterHighlight(Ui.Highlight(scene, card));
        screen.Wire();
        panel.SetActive(false);
        return screen;
    }

    private static List<(string Title, List<OptionRow> Rows)> Pages()
    {
        var pages = new List<(string, List<OptionRow>)>
        {
            ("Sound, display and access", [
                new VolumeRow("Master volume", Preferences.MasterVolume),
                new VolumeRow("Effects volume", Preferences.EffectsVolume),
                new SwitchRow("Mute", Preferences.Muted),
                new SwitchRow("Fullscreen", Preferences.Fullscreen),
                new MultisampleRow(),
                new SwitchRow("Hold buttons toggle", Preferences.HoldToggles),
                new SwitchRow("Reduce flashing", Preferences.ReduceFlashing),
            ]),
        };
        var keys = ControlScreens.Rows.Select(r => (OptionRow)new KeyRow(r.Title, r.Action)).Append(new ResetRow()).ToList();
        for (int first = 0; first < keys.Count; first += RowsPerPage)
            pages.Add(("Keys", keys.Skip(first).Take(RowsPerPage).ToList()));
        return pages;
    }
}
