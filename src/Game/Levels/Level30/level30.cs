using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level30;

/// <summary>Level 30: the level is won once more than 22 seconds have passed.</summary>
public sealed class level30 : Script
{
    internal const float HoldSeconds = 22;

    internal float seconds;

    protected override void Tick()
    {
        seconds += FrameTime;
        if (seconds > HoldSeconds) Find("Canvas1")!.Get<butonlar>()!.başardın = true;
    }
}
