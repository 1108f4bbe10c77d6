using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level39;

/// <summary>Keeps the camera where it started relative to its target along x, after everything has moved.</summary>
public sealed class FollowCamera : Script
{
    public Transform Target = null!;

    private Vector3 offset;

    protected override void Start() => offset = Transform.Position - new Vector3(Target.Position.X, 0, 0);

    protected override void LateTick() => Transform.Position = offset + new Vector3(Target.Position.X, 0, 0);
}
