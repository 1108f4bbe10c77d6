using System.Numerics;

namespace LittleLevels.Platform;

/// <summary>
/// Lets direction keys work a joystick's touch area through the same events as a finger: while
/// any of them is held, the event system holds a pointer down on the area, put down at
/// <see cref="Rest"/> and dragged at <see cref="Speed"/> towards the held direction until it lies
/// a little beyond <see cref="Range"/>, so the knob settles at full deflection; it lets go when
/// all of them are released. A <see cref="Sweeps"/> stick goes on reporting movement there.
/// </summary>
public sealed class KeyStick : Component
{
    /// <summary>How far past the range the pointer travels, as a share of the range.</summary>
    public const float Overshoot = 1.2f;

    /// <summary>Where the pointer goes down: the joystick's resting place, in logical pixels.</summary>
    public Vector2 Rest { get; set; }

    /// <summary>The joystick's range in pixels.</summary>
    public float Range { get; set; }

    /// <summary>Pixels per second the pointer travels.</summary>
    public float Speed { get; set; } = 900;

    /// <summary>
    /// When the held direction changes, lift the pointer and put it down at rest again, so that the
    /// knob points exactly the new way rather than turning from where it was (a joystick that heads
    /// by the knob's angle wants this; one that looks by the finger's movement does not).
    /// </summary>
    public bool PressAfreshOnTurn { get; set; }

    /// <summary>
    /// Once the pointer lies beyond the range, every frame still brings a drag that reports a
    /// step of movement the keys' way without moving it: a finger sweeping on, for a joystick that
    /// turns by the finger's movement rather than by where the knob is.
    /// </summary>
    public bool Sweeps { get; set; }

    /// <summary>The key sets that steer it; any of them may be used, and together they add up.</summary>
    public IReadOnlyList<DirectionKeys> Keys { get; set; } = [DirectionKeys.Arrows];

    /// <summary>The unit direction the held keys point in, or zero when none are held or they cancel out.</summary>
    internal Vector2 HeldDirection(InputState input, out bool anyHeld)
    {
        anyHeld = false;
        var sum = Vector2.Zero;
        for (int i = 0; i < Keys.Count; i++)
        {
            var set = Keys[i];
            sum.Y += Down(input, set.Up, ref anyHeld) - Down(input, set.Down, ref anyHeld);
            sum.X += Down(input, set.Right, ref anyHeld) - Down(input, set.Left, ref anyHeld);
        }
        var direction = new Vector2(Math.Sign(sum.X), Math.Sign(sum.Y));
        return direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
    }

    // A key pressed and released within one frame still counts for that frame.
    private static int Down(InputState input, Key key, ref bool anyHeld)
    {
        if (key == Key.None || !input.Down(key)) return 0;
        anyHeld = true;
        return 1;
    }
}
