using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>
/// A screen over the scene that pauses the game beneath it. Esc opens it while the scene is being
/// played (with <see cref="OnFocusLoss"/>, so does the window losing the keyboard), and Esc closes
/// it again. While it is open it alone runs and takes input. A level that has ended has nothing
/// left to pause.
/// </summary>
public sealed class PauseScreen : Script
{
    public SceneObject Panel = null!;
    public bool OnFocusLoss;
    public bool Shown;

    protected override void Tick()
    {
        if (Shown)
        {
            if (Input.Pressed(MenuKeys.Back)) Close();
            return;
        }
        if ((Input.Pressed(MenuKeys.Back) || (OnFocusLoss && Input.FocusLost)) && !LevelOver()) Open();
    }

    public void Open()
    {
        Shown = true;
        Panel.SetActive(true);
        Scene.Runtime.Pause(Object);
    }

    public void Close()
    {
        Shown = false;
        Panel.SetActive(false);
        Scene.Runtime.Resume();
    }

    private bool LevelOver() => Find(SceneNames.ResultCanvas)?.Get<butonlar>() is { } panel && panel.Decided;
}
