using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.LevelFlow;

/// <summary>
/// Keeps the active children of <see cref="Row"/> side by side and centred, so a hidden button
/// leaves no gap. It sits on an object that stays active, so the row is laid out on the very frame
/// it appears.
/// </summary>
public sealed class CentredRow : Script
{
    public SceneObject Row = null!;
    public float Spacing = 164;

    protected override void LateTick()
    {
        if (!Row.ActiveInHierarchy) return;
        int shown = 0;
        foreach (var child in Row.Children)
            if (child.ActiveSelf) shown++;

        float x = -(shown - 1) * Spacing / 2;
        foreach (var child in Row.Children)
        {
            if (!child.ActiveSelf) continue;
            child.Transform.LocalPosition = new Vector3(x, 0, 0);
            x += Spacing;
        }
    }
}
