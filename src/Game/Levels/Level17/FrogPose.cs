using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level17;

/// <summary>Stretches the frog out while it is off the ground, and crouches it on landing.</summary>
public sealed class FrogPose : Script
{
    /// <summary>Height of the frog's feet above the ground beyond which it counts as in the air.</summary>
    public float AirAbove;

    private AnimationController animator = null!;

    protected override void Start() => animator = Object.GetInChildren<AnimationController>()!;

    protected override void LateTick() => animator.SetBool(FrogFigure.AirParameter, Transform.Position.Y > AirAbove);
}
