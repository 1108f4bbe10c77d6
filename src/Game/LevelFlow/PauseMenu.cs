using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Options;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>
/// The pause screen of every level: Resume, Replay, Menu and Options, and the keys the level's controls
/// answer, from their legends. Esc or the window losing the keyboard opens it.
/// </summary>
public static class PauseMenu
{
    private const int Columns = 2;
    private const float RowHeight = 50;
    private static readonly Vector2 CardSize = new(800, 520);

    /// <summary>Call once the level's controls are built, so their keys are listed.</summary>
    public static void Add(Scene scene)
    {
        var (screen, card, buttons) = PauseOverlay.Add(scene, "pause", CardSize, "Paused",
            KeyCaption.Fill(scene.Runtime.Keys, $"{MenuKeys.Left} {MenuKeys.Right}  choose      {MenuKeys.Press}  press"),
            onFocusLoss: true,
            ("resume", "Resume", Palette.Grass), ("pauseReplay", "Replay", Palette.Sun), ("pauseMenu", "Menu", Palette.Orange),
            ("pauseOptions", "Options", Palette.Teal));
        buttons[0].AddListener(screen.Close);
        // Esc resumes: its cap sits inside Resume's foot, under its caption, as on every control, not in the line under the row.
        var resume = buttons[0].Object;
        float foot = -resume.Get<UiRect>()!.Size.Y / 2 + KeyCap.Height / 2 + 3;
        resume.GetChild(0).Transform.LocalPosition += new Vector3(0, 16, 0);
        KeyCap.Add(scene, resume, new Vector2(0, foot), KeyCaption.Of(scene.Runtime.Keys, MenuKeys.Back));
        buttons[1].AddListener(() => scene.Runtime.LoadScene(scene.Index));
        buttons[2].AddListener(() => scene.Runtime.LoadScene(0));
        buttons[3].AddListener(() => OptionsOverlay.Open(scene, fromLevel: true, afterClose: () => scene.Runtime.Pause(screen.Object)));
        AddKeys(scene, card, KeyLegend.Of(scene));
    }

    /// <summary>The keys in two columns below the title: each key cap, then what it does.</summary>
    private static void AddKeys(Scene scene, SceneObject card, IReadOnlyList<KeyUse> keys)
    {
        var list = scene.Create("pauseKeys", card);
        list.Transform.LocalPosition = new Vector3(0, 120, 0);
        if (keys.Count == 0)
        {
            Ui.Text(scene, "noKeys", list, new Vector2(0, -40), new Vector2(700, 40), "This level needs no keys.", 30,
                Palette.Ink);
            return;
        }
        float columnWidth = (CardSize.X - 80) / Columns;
        for (int i = 0; i < keys.Count; i++)
        {
            var entry = scene.Create("keyUse", list);
            float x = (i % Columns - (Columns - 1) / 2f) * columnWidth;
            entry.Transform.LocalPosition = new Vector3(x, -(i / Columns) * RowHeight, 0);
            // Caps centred on one line down the column, each saying to its right what it does.
            KeyCap.Add(scene, entry, new Vector2(-columnWidth / 2 + 80, 0), keys[i].Keys);
            float textLeft = -columnWidth / 2 + 160;
            var does = Ui.Text(scene, "does", entry, new Vector2((textLeft + columnWidth / 2) / 2, 0),
                new Vector2(columnWidth / 2 - textLeft, 40), keys[i].Does, 30, Palette.Ink);
            does.Get<Label>()!.Align = TextAlign.Left;
        }
    }
}
