using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Scenes.Shared;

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
        // By index: a foreach through the list's interface would allocate an enumerator every frame.
        var children = Row.Children;
        int shown = 0;
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) shown++;

        float x = -(shown - 1) * Spacing / 2;
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf) continue;
            children[i].Transform.LocalPosition = new Vector3(x, 0, 0);
            x += Spacing;
        }
    }
}
