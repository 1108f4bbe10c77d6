using System.Globalization;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level39;

/// <summary>"Walkers left: N" on the label of its own object, from the kicker's count; the text changes only with the count.</summary>
public sealed class WalkerCounter : Script
{
    private Label label = null!;
    private yBot kicker = null!;
    private int shown = -1;

    protected override void Start()
    {
        label = Object.Get<Label>()!;
        kicker = FindWithTag(SceneNames.PlayerTag)!.Get<yBot>()!;
    }

    protected override void Tick()
    {
        int left = Math.Max(0, kicker.EnemyCount);
        if (left == shown) return;
        shown = left;
        label.Text = "Walkers left: " + left.ToString(CultureInfo.InvariantCulture);
    }
}
