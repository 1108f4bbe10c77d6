using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level27;

/// <summary>
/// The main camera chasing the dragon: it stays behind and above it, looking past it at the ground
/// ahead, and swings round after the dragon's heading rather than snapping to it, ignoring pitch
/// and roll so that the horizon stays level.
/// </summary>
public sealed class DragonCamera : Script
{
    public SceneObject Target = null!;
    public float Behind = 13;
    public float Above = 13;
    public float Aside = 7;
    public float LookAhead = 12;
    public float LookDrop = 15;

    /// <summary>Share of the way to its place the camera goes per second, and how fast it swings round.</summary>
    public float Follow = 6;
    public float Turn = 3;

    private Vector3 heading;

    protected override void Start()
    {
        heading = Flight();
        Transform.Position = Wanted();
        Aim();
    }

    protected override void LateTick()
    {
        var now = Flight();
        heading = Vector3.Normalize(Interpolation.Lerp(heading, now, Turn * FrameTime) + now * 1e-4f);
        Transform.Position = Interpolation.Lerp(Transform.Position, Wanted(), Follow * FrameTime);
        Aim();
    }

    /// <summary>The way the dragon flies, level: it flies tail first along its backward axis.</summary>
    private Vector3 Flight()
    {
        var back = -Target.Transform.Forward;
        var level = new Vector3(back.X, 0, back.Z);
        return level.LengthSquared() < 1e-6f ? heading : Vector3.Normalize(level);
    }

    private Vector3 Wanted() =>
        Target.Transform.Position - heading * Behind + new Vector3(0, Above, 0) + Vector3.Cross(new Vector3(0, 1, 0), heading) * Aside;

    private void Aim() => Transform.LookAt(Target.Transform.Position + heading * LookAhead - new Vector3(0, LookDrop, 0));
}
