using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level27;

/// <summary>
/// Where the dragon's breath meets the ground or a roof, a big flame flares up, so the player sees
/// where the fire lands. The flame sits on its own object and hides while the breath is not out.
/// </summary>
public sealed class FireSplash : Script
{
    public SceneObject Breath = null!;
    public SceneObject Flame = null!;
    public float Length;

    protected override void LateTick()
    {
        float reach = Length * Breath.Transform.LossyScale.Y;
        var origin = Breath.Transform.Position;
        var along = -Breath.Transform.Up;
        var hit = reach > 1 ? Scene.Physics3D.RayCast(origin, along, reach, hitTriggers: false) : null;
        if (hit is null || hit.Value.Object.Root == Object.Root)
        {
            if (Flame.ActiveSelf) Flame.SetActive(false);
            return;
        }
        if (!Flame.ActiveSelf) Flame.SetActive(true);
        Flame.Transform.Position = hit.Value.Point;
    }
}
