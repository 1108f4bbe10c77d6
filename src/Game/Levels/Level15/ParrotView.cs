using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level15;

/// <summary>Shows which parrot a tap fed: it pecks for a moment each time its fullness goes up.</summary>
public sealed class ParrotView : Script
{
    private const float PeckSeconds = 0.45f;

    public level15 Level = null!;
    public int Index;

    private float last = float.MaxValue;
    private float pecking;

    protected override void LateTick()
    {
        if (Index >= Level.degerler.Count) return;
        float now = Level.degerler[Index];
        if (now > last) pecking = PeckSeconds;
        last = now;
        pecking -= FrameTime;
        Object.Get<AnimationController>()!.SetBool("eat", pecking > 0);
    }
}
