using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level22;

/// <summary>Keeps a dot of the race bar as far along the bar as its runner is along the track; a trampled runner's dot goes grey.</summary>
public sealed class RaceDot : Script
{
    public SceneObject Runner = null!;
    public float FinishZ;
    public float HalfWidth;

    private Image image = null!;

    protected override void Awake() => image = Object.Get<Image>()!;

    protected override void Tick()
    {
        if (Runner.IsDestroyed || Runner.Get<AnimationController>() is not { Enabled: true })
        {
            image.Color = Palette.Locked;
            return;
        }
        float along = Math.Clamp(Runner.Transform.Position.Z / FinishZ, 0, 1);
        Transform.LocalPosition = new Vector3(-HalfWidth + along * 2 * HalfWidth, 0, 0);
    }
}
