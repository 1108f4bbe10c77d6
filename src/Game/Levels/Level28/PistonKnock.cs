using System.Numerics;
using LittleLevels.Game.Fighting.Weapons;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level28;

/// <summary>
/// A guard on level 28's track: it stands its ground, so the cart cannot shove it, until the piston
/// hits it; then, with a thud, it is thrown up and off the track, tumbling, and stays where it falls.
/// </summary>
public sealed class PistonKnock : Script
{
    /// <summary>Up, away from the camera and a little onwards: clear of the cart's way.</summary>
    public static readonly Vector3 Throw = new(2, 8, 8);

    // The ground is slippery for the cart's sake; a thrown guard slows down by itself instead.
    private const float Settle = 1.2f;
    private const float FlipPerSecond = 540;
    private const float FlipSeconds = 0.7f;

    public bool knocked;
    private float flipping;

    /// <summary>A thrown guard flips over backwards on its way up.</summary>
    protected override void Tick()
    {
        if (flipping <= 0) return;
        flipping -= FrameTime;
        Transform.Rotate(new Vector3(-FlipPerSecond * FrameTime, 0, 0));
    }

    protected override void OnTriggerEnter3D(SceneObject other)
    {
        if (knocked || other.Name != PistonCart.PistonName) return;
        knocked = true;
        flipping = FlipSeconds;
        var body = Object.Get<RigidBody3D>()!;
        body.Type = BodyType.Dynamic;
        body.FreezeRotation = false;
        body.LinearDamping = Settle;
        body.AddImpulse(Throw * body.Mass);
        Object.Get<AudioSource>()!.PlayOneShot(WeaponSounds.Thud);
    }
}
