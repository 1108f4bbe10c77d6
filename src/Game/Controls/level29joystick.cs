using System.Numerics;

namespace LittleLevels.Game.Controls;

/// <summary>Level 29's aim at the cubes flying in: pitch against the finger's rise, yaw faster with its sideways move.</summary>
public sealed class level29joystick : LookJoystick
{
    public const float PitchPerPixel = -4;
    public const float YawPerPixel = 7;

    protected override (float X, float Y) Turned(float x, float y, Vector2 move) =>
        (x + move.Y * PitchPerPixel, y + move.X * YawPerPixel);
}
