using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// What every virtual joystick shares. The script sits on the joystick's touch area; the base
/// <see cref="BackGround"/> and the knob <see cref="ForeGround"/> are screen-space images, so their
/// world x and y are screen pixels. A press puts both under the pointer, a drag moves the knob
/// (each member says what happens beyond <see cref="Range"/>), and a release puts both back where
/// the base rested on start.
/// </summary>
public abstract class VirtualJoystick : Script
{
    private Vector3 firstPos;
    public SceneObject BackGround = null!;
    public SceneObject ForeGround = null!;
    public float Range;

    private Vector3 Base => BackGround.Transform.Position;
    private Vector3 Knob => ForeGround.Transform.Position;

    /// <summary>Whether direction keys put the knob down afresh at rest each time they turn, so that it points exactly their way.</summary>
    internal virtual bool KeysPressAfresh => false;

    /// <summary>Knob minus base, in screen pixels.</summary>
    protected Vector3 KnobOffset => Knob - Base;

    protected override void Start() => firstPos = Base;

    protected sealed override void OnPointerDown(PointerEvent e)
    {
        BackGround.Transform.Position = OnScreen(e.Position);
        ForeGround.Transform.Position = OnScreen(e.Position);
    }

    protected sealed override void OnPointerUp(PointerEvent e)
    {
        BackGround.Transform.Position = firstPos;
        ForeGround.Transform.Position = firstPos;
        Released();
    }

    /// <summary>After base and knob are back at rest.</summary>
    protected virtual void Released() { }

    /// <summary>Puts the knob under the pointer; gives the distance from the base to it.</summary>
    protected float MoveKnob(Vector2 pointer)
    {
        ForeGround.Transform.Position = OnScreen(pointer);
        return Vector3.Distance(Base, Knob);
    }

    /// <summary>The knob under the pointer, the base pulled along behind it to stay within range.</summary>
    protected void MoveKnobPullingBase(Vector2 pointer)
    {
        if (MoveKnob(pointer) <= Range) return;
        BackGround.Transform.Position = Knob - new Vector3(FromBaseTo(pointer), 0) * Range;
    }

    /// <summary>The knob stopped on the circle of the range about the base, towards the pointer.</summary>
    protected void HoldKnobInRange(Vector2 pointer)
    {
        var v = FromBaseTo(pointer);
        ForeGround.Transform.Position = new Vector3(Base.X + v.X * Range, Base.Y + v.Y * Range, 0);
    }

    /// <summary>
    /// Degrees clockwise from straight up to the knob, seen from the base: positive right of the
    /// vertical, negative left of it; a knob exactly above or below keeps <paramref name="previous"/>.
    /// </summary>
    protected float KnobAngle(float previous) => AngleOf(KnobOffset, previous);

    /// <summary>The knob angle of an offset from base to knob, for a joystick script of a level's own.</summary>
    public static float AngleOf(Vector3 offset, float previous)
    {
        if (offset.X == 0) return previous;
        float a = Interpolation.Angle(new Vector3(0, 1, 0), offset);
        return offset.X > 0 ? a : 180 - (a + 180);
    }

    private Vector2 FromBaseTo(Vector2 pointer) => Vector2.Normalize(pointer - new Vector2(Base.X, Base.Y));

    private static Vector3 OnScreen(Vector2 pointer) => new(pointer, 0);
}
