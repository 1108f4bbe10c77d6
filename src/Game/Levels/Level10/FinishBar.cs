using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level10;

/// <summary>Stretches its object along x as the car ("Player") gets from where it started to the line "win".</summary>
public sealed class FinishBar : Script
{
    private SceneObject car = null!;
    private float start;
    private float finish;

    protected override void Start()
    {
        car = FindWithTag(SceneNames.PlayerTag)!;
        start = car.Transform.Position.Y;
        finish = Find("win")!.Transform.Position.Y;
    }

    protected override void LateTick()
    {
        float share = Math.Clamp((car.Transform.Position.Y - start) / (finish - start), 0, 1);
        Transform.LocalScale = Transform.LocalScale with { X = share };
    }
}
