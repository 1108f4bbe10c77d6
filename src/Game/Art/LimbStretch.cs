using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Art;

/// <summary>
/// Draws its object's capsule sprite as a limb from <see cref="From"/> to <see cref="To"/>, however
/// far apart they move; it follows them after the animations have posed them.
/// </summary>
public sealed class LimbStretch : Script
{
    public SceneObject From = null!;
    public SceneObject To = null!;
    public float Width = 0.2f;

    private Sprite sprite = null!;

    protected override void Start() => sprite = Object.Get<Sprite>()!;

    protected override void LateTick()
    {
        var a = From.Transform.Position;
        var b = To.Transform.Position;
        var along = new Vector2(b.X - a.X, b.Y - a.Y);
        float length = along.Length();
        Transform.Position = new Vector3((a.X + b.X) / 2, (a.Y + b.Y) / 2, Transform.Position.Z);
        // The capsule's long side is its own y axis.
        float degrees = length > 0 ? MathF.Atan2(along.Y, along.X) * Angles.Rad2Deg - 90 : 0;
        Transform.EulerAngles = new Vector3(0, 0, degrees);
        var scale = Transform.LossyScale;
        sprite.Size = new Vector2(Width / MathF.Abs(scale.X), (length + Width) / MathF.Abs(scale.Y));
    }
}
