using System.Globalization;
using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>Shows the whole seconds left of a level's timer on the label of its own object.</summary>
public sealed class CountdownLabel : Script
{
    public float Total;

    /// <summary>Seconds counted so far, read from the level's own script.</summary>
    public Func<float> Elapsed = () => 0;

    private Label label = null!;
    private int shown = -1;

    protected override void Awake()
    {
        label = Object.Get<Label>()!;
        Show();
    }

    protected override void Tick() => Show();

    // The text is made anew only when the number changes, so a running countdown allocates once a second.
    private void Show()
    {
        int left = (int)MathF.Ceiling(MathF.Max(0, Total - Elapsed()));
        if (left == shown) return;
        shown = left;
        label.Text = left.ToString(CultureInfo.InvariantCulture);
    }
}
