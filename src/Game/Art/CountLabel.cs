using System.Globalization;
using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>Shows a count the level keeps (what is left to do) on the label of its own object, never below 0.</summary>
public sealed class CountLabel : Script
{
    /// <summary>The count, read from the level's own scripts.</summary>
    public Func<int> Count = () => 0;

    private Label label = null!;
    private int shown = -1;

    protected override void Awake()
    {
        label = Object.Get<Label>()!;
        Show();
    }

    protected override void LateTick() => Show();

    private void Show()
    {
        int now = Math.Max(0, Count());
        if (now == shown) return;
        shown = now;
        label.Text = now.ToString(CultureInfo.InvariantCulture);
    }
}
