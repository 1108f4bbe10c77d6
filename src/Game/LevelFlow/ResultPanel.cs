using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>"Canvas1": the result panel and the ad script every level carries. The panel (child 0) waits hidden.</summary>
public static class ResultPanel
{
    public const string WinMessage = "Level complete!";
    /// <summary>What the last level's win says instead, with a line under it that tells the whole game is won.</summary>
    public const string GameCompleteMessage = "Game complete!";
    public const string GameCompleteLine = "gameCompleteText";
    private const float KeyFontSize = 30;
    /// <summary>About as loud as a level's own sounds, so the sting closes a level without topping it.</summary>
    private const float ResultVolume = 0.9f;

    public static readonly Template Template = new(SceneNames.ResultCanvas, Build);

    public static SceneObject Add(Scene scene) => scene.Instantiate(Template, Vector3.Zero);

    /// <summary>The result panel of a level scene, where its scripts report the level won or lost.</summary>
    public static butonlar Of(Scene scene) => scene.Find(SceneNames.ResultCanvas)!.Get<butonlar>()!;

    private static void Build(SceneObject root)
    {
        var scene = root.Scene;
        root.Add(new Canvas { SortOrder = 100 });
        root.Add(new butonlar());
        root.Add(new reklam());
        root.Add(new AudioSource { Volume = ResultVolume });

        // A dimmed full-screen backdrop that also keeps the level's own controls from being pressed.
        var panel = Ui.Panel(scene, "panel", root, Screen.Centre, Screen.Size, Palette.Shadow, ImageShape.Rect, 0);
        panel.Get<UiRect>()!.RaycastTarget = true;

        var card = Ui.Panel(scene, "card", panel, Vector2.Zero, new Vector2(700, 380), Palette.Paper, outline: 5);
        Ui.Text(scene, "menüText", card, new Vector2(0, 95), new Vector2(640, 90), WinMessage, 60, Palette.Ink, bold: true);
        Ui.Text(scene, GameCompleteLine, card, new Vector2(0, 35), new Vector2(640, 40), "", 28, Palette.Navy, bold: true);

        var row = scene.Create("buttons", card);
        row.Transform.LocalPosition = new Vector3(0, -70, 0);
        var size = new Vector2(150, 110);
        KeyedButton.Bound(scene, "geri", row, Vector2.Zero, size, "Back", PanelKeys.Back, Palette.Stone, KeyFontSize);
        var next = KeyedButton.Bound(scene, "ileri", row, Vector2.Zero, size, "Next", PanelKeys.Next, Palette.Grass, KeyFontSize);
        var replay = KeyedButton.Bound(scene, "replay", row, Vector2.Zero, size, "Replay", PanelKeys.Replay, Palette.Sun, KeyFontSize);
        KeyedButton.Bound(scene, "çıkış", row, Vector2.Zero, size, "Menu", PanelKeys.Menu, Palette.Orange, KeyFontSize);
        root.Add(new CentredRow { Row = row, Spacing = size.X + 14 });
        // The keyboard starts on what a player most likely wants: on after a win, again after a failure.
        root.Add(new ButtonCursor { Row = row, Ring = Ui.Highlight(scene, card), StartOn = [next.Object, replay.Object] });

        panel.SetActive(false);
    }
}
