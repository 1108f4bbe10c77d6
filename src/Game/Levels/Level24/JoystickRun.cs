using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level24;

/// <summary>
/// What the joystick-run levels share: the runner tagged "Player" carrying <see cref="level24"/>
/// on a weightless solid body that the walls stop, the joystick that heads it, and the flag "f".
/// </summary>
public static class JoystickRun
{
    public const float RunSpeed = 7;
    // The body's radius in world units, wider than the figure: a body moved into a wall sinks a little way in before it is pushed back.
    private const float Radius = 0.78f;
    // Seen from high above, a runner of full size would be a speck.
    public const float RunnerScale = 1.3f;

    /// <summary>
    /// The runner at <paramref name="start"/> facing <paramref name="yaw"/>, drawn <paramref name="scale"/> times
    /// its size, and its joystick at the bottom right. Its body is as wide at every scale, so the paths fit it alike.
    /// </summary>
    public static joystick Add(Scene scene, Vector3 start, float yaw, float scale = RunnerScale)
    {
        var runner = RunnerFigure.Add(scene, "runner", null, RunnerLook.Hero, running: false);
        runner.Tag = SceneNames.PlayerTag;
        runner.Transform.LocalPosition = start;
        runner.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        runner.Transform.LocalScale = new Vector3(scale);
        runner.Add(new CapsuleCollider3D { Radius = Radius / scale, Height = RunnerFigure.Height, Offset = new Vector3(0, RunnerFigure.Height / 2 + 0.05f, 0) });
        runner.Add(new RigidBody3D { GravityScale = 0 });
        runner.Add(new BlobShadow { Radius = 0.55f });
        runner.Add(new AudioSource { Clip = FightSounds.Footsteps, Volume = 0.7f });

        var hud = Ui.Canvas(scene, "hud", 10);
        var stick = JoystickPad.Add<joystick>(scene, hud, new Vector2(1100, 200));
        runner.Add(new level24 { joy = stick, speed = RunSpeed });
        return stick;
    }

    /// <summary>The goal: a flag named "f", shown at <paramref name="scale"/>, whose trigger the runner touches.</summary>
    public static void Flag(Scene scene, Vector3 at, float scale)
    {
        var flag = FlagFigure.Add(scene, level24.GoalName, null, Palette.StoneDark, Palette.Red);
        flag.Transform.LocalPosition = at;
        flag.Transform.LocalScale = new Vector3(scale);
        flag.Add(new BoxCollider3D { Size = new Vector3(1.2f, 3, 1.2f), Offset = new Vector3(0, 1.5f, 0), IsTrigger = true });
        flag.Add(new BlobShadow { Radius = 0.4f });
    }
}
