using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// Level 32's board tilt: the knob stays inside the range, and its offset tilts
/// <see cref="tattiravelli"/> by up to 25 degrees about x (sideways offset) and z (up and down).
/// The board keeps its last tilt after the finger lifts.
/// </summary>
public sealed class level32joystick : VirtualJoystick
{
    private const float MaxTilt = 25;

    public bool drag;
    public float angle;
    public float distance;
    public SceneObject tattiravelli = null!;
    private float x;
    private float z;

    protected override void OnDrag(PointerEvent e)
    {
        drag = true;
        distance = MoveKnob(e.Position);
        if (distance > Range) HoldKnobInRange(e.Position);
        var offset = KnobOffset;
        x = offset.X * -MaxTilt / Range;
        z = offset.Y * -MaxTilt / Range;
        angle = KnobAngle(angle);
    }

    protected override void Released() => drag = false;

    protected override void LateTick() => tattiravelli.Transform.EulerAngles = new(x, 0, z);
}
