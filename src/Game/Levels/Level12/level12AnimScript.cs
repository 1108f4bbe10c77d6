using System.Globalization;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level12;

/// <summary>On the turtle's attack states: each finished attack lowers the count, and the count reaching exactly 0 wins, until the level is decided.</summary>
public sealed class level12AnimScript : StateHook
{
    public override void OnStateExit(AnimationController controller)
    {
        var panel = ResultPanel.Of(controller.Scene);
        // An attack that ends after the kid was knocked over counts for nothing.
        if (panel.Decided) return;
        var turtle = controller.Object.GetChild(0).Get<kaplumbaga_level12>()!;
        turtle.sayi--;
        turtle.tex.Text = turtle.sayi.ToString(CultureInfo.InvariantCulture);
        if (turtle.sayi == 0) panel.başardın = true;
    }
}
