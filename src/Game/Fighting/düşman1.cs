using System.Numerics;

namespace LittleLevels.Game.Fighting;

/// <summary>The common brawler: full size, it runs by moving its own scene object.</summary>
public sealed class düşman1 : MeleeEnemy
{
    private protected override float Size => 1;

    private protected override void Run(float direction) =>
        Transform.Translate(new Vector3(direction * speed * FrameTime, 0, 0));
}
