using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level36;

/// <summary>
/// Keeps the aim's mark where the shooter's line of fire meets the screen, through the main
/// camera, and shows <see cref="OnTarget"/> while that line runs into a zombie still standing.
/// </summary>
public sealed class Crosshair : Script
{
    private const float Reach = 30;

    public Color OnTarget;
    public Color OffTarget;

    private SceneObject shooter = null!;
    private Camera view = null!;
    private Image ring = null!;

    protected override void Start()
    {
        shooter = FindWithTag(SceneNames.PlayerTag)!;
        view = Scene.MainCamera!;
        ring = Object.GetChild(0).Get<Image>()!;
    }

    protected override void LateTick()
    {
        var aim = shooter.Transform;
        var at = view.WorldToScreen(aim.Position + aim.Forward * Reach);
        Transform.Position = new Vector3(at, 0);
        bool onZombie = Scene.Physics3D.RayCast(aim.Position, aim.Forward) is { } hit
            && hit.Object.Root.Get<level36>() is { dead: false };
        ring.Outline = onZombie ? OnTarget : OffTarget;
    }
}
