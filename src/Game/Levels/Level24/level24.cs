using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level24;

/// <summary>
/// The runner of the joystick levels, the object tagged "Player" (so <see cref="joystick"/> heads
/// it): it runs along its own forward axis while the knob of <see cref="joy"/> is dragged and
/// stands the moment it is let go. Touching the object named "f" wins.
/// </summary>
public sealed class level24 : Script
{
    internal const string GoalName = "f";

    public joystick joy = null!;
    public float speed;

    private AnimationController animator = null!;
    private RigidBody3D body = null!;
    private AudioSource? steps;

    protected override void Start()
    {
        animator = Object.Get<AnimationController>()!;
        body = Object.Get<RigidBody3D>()!;
        steps = Object.Get<AudioSource>();
    }

    protected override void Tick()
    {
        if (!joy.drag)
        {
            animator.SetBool(RunnerFigure.RunParameter, false);
            steps?.Stop();
            return;
        }
        animator.SetBool(RunnerFigure.RunParameter, true);
        if (steps is { IsPlaying: false }) steps.Play();
        body.MovePosition(Transform.Position + Transform.Forward * (FrameTime * speed));
    }

    protected override void OnTriggerEnter3D(SceneObject other)
    {
        if (other.Name == GoalName) ResultPanel.Of(Scene).başardın = true;
    }
}
