using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.LevelFlow;

/// <summary>A stand-in level script: reports a win and/or a failure to the result panel at set times.</summary>
internal sealed class LevelOutcome : Script
{
    public float WinAt = float.PositiveInfinity;
    public float FailAt = float.PositiveInfinity;

    protected override void Tick()
    {
        var panel = ResultPanel.Of(Scene);
        if (SceneTime >= WinAt) panel.başardın = true;
        if (SceneTime >= FailAt) panel.GameOver = true;
    }
}
