using System.Numerics;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// A joystick that aims the object tagged "Player" by pitch and yaw built up from the finger's
/// movement, not from where the knob is: a finger held still turns nothing.
/// The base follows the finger; the aim is applied every frame tick and kept after a release.
/// </summary>
public abstract class LookJoystick : VirtualJoystick
{
    // The share of a pixel's turn factor a drag turns: what it turned at 60 frames a second, now
    // by the movement alone, so that a machine drawing more frames turns no less far.
    public const float TurnPerPixel = 1 / 60f;

    private SceneObject player = null!;
    private float x;
    private float y;

    protected override void Start()
    {
        base.Start();
        player = FindWithTag(SceneNames.PlayerTag)!;
        // Keys held at full deflection keep sweeping, so a held key keeps turning, not just once.
        if (Object.Get<KeyStick>() is { } keys) keys.Sweeps = true;
    }

    protected sealed override void OnDrag(PointerEvent e)
    {
        (x, y) = Turned(x, y, e.Delta * TurnPerPixel);
        MoveKnobPullingBase(e.Position);
    }

    /// <summary>The pitch and yaw after a drag that moved the finger by <paramref name="move"/> (pixels, scaled by <see cref="TurnPerPixel"/>).</summary>
    protected abstract (float X, float Y) Turned(float x, float y, Vector2 move);

    protected override void Tick() => player.Transform.EulerAngles = new(x, y, 0);
}
