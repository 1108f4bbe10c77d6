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
        // Indexed, as a foreach over the read-only list would box its enumerator every frame.
        var children = Row.Children;
        int shown = 0;
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) shown++;

        float x = -(shown - 1) * Spacing / 2;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf) continue;
            child.Transform.LocalPosition = new Vector3(x, 0, 0);
            x += Spacing;
        }
    }
}
