using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>The small brawler: it runs through its physics body and dies when it falls out of the level.</summary>
public sealed class dusman2 : MeleeEnemy
{
    private const float FallOutY = -50;

    private protected override float Size => 0.59f;

    private protected override void BeforeTick()
    {
        if (Transform.Position.Y < FallOutY) dead = true;
    }

    private protected override void Run(float direction)
    {
        var step = Transform.Right * direction * FrameTime * speed;
        var target = Transform.Position + step;
        Object.Get<RigidBody2D>()!.MovePosition(new Vector2(target.X, target.Y));
    }
}
