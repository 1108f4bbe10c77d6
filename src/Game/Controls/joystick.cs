using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// The joystick that heads the player: each drag turns the object tagged "Player" about the
/// vertical to the knob's angle, the base following the finger. <see cref="drag"/> tells whether
/// the knob is being dragged; with <see cref="camera"/> the main camera keeps behind the player.
/// </summary>
public sealed class joystick : VirtualJoystick
{
    /// <summary>How far behind the player the following camera keeps.</summary>
    public const float CameraBehind = 18;

    public bool drag;
    public float angle;
    private SceneObject player = null!;
    private SceneObject? camera_;
    public bool camera;

    // The heading is the knob's angle: a key let go of leaves exactly the direction of those still held.
    internal override bool KeysPressAfresh => true;

    protected override void Start()
    {
        base.Start();
        player = FindWithTag(SceneNames.PlayerTag)!;
        camera_ = Scene.MainCamera?.Object;
    }

    protected override void OnDrag(PointerEvent e)
    {
        drag = true;
        MoveKnobPullingBase(e.Position);
        angle = KnobAngle(angle);
        var euler = player.Transform.EulerAngles;
        player.Transform.EulerAngles = new Vector3(euler.X, angle, euler.Z);
    }

    protected override void Released() => drag = false;

    protected override void LateTick()
    {
        if (!camera) return;
        var at = camera_!.Transform.Position;
        camera_.Transform.Position = new Vector3(at.X, at.Y, player.Transform.Position.Z - CameraBehind);
    }
}
