using System.Globalization;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>Shows a caption and a count the level's own script keeps ("Cubes left: 7") on the label of its own object.</summary>
public sealed class CountLabel : Script
{
    public string Caption = "";

    /// <summary>The count, read from the level's script each frame.</summary>
    public Func<int> Count = () => 0;

    private Label label = null!;
    private int shown = int.MinValue;

    protected override void Start()
    {
        label = Object.Get<Label>()!;
        LateTick();
    }

    protected override void LateTick()
    {
        int now = Math.Max(0, Count());
        if (now == shown) return;
        shown = now;
        label.Text = Caption + ": " + now.ToString(CultureInfo.InvariantCulture);
    }
}
