using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level28;

/// <summary>The main camera beside the track, keeping level with the cart and a little ahead of it, so what is coming shows.</summary>
public sealed class CartCamera : Script
{
    public SceneObject Target = null!;
    public Vector3 Offset = new(4, 4.5f, -15);
    public Vector3 LookOffset = new(4, 1.8f, 0);

    /// <summary>Share of the way to its place the camera goes per second.</summary>
    public float Follow = 8;

    protected override void Start()
    {
        Transform.Position = Target.Transform.Position + Offset;
        Aim();
    }

    protected override void LateTick()
    {
        Transform.Position = Interpolation.Lerp(Transform.Position, Target.Transform.Position + Offset, Follow * FrameTime);
        Aim();
    }

    private void Aim() => Transform.LookAt(Transform.Position - Offset + LookOffset);
}
