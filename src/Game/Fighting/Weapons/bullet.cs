using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting.Weapons;

/// <summary>
/// A shot seen in flight: it goes straight along its forward axis at <see cref="speed"/> and is
/// gone a second after it appears. It decides no hit; the shooter does.
/// </summary>
public sealed class bullet : Script
{
    private const float LifeSeconds = 1;

    public float speed;

    protected override void Start()
    {
        Destroy(Object, LifeSeconds);
    }

    protected override void Tick()
    {
        Transform.Position += Transform.Forward * (FrameTime * speed);
    }
}
