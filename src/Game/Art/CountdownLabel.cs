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

    protected override void Awake()
    {
        label = Object.Get<Label>()!;
        Show();
    }

    protected override void Tick() => Show();

    private void Show()
    {
        int left = (int)MathF.Ceiling(MathF.Max(0, Total - Elapsed()));
        label.Text = left.ToString(CultureInfo.InvariantCulture);
    }
}
