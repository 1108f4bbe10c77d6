using System.Numerics;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level09;

/// <summary>
/// The helicopter of the rocket levels: the pilot's walk flags fly it right (tilting its nose
/// down) or back left; with nothing held it drifts home to the left and levels out. Space or
/// <see cref="Roket"/> fires a rocket from the muzzle.
/// </summary>
public sealed class level9_Helikopter : Script
{
    private const float RotorDegreesPerSecond = 1000;
    private const float MaxTilt = -70;
    private const float RightBound = 7.23f;
    private const float LeftBound = -7;
    private const float DriftShare = 0.5f;

    public player pl = null!;
    private float eulerZ;
    private float PosX = LeftBound;
    public float speed;
    public float speed2;
    public Template Bazuka = null!;
    public Transform bazukaPos = null!;
    public int enemyCount;

    protected override void Start()
    {
        pl = FindWithTag(SceneNames.PlayerTag)!.Get<player>()!;
    }

    protected override void Tick()
    {
        Object.GetChild(0).Transform.Rotate(new Vector3(0, FrameTime * RotorDegreesPerSecond, 0));

        // The pose shows the values of the last tick; the steering below changes them for the next.
        Transform.EulerAngles = new Vector3(0, 0, eulerZ);
        var at = Transform.Position;
        Transform.Position = new Vector3(PosX, at.Y, at.Z);

        if (pl.sag)
        {
            if (eulerZ > MaxTilt) eulerZ -= FrameTime * speed;
            if (PosX < RightBound) PosX += FrameTime * speed2;
        }
        else if (!pl.sol)
        {
            if (eulerZ < 0) eulerZ += FrameTime * speed * DriftShare;
            if (PosX > LeftBound) PosX -= FrameTime * speed2 * DriftShare;
        }
        if (pl.sol)
        {
            if (eulerZ < 0) eulerZ += FrameTime * speed;
            if (PosX > LeftBound) PosX -= FrameTime * speed2;
        }

        if (Input.Pressed(RocketRunStage.Fire)) Roket();
    }

    /// <summary>Fires one rocket from the muzzle, pointing where the muzzle points.</summary>
    public void Roket() => Instantiate(Bazuka, bazukaPos.Position, bazukaPos.Rotation);
}
