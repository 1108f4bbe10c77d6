using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level09;

/// <summary>
/// Draws a rotor blade seen from the side. The rotor (this object's parent) turns about its
/// upright mast, which a flat drawing cannot show; so the blade stays level with the helicopter
/// and shortens and lengthens with the rotor's turn, as a real blade does to the eye.
/// </summary>
public sealed class RotorBlades : Script
{
    /// <summary>Where this blade sits on the rotor, in degrees from the first blade.</summary>
    public float Phase;

    protected override void LateTick()
    {
        var spin = Object.Parent!.Transform.LocalRotation;
        Transform.LocalRotation = Quaternion.Inverse(spin);
        float turn = 2 * MathF.Atan2(spin.Y, spin.W) + Phase * Angles.Deg2Rad;
        Transform.LocalScale = new Vector3(MathF.Cos(turn), 1, 1);
    }
}
