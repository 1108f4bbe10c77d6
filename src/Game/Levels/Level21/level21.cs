using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level21;

/// <summary>
/// The elephant's patrol: on the object named "Elephant" it walks from waypoint to neighbouring
/// waypoint at random, and whatever enters its trigger before <see cref="zaman"/> seconds have been
/// counted fails the level; lasting that long wins it. Once the level is decided it stands where it
/// is. On any other object it only offers the four press handlers.
/// </summary>
public sealed class level21 : Script
{
    private const float ReachDistance = 1.9f;
    private const float TurnRate = 9;

    internal bool sag;
    internal bool sol;
    internal bool yukarı;
    internal bool asagı;
    internal bool elephant;
    public SceneObject?[] targets = new SceneObject?[4];
    public SceneObject? target;
    internal int targetIndex;
    public float speed;
    internal float sure;
    public float zaman;
    private AudioSource? steps;

    public void jump_right() => sag = true;
    public void jump_left() => sol = true;
    public void jump_up() => yukarı = true;
    public void jump_down() => asagı = true;

    protected override void Start()
    {
        if (Object.Name == "Elephant") elephant = true;
        steps = Object.Get<AudioSource>();
    }

    protected override void Tick()
    {
        // Once decided, the elephant stands and its clock stops.
        if (!elephant) return;
        if (Panel.Decided)
        {
            steps?.Stop();
            return;
        }
        if (steps is { IsPlaying: false }) steps.Play();
        Transform.Translate(new Vector3(0, 0, speed * FrameTime));
        var goal = target!.Transform.Position;
        LookAt(goal);

        if (Vector3.Distance(Transform.Position, goal) < ReachDistance && targetIndex is >= 0 and <= 3)
        {
            // Even waypoints lead to odd ones and odd to even: always a neighbour on the loop.
            int r = Random.Range(0, 2);
            targetIndex = targetIndex is 0 or 2 ? (r == 1 ? 3 : 1) : (r == 1 ? 2 : 0);
            target = targets[targetIndex];
            return;
        }

        sure += FrameTime;
        if (sure >= zaman) Panel.başardın = true;
    }

    /// <summary>Turns the elephant a share of the way towards facing <paramref name="p"/> about the vertical axis.</summary>
    public void LookAt(Vector3 p)
    {
        var d = p - Transform.Position;
        float yaw = Interpolation.Angle(Vector3.UnitZ, d);
        if (Vector3.Cross(Vector3.UnitZ, d).Y < 0) yaw = -yaw;
        Transform.Rotation = Interpolation.Slerp(Transform.Rotation, Angles.FromEuler(0, yaw, 0), TurnRate * FrameTime);
    }

    protected override void OnTriggerEnter3D(SceneObject other)
    {
        if (!elephant) return;
        other.GetChild(0).Get<AnimationController>()!.Enabled = false;
        if (sure < zaman) Panel.GameOver = true;
    }

    private butonlar Panel => ResultPanel.Of(Scene);
}
