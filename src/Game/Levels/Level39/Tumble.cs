using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level39;

/// <summary>
/// A walker that a kick knocked out topples over backwards and slides away from the kicker, with a
/// smack; one that reached the kicker stays standing where it stopped.
/// </summary>
public sealed class Tumble : Script
{
    private const float Seconds = 0.45f;
    private const float FallDegrees = 82;
    private const float Slide = 1.4f;

    private xbot walker = null!;
    private yBot kicker = null!;
    private float time = -1;
    private Vector3 from;
    private float yaw;

    protected override void Start()
    {
        walker = Object.Get<xbot>()!;
        kicker = FindWithTag(SceneNames.PlayerTag)!.Get<yBot>()!;
    }

    protected override void Tick()
    {
        if (time < 0)
        {
            if (!walker.dead) return;
            if (kicker.dead)
            {
                Enabled = false;
                return;
            }
            time = 0;
            from = Transform.Position;
            yaw = Transform.EulerAngles.Y;
            Object.Get<AudioSource>()!.PlayOneShot(KickSounds.Smack);
        }
        if (time >= Seconds) return;
        time = MathF.Min(Seconds, time + FrameTime);
        float t = time / Seconds;
        // Backwards is the way the kick sent it: away from the kicker, along +x.
        Transform.Position = from + new Vector3(Slide * t, 0.5f * MathF.Sin(MathF.PI * t), 0);
        Transform.EulerAngles = new Vector3(-FallDegrees * t * t, yaw, 0);
    }
}
