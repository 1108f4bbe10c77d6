using System.Globalization;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level09;

/// <summary>Shows the cars still to stop ("Cars left: 5") on the label of its own object.</summary>
public sealed class CarCounter : Script
{
    private Label label = null!;
    private level9_Helikopter helicopter = null!;
    private int shown = int.MinValue;

    protected override void Start()
    {
        label = Object.Get<Label>()!;
        helicopter = FindWithTag("GameController")!.Get<level9_Helikopter>()!;
        LateTick();
    }

    protected override void LateTick()
    {
        int left = Math.Max(0, helicopter.enemyCount);
        if (left == shown) return;
        shown = left;
        label.Text = "Cars left: " + left.ToString(CultureInfo.InvariantCulture);
    }
}
