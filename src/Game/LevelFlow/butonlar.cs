using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>
/// The result panel on "Canvas1": level scripts set <see cref="başardın"/> or <see cref="GameOver"/>,
/// and on the next frame tick the panel opens once, sounds its win or failure sting, records a win
/// and shows a failure; a flag set after it has opened changes nothing.
/// </summary>
public sealed class butonlar : Script
{
    public Button? geri;
    public Button? ileri;
    public Button? replay;
    public Button? çıkış;
    public Label? text;
    public bool başardın;
    public bool GameOver;
    public bool bitti;

    /// <summary>
    /// True once the level is won or failed. From then on a level's own rules decide nothing more:
    /// its timers, counters, spawners and enemies stop, so the first outcome is the one that stands.
    /// </summary>
    public bool Decided => başardın || GameOver;

    protected override void Tick()
    {
        // The panel takes the outcome it opens on, both flags if they came in the same tick, and
        // no later one: a level won and then punched, or failed and then timed out, stays as it ended.
        if (bitti || !Decided) return;
        Open();
        bitti = true;
        Object.Get<AudioSource>()!.PlayOneShot(GameOver ? ResultSounds.Fail : ResultSounds.Win);

        if (GameOver)
        {
            text!.Text = "Failed";
            text.Color = Palette.Red;
            // Not won yet, so the next level is still locked.
            if (Progress == SceneIndex) ileri!.Object.SetActive(false);
        }

        // The last level's win completes the game: there is no level past it to unlock.
        if (başardın && Progress == SceneIndex && SceneIndex < LevelRegistry.LastLevel)
            Settings.SetInt(GameSettings.ProgressKey, Progress + 1);
        if (başardın && !GameOver && SceneIndex == LevelRegistry.LastLevel) ShowGameComplete();
    }

    private int Progress => Settings.GetInt(GameSettings.ProgressKey);

    private void ShowGameComplete()
    {
        text!.Text = ResultPanel.GameCompleteMessage;
        Find(ResultPanel.GameCompleteLine)!.Get<Label>()!.Text = $"All {LevelRegistry.Levels.Count} levels won. Thanks for playing!";
    }

    private void Open()
    {
        // The buttons live inside the panel, so they can be found only once it is active.
        Object.GetChild(0).SetActive(true);
        geri = Find("geri")!.Get<Button>();
        ileri = Find("ileri")!.Get<Button>();
        replay = Find("replay")!.Get<Button>();
        çıkış = Find("çıkış")!.Get<Button>();
        text = Find("menüText")!.Get<Label>();

        if (SceneIndex == 1) geri!.Object.SetActive(false);
        if (Progress < 1) Settings.SetInt(GameSettings.ProgressKey, 1);

        geri!.AddListener(geri_);
        ileri!.AddListener(ileri_);
        replay!.AddListener(replay_);
        çıkış!.AddListener(çıkış_);

        Object.Get<reklam>()!.reklam_fonksiyonu();
    }

    private void geri_() => LoadScene(OrMenu(SceneIndex - 1));

    // Levels not built yet, and the end of the game, lead back to the menu rather than nowhere.
    private void ileri_() => LoadScene(OrMenu(SceneIndex + 1));

    private void replay_() => LoadScene(SceneIndex);

    private void çıkış_() => LoadScene(0);

    private int OrMenu(int index) => Scene.Runtime.HasScene(index) ? index : 0;
}
