using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level27;

/// <summary>
/// The dragon's fire as the level sees it: the trigger that burns lies along the drawn breath and
/// is on only while the breath is more than half out (so it keeps one size as the breath grows),
/// roaring each time it comes on; where the breath meets the ground or a roof a big flame flares
/// up, so the player sees where it lands. The flame sits on an object of its own and hides while
/// the breath is in.
/// </summary>
public sealed class FireBreath : Script
{
    private const float Out = 0.5f;

    public SceneObject Breath = null!;
    public Collider3D Fire = null!;
    public SceneObject Flame = null!;
    public float Length;

    protected override void LateTick()
    {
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
}
