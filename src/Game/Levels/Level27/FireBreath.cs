using System.Numerics;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level27;

/// <summary>
/// The dragon's fire as the level sees it: the trigger that burns lies along the drawn breath and
/// is on only while the breath is more than half out (so it keeps one size as the breath grows),
/// roaring each time it comes on; where the breath meets the ground or a roof a big flame flares
/// up, so the player sees where it lands. The flame sits on an object of its own and hides while
/// the breath is in. Breath and trigger point ahead along the flight and <see cref="Drop"/> degrees
/// below level however steeply the dragon dives, so the fire always leaves the mouth forwards
/// rather than running back under the body.
/// </summary>
public sealed class FireBreath : Script
{
    private const float Out = 0.5f;

    public SceneObject Breath = null!;
    public Collider3D Fire = null!;
    public SceneObject Flame = null!;
    public float Length;
    public float Drop;

    protected override void LateTick()
    {
        if (Flight() is { } ahead)
        {
            float drop = Drop * MathF.PI / 180;
            var up = new Vector3(0, 1, 0);
            var way = Vector3.Normalize(ahead * MathF.Cos(drop) - up * MathF.Sin(drop));
            var aim = Turn(-up, way);
            Breath.Transform.Rotation = aim;
            Fire.Transform.Rotation = aim;
        }
        float share = Breath.Transform.LossyScale.Y;
        bool burning = share >= Out;
        if (burning && !Fire.Enabled) Object.Get<AudioSource>()!.PlayOneShot(WeaponSounds.Whoosh);
        Fire.Enabled = burning;
        var hit = Fire.Enabled
            ? Scene.Physics3D.RayCast(Breath.Transform.Position, -Breath.Transform.Up, Length * share, hitTriggers: false)
            : null;
        bool lands = hit is { } h && h.Object.Root != Object.Root;
        if (Flame.ActiveSelf != lands) Flame.SetActive(lands);
        if (lands) Flame.Transform.Position = hit!.Value.Point;
    }

    /// <summary>The way the dragon flies, level: it flies tail first along its backward axis.</summary>
    private Vector3? Flight()
    {
        var back = -Transform.Forward;
        var level = new Vector3(back.X, 0, back.Z);
        return level.LengthSquared() < 1e-6f ? null : Vector3.Normalize(level);
    }

    /// <summary>The shortest turn that takes direction <paramref name="from"/> onto <paramref name="to"/>, both of length one.</summary>
    private static Quaternion Turn(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        float dot = Math.Clamp(Vector3.Dot(from, to), -1, 1);
        return axis.LengthSquared() < 1e-10f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
    }
}
