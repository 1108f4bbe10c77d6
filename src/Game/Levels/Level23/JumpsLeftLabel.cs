using System.Globalization;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level23;

/// <summary>
/// Shows on its label how many cubes, the red one included, the jumper has still to reach: a cube
/// counts as reached once the jumper is over its near edge.
/// </summary>
public sealed class JumpsLeftLabel : Script
{
    public level23 jumper = null!;
    public float cubeDepth;

    private Label label = null!;
    private int shown = -1;

    protected override void Awake()
    {
        label = Object.Get<Label>()!;
        Show();
    }

    protected override void Tick() => Show();

    private void Show()
    {
        int left = Left(jumper.Transform.Position.Z);
        if (left == shown) return;
        shown = left;
        label.Text = left.ToString(CultureInfo.InvariantCulture);
    }

    private int Left(float z)
    {
        int total = jumper.MaxStep + 1;
        float past = (z + cubeDepth / 2 - level23.FirstCubeZ) / level23.CubeSpacing;
        int reached = Math.Clamp((int)MathF.Floor(past) + 1, 0, total);
        return total - reached;
    }
}
