using System.Numerics;
using LittleLevels.Platform;

namespace LittleLevels.Game.Controls;

/// <summary>
/// A press button that tilts a seesaw 16 degrees one way or the other about its x axis, at once;
/// the tilt stays until another press changes it. Its flags say which seesaw and which way.
/// </summary>
public sealed class button21 : Script
{
    private const float TiltBack = 344;
    private const float TiltForward = 16;

    public bool sag;
    public bool sol;
    public bool yukarı;
    public bool asagı;
    public SceneObject tattiravelli = null!;
    public SceneObject tattiravelli2 = null!;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (sag) Tilt(tattiravelli, TiltBack);
        if (sol) Tilt(tattiravelli, TiltForward);
        if (yukarı) Tilt(tattiravelli2, TiltBack);
        if (asagı) Tilt(tattiravelli2, TiltForward);
    }

    private static void Tilt(SceneObject seesaw, float x)
    {
        var euler = seesaw.Transform.EulerAngles;
        seesaw.Transform.EulerAngles = new Vector3(x, euler.Y, euler.Z);
        // Heard only when the plank tips over, not when its end is already up.
        float turn = Angles.Wrap(euler.X - x);
        if (turn > 1 && turn < 359) seesaw.Get<AudioSource>()?.Play();
    }
}
