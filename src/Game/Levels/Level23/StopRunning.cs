using LittleLevels.Game.Art;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level23;

/// <summary>Lets the jumper's runner figure stand still once the jumper has stopped on the red cube.</summary>
public sealed class StopRunning : Script
{
    public level23 jumper = null!;
    public AnimationController figure = null!;

    protected override void Tick()
    {
        if (jumper.dur) figure.SetBool(RunnerFigure.RunParameter, false);
    }
}
