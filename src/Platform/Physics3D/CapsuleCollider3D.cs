using System.Numerics;
using Jitter2.Collision.Shapes;

namespace LittleLevels.Platform;

/// <summary>
/// An upright capsule collider along the object's y axis: <see cref="Height"/> from end to end,
/// caps included. The height follows the y scale, the radius the larger of the x and z scales.
/// </summary>
public sealed class CapsuleCollider3D : Collider3D
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2;

    private protected override Vector3 ScaledSize(Vector3 lossyScale)
    {
        float diameter = 2 * MathF.Abs(Radius) * MathF.Max(lossyScale.X, lossyScale.Z);
        float height = MathF.Max(MathF.Abs(Height) * lossyScale.Y, diameter);
        return new Vector3(diameter, height, diameter);
    }

    private protected override RigidBodyShape CreateShape(Vector3 size) =>
        new CapsuleShape(size.X / 2, size.Y - size.X);
}
