using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting.Weapons;

/// <summary>
/// A shot seen in flight: its 3D rigid body goes straight along its forward axis at
/// <see cref="speed"/>, moved by a physics move each frame, and it is gone a second after it
/// appears. It decides no hit; the shooter does.
/// </summary>
public sealed class bullet : Script
{
    private const float LifeSeconds = 1;

    public float speed;

    private RigidBody3D body = null!;

    protected override void Start()
    {
        body = Object.Get<RigidBody3D>()!;
        Destroy(Object, LifeSeconds);
    }

    protected override void Tick() => body.MovePosition(Transform.Position + Transform.Forward * (FrameTime * speed));
}
