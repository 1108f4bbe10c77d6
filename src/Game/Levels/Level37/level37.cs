using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level37;

/// <summary>
/// The push control: held, the pushing animation runs and the iceberg slides towards the target;
/// let go, it stops. When it arrives the level is won and the penguins' ending plays: the first
/// walks over to the second and goes, the second's first child shows, and the second walks on.
/// </summary>
public sealed class level37 : Script
{
    private const float PushSpeed = 15;
    private const float ArriveWithin = 1;
    private const float WalkSpeed = 1;
    private const float MeetWithin = 0.5f;

    internal bool c;
    public AnimationController anim = null!;
    public Sprite a = null!;
    public Sprite b = null!;
    public SceneObject iceberg = null!;
    public SceneObject target = null!;
    internal bool climb;
    public SceneObject penguin1 = null!;
    public SceneObject penguin2 = null!;
    internal bool w;
    private readonly HoldLatch latch = new();

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!latch.Press(Scene))
        {
            LetGo();
            return;
        }
        c = true;
        anim.Enabled = true;
        iceberg.GetChild(0).SetActive(false);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (latch.Release(Scene)) LetGo();
    }

    private void LetGo()
    {
        c = false;
        Rest();
    }

    /// <summary>The tug's engine, on the object of the pushing animation, where it has one.</summary>
    private AudioSource? Engine => anim.Object.Get<AudioSource>();

    protected override void Tick()
    {
        if (c)
        {
            if (Engine is { IsPlaying: false } engine) engine.Play();
            var at = Interpolation.MoveTowards(iceberg.Transform.Position, target.Transform.Position, PushSpeed * FrameTime);
            iceberg.Transform.Position = at;
            if (Interpolation.Distance(at, target.Transform.Position) < ArriveWithin)
            {
                ResultPanel.Of(Scene).başardın = true;
                c = false;
                Rest();
                climb = true;
            }
        }
        if (!climb) return;
        if (!w)
        {
            var p2 = penguin2.Transform.Position;
            var p1 = Interpolation.MoveTowards(penguin1.Transform.Position, p2, WalkSpeed * FrameTime);
            penguin1.Transform.Position = p1;
            if (Interpolation.Distance(p1, p2) < MeetWithin)
            {
                w = true;
                penguin1.SetActive(false);
                penguin2.GetChild(0).SetActive(true);
            }
        }
        if (w) penguin2.Transform.Translate(penguin2.Transform.Forward * FrameTime);
    }

    /// <summary>The push stops: its animation freezes, its sprites go and the iceberg's resting child shows.</summary>
    private void Rest()
    {
        Engine?.Stop();
        anim.Enabled = false;
        a.Enabled = false;
        b.Enabled = false;
        iceberg.GetChild(0).SetActive(true);
    }
}
