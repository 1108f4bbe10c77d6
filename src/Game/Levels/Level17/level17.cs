using System.Numerics;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level17;

/// <summary>
/// Level 17's one script in two roles. On the joystick panel "panel_j" it takes the pointer's
/// press, drag and release, turns the hopping character "p" towards the knob's direction and
/// moves it on while the knob is dragged, counts the creatures and wins when none is left. On a
/// creature (child 0 "cru", child 1 its eye) it wanders, turns away from what lies ahead, runs
/// while the character is near, and is eaten when the character touches it. The character has a
/// dynamic body, a ball collider and an audio source.
/// </summary>
public sealed class level17 : Script
{
    private const float Stride = 70;
    private const float TurnRate = 4;
    private const float HopLift = 25;
    private const float HopCycle = 0.8f;
    private const float HopStart = 0.7f;
    private const float LookAhead = 20;
    private const float BlockedTurn = 250;
    private const float NearDistance = 80;
    private const float RunSpeed = 100;
    private const float CalmSeconds = 2;

    private Vector3 firstPos;
    private SceneObject BackGround = null!;
    private SceneObject ForeGround = null!;
    public float Range;
    public bool drag;
    public float angle;
    public bool panel_j;
    public SceneObject p = null!;
    public float zaman_zıplat;
    public SceneObject rot = null!;
    public bool cru;
    public float süre;
    public float HedefSüre;
    public float hiz;
    public float yönHiz;
    public float distance;
    private RayHit3D? rayHit;
    public int EnemyCount;
    public AudioClip yemek = null!;

    protected override void Start()
    {
        if (Object.Name == "panel_j")
        {
            panel_j = true;
            BackGround = Object.GetChild(0);
            ForeGround = Object.GetChild(1);
            firstPos = BackGround.Transform.Position;
            p = Find("p")!;
        }
        if (Object.GetChild(0).Name == "cru")
        {
            cru = true;
            Panel.EnemyCount++;
            p = Find("p")!;
        }
    }

    // Only the panel takes the pointer; it has started, and taken its role, before the first event reaches it.
    protected override void OnPointerDown(PointerEvent e)
    {
        if (!panel_j) return;
        BackGround.Transform.Position = new Vector3(e.Position, 0);
        PutKnobTowards(e.Position);
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (!panel_j) return;
        drag = true;
        PutKnobTowards(e.Position);
        angle = VirtualJoystick.AngleOf(ForeGround.Transform.Position - BackGround.Transform.Position, angle);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!panel_j) return;
        BackGround.Transform.Position = firstPos;
        ForeGround.Transform.Position = firstPos;
        drag = false;
    }

    protected override void Tick()
    {
        if (cru)
        {
            cru_();
            StopSideways();
        }
        if (panel_j) Steer();
    }

    protected override void OnCollisionEnter3D(SceneObject other)
    {
        if (!cru || other.Name != "p") return;
        Panel.EnemyCount--;
        p.Get<AudioSource>()!.PlayOneShot(yemek);
        Destroy(Object);
    }

    /// <summary>The knob exactly <see cref="Range"/> from the base towards the pointer; on the base when the pointer is on it.</summary>
    private void PutKnobTowards(Vector2 pointer)
    {
        var from = BackGround.Transform.Position;
        var towards = pointer - new Vector2(from.X, from.Y);
        var unit = towards == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(towards);
        ForeGround.Transform.Position = from + new Vector3(unit * Range, 0);
    }

    private void Steer()
    {
        StopSideways();
        if (EnemyCount <= 0) ResultPanel.Of(Scene).başardın = true;
        if (!drag) return;

        var euler = rot.Transform.EulerAngles;
        rot.Transform.EulerAngles = new Vector3(euler.X, angle, euler.Z);
        p.Transform.Rotation = Quaternion.Slerp(p.Transform.Rotation, rot.Transform.Rotation, FrameTime * TurnRate);
        float step = Stride * FrameTime;
        if (!WallAhead(step)) p.Transform.Translate(new Vector3(0, 0, step));
        if (zaman_zıplat < HopCycle)
        {
            zaman_zıplat += FrameTime;
            if (zaman_zıplat > HopStart) p.Transform.Translate(new Vector3(0, HopLift * FrameTime, 0));
        }
        else
        {
            zaman_zıplat = 0;
        }
    }

    /// <summary>
    /// An obstacle within a step of the character's round body, straight ahead of its middle. The
    /// character is moved by hand, a step a frame, and the physics would only slowly push it back
    /// out of what it is moved into: left alone, it walks through the walls out of the meadow.
    /// </summary>
    private bool WallAhead(float step)
    {
        var body = p.Get<SphereCollider3D>()!;
        var middle = p.Transform.TransformPoint(body.Offset);
        return Scene.Physics3D.RayCast(middle, p.Transform.Forward, step + body.Radius, hitTriggers: false) is { } hit
            && hit.Object.ChildCount == 0;
    }

    /// <summary>Only the character's fall or rise is left to physics: it is never pushed sideways.</summary>
    private void StopSideways()
    {
        var body = p.Get<RigidBody3D>()!;
        body.Velocity = new Vector3(0, body.Velocity.Y, 0);
    }

    /// <summary>The creature's wander: new speeds now and then, a look ahead for what blocks it, a run while the character is near.</summary>
    private void cru_()
    {
        if (süre < HedefSüre)
        {
            süre += FrameTime;
        }
        else
        {
            yönHiz = Random.Range(5, 60);
            hiz = Random.Range(20, 40);
            süre = 0;
        }

        var eye = Object.GetChild(1).Transform;
        rayHit = Scene.Physics3D.RayCast(eye.Position, eye.Forward, LookAhead);
        if (rayHit is { } hit && Blocks(hit.Object))
        {
            Transform.Rotate(new Vector3(0, BlockedTurn * FrameTime, 0));
        }
        else
        {
            Transform.Translate(new Vector3(0, 0, hiz * FrameTime));
            Transform.Rotate(new Vector3(0, yönHiz * FrameTime, 0));
        }

        distance = Vector3.Distance(p.Transform.Position, Transform.Position);
        if (distance < NearDistance)
        {
            hiz = RunSpeed;
            süre = HedefSüre - CalmSeconds;
        }
    }

    /// <summary>An obstacle (an object without children) or another creature; the character does not block.</summary>
    private static bool Blocks(SceneObject o) => o.ChildCount == 0 || o.GetChild(0).Name == "cru";

    private level17 Panel => Find("panel_j")!.Get<level17>()!;
}
