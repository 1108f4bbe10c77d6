using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level29;

/// <summary>Where an enemy cube is shattered, by a laser or another cube, a burst of pieces flies apart.</summary>
public sealed class CubeBurst : Script
{
    private bool burst;

    protected override void OnTriggerEnter3D(SceneObject other)
    {
        if (burst || other.GetChild(0).Name == level29.PlayerMark) return;
        burst = true;
        var pieces = Instantiate(BurstTemplate.Template, Transform.Position);
        Destroy(pieces, BurstTemplate.Seconds);
    }
}
