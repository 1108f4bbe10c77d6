using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level39;

/// <summary>
/// The kick control: a tap raises the kicker's "b" for just over 0.2 seconds, which starts a kick;
/// whenever the kicker is back in its "idle" state it walks on to the right by itself.
/// </summary>
public sealed class level39 : Script
{
    private const float Pulse = 0.2f;

    public AnimationController anim = null!;
    internal bool a;
    internal float second;
    public float speed;

    protected override void OnPointerDown(PointerEvent e) => a = true;

    protected override void Tick()
    {
        if (a)
        {
            if (second == 0) anim.SetBool("b", true);
            second += FrameTime;
            if (second > Pulse)
            {
                a = false;
                second = 0;
                anim.SetBool("b", false);
            }
        }
        if (anim.IsInState(0, "idle")) anim.Transform.Position += new Vector3(1, 0, 0) * (FrameTime * speed);
    }
}
