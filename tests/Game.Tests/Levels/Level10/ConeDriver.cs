using LittleLevels.Game.LevelFlow;
using LittleLevels.Game.Levels.Level10;
using LittleLevels.Game.Tests.LevelFlow;
using LittleLevels.Game.Tests.Support;
using LittleLevels.Game.Tests.Support.FirstTime;
using LittleLevels.Platform;

namespace LittleLevels.Game.Tests.Levels.Level10;

/// <summary>
/// Drives a cone course watching the road: once the car's tail is clear of a row it steers for the
/// next row's gap, lets go as the car comes in line (early by as much as its hand is late), waits
/// to see where the car ends up, and steers again if it is still off.
/// </summary>
internal sealed class ConeDriver(ConeCourse course, KeyBindings keys)
{
    private const float CarTail = 2.5f;
    private const float InLine = 0.3f;
    private const double Settle = 0.1;

    private int held;
    private double lookAgainAt;

    /// <summary>Drives the course of the level the game is on to its line, on the keys.</summary>
    public static void Drive(GameRuntime runtime, ConeCourse course)
    {
        var driver = new ConeDriver(course, runtime.Keys);
        WatchingPlayer.PlayUntil(runtime, () => runtime.Panel().bitti, course.FinishY / course.Speed + 2, driver.React);
    }

    public void React(Scene scene, InputFrame frame)
    {
        var car = scene.FindWithTag(SceneNames.PlayerTag)!.Transform.Position;
        int row = Enumerable.Range(0, course.Gaps.Length).FirstOrDefault(r => course.RowY(r) > car.Y - CarTail, -1);
        if (row < 0)
        {
            Let(frame, scene);
            return;
        }
        float gap = course.Gaps[row];
        double lead = PlayerHand.Lead;
        if (held != 0)
        {
            float coming = car.X + held * course.SideSpeed * (float)lead;
            if (held > 0 ? coming >= gap - InLine / 2 : coming <= gap + InLine / 2) Let(frame, scene);
            return;
        }
        if (scene.Clock.Time < lookAgainAt || MathF.Abs(gap - car.X) <= InLine) return;
        held = gap > car.X ? 1 : -1;
        frame.KeyDown(Key(held));
    }

    private void Let(InputFrame frame, Scene scene)
    {
        if (held == 0) return;
        frame.KeyUp(Key(held));
        held = 0;
        lookAgainAt = scene.Clock.Time + PlayerHand.Lead + Settle;
    }

    private Platform.Key Key(int side) => keys[side > 0 ? ConeCourseScene.SteerRight : ConeCourseScene.SteerLeft];
}
