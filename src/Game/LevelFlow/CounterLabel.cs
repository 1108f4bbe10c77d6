using System.Globalization;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>Shows a level's count (what is left to do, never below 0) on the label of its own object, read afresh after every frame's ticks.</summary>
public sealed class CounterLabel : Script
{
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
        int count = Math.Max(0, Count());
        if (count == shown) return;
        shown = count;
        label.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
