using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level18;

/// <summary>
/// The drawn runner's body language: it leans into a lane change as hard as it moves sideways,
/// and stops running once the level has its result. Runs after the figure has followed the runner.
/// </summary>
public sealed class RunnerPose : Script
{
    private const float DegreesPerUnitPerSecond = 0.35f;
    private const float MaxLean = 24;

    private float lastX;
    private AnimationController controller = null!;
    private butonlar panel = null!;

    protected override void Start()
    {
        controller = Object.Get<AnimationController>()!;
        panel = ResultPanel.Of(Scene);
        lastX = Transform.Position.X;
    }

    protected override void LateTick()
    {
        float x = Transform.Position.X;
        float sideways = FrameTime > 0 ? (x - lastX) / FrameTime : 0;
        lastX = x;
        float lean = Math.Clamp(-sideways * DegreesPerUnitPerSecond, -MaxLean, MaxLean);
        Transform.LocalEulerAngles = new Vector3(0, 0, lean);
        controller.SetBool(RunnerFigure.RunParameter, !panel.GameOver && !panel.başardın);
    }
}
