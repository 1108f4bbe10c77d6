using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>The menu's question before the game closes: Esc on the menu asks it, Enter quits, Esc stays.</summary>
public static class QuitPrompt
{
    public static void Add(Scene scene)
    {
        var (screen, _, buttons) = PauseOverlay.Add(scene, "quit", new Vector2(640, 330), "Quit the game?",
            KeyCaption.Fill(scene.Runtime.Keys, $"{MenuKeys.Press}  quits      {MenuKeys.Back}  stays      {MenuKeys.Left} {MenuKeys.Right}  choose"),
            onFocusLoss: false,
            ("quitGame", "Quit", Palette.Orange), ("stay", "Stay", Palette.Grass));
        buttons[0].AddListener(scene.Runtime.Quit);
        buttons[1].AddListener(screen.Close);
    }
}
