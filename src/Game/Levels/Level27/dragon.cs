using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level27;

/// <summary>
/// The dragon of level 27, the object tagged "Player": it always flies tail first along its own
/// backward axis at its current speed, and keeps the count of villagers still alive.
/// </summary>
public sealed class dragon : Script
{
    public float speed;
    private float speed2;
    public float enemy;

    protected override void Start() => speed2 = speed;

    protected override void LateTick() =>
        Object.Get<RigidBody3D>()!.MovePosition(Transform.Position - Transform.Forward * (FrameTime * speed2));

    /// <summary>The speed it flies at from now on.</summary>
    public void setSpeed(float speed) => speed2 = speed;
}
