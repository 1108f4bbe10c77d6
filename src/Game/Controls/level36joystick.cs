using System.Numerics;

namespace LittleLevels.Game.Controls;

/// <summary>Level 36's aim: pitch and yaw within fixed limits, so the shooter never looks off the field.</summary>
public sealed class level36joystick : LookJoystick
{
    private const float DegreesPerPixel = 2;
    private const float LowestPitch = -3;
    private const float HighestPitch = 12;
    private const float LeftmostYaw = -11.5f;
    private const float RightmostYaw = 12.5f;

    protected override (float X, float Y) Turned(float x, float y, Vector2 move) =>
        (Math.Clamp(x - move.Y * DegreesPerPixel, LowestPitch, HighestPitch),
         Math.Clamp(y + move.X * DegreesPerPixel, LeftmostYaw, RightmostYaw));
}
