using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>
/// Builds a pause screen: a canvas of its own holding the <see cref="PauseScreen"/>, and a dimmed
/// backdrop (child 0, hidden until it opens) with a card: a title, a row of buttons worked by the
/// arrow keys and Enter, and a line that says so. The backdrop takes every pointer.
/// </summary>
public static class PauseOverlay
{
    /// <summary>Above the level's controls and its result panel, below an ad.</summary>
    public const int SortOrder = 150;

    private static readonly Vector2 ButtonSize = new(170, 84);

    public static (PauseScreen Screen, SceneObject Card, Button[] Buttons) Add(Scene scene, string name, Vector2 cardSize,
        string title, string hint, bool onFocusLoss, params (string Name, string Caption, Color Fill)[] buttons)
    {
        var canvas = Ui.Canvas(scene, name, SortOrder);
        var panel = Ui.Panel(scene, name + "Panel", canvas, Screen.Centre, Screen.Size, Palette.Shadow, ImageShape.Rect, 0);
        panel.Get<UiRect>()!.RaycastTarget = true;
        var card = Ui.Panel(scene, name + "Card", panel, Vector2.Zero, cardSize, Palette.Paper, outline: 5);
        float top = cardSize.Y / 2, bottom = -cardSize.Y / 2;
        Ui.Text(scene, name + "Title", card, new Vector2(0, top - 60), new Vector2(cardSize.X - 40, 70), title, 56,
            Palette.Navy, bold: true);

        var row = scene.Create(name + "Buttons", card);
        row.Transform.LocalPosition = new Vector3(0, bottom + 120, 0);
        float spacing = ButtonSize.X + 24;
        var made = buttons.Select((b, i) => Ui.Button(scene, b.Name, row,
            new Vector2((i - (buttons.Length - 1) / 2f) * spacing, 0), ButtonSize, b.Caption, b.Fill)).ToArray();
        Ui.Text(scene, name + "Hint", card, new Vector2(0, bottom + 40), new Vector2(cardSize.X - 40, 40), hint, 24,
            Palette.StoneDark, bold: true);

        var screen = canvas.Add(new PauseScreen { Panel = panel, OnFocusLoss = onFocusLoss });
        canvas.Add(new ButtonCursor { Row = row, Ring = Ui.Highlight(scene, card), StartOn = [made[0].Object] });
        panel.SetActive(false);
        return (screen, card, made);
    }
}
