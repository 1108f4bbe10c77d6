using System.Numerics;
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
    private Vector3 target;

    protected override void Start()
    {
        body = Object.Get<RigidBody3D>()!;
        target = Transform.Position;
        Destroy(Object, LifeSeconds);
    }

    protected override void Tick()
    {
        // Each move goes on from the last one asked for, not from where the body is: a frame that
        // brings no physics step would otherwise lose its share of the flight to the next request.
        target += Transform.Forward * (FrameTime * speed);
        body.MovePosition(target);
    }
}
