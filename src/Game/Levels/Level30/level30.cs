using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level30;

/// <summary>Level 30: the level is won once more than 22 seconds have passed, unless it has been lost first.</summary>
public sealed class level30 : Script
{
    internal const float HoldSeconds = 22;

    internal float seconds;

    protected override void Tick()
    {
        var panel = ResultPanel.Of(Scene);
        // A fighter punched before the time is up has lost: the clock stops rather than win it later.
        if (panel.Decided) return;
        seconds += FrameTime;
        if (seconds > HoldSeconds) panel.başardın = true;
    }
}
