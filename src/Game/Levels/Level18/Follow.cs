using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level18;

/// <summary>
/// Keeps its object at <see cref="Offset"/> from <see cref="Target"/> once every script has moved
/// it this frame, following only a share of the target's sideways (x) moves.
/// </summary>
public sealed class Follow : Script
{
    public SceneObject Target = null!;
    public Vector3 Offset;

    /// <summary>Share of the target's x it follows: 1 all of it, 0 none (it keeps x = <see cref="Offset"/>.X).</summary>
    public float Sideways = 1;

    protected override void LateTick()
    {
        var at = Target.Transform.Position;
        Transform.Position = new Vector3(at.X * Sideways, at.Y, at.Z) + Offset;
    }
}
