using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting.Weapons;

/// <summary>
/// Gives the fighter its hammer: held from the front shoulder, drawn with its own arm (the
/// fighter's front arm gives way to it on the hammer layer), leaning forwards above the
/// brawlers' heads at rest and coming down in front to strike. Only its head is a trigger volume.
/// </summary>
public static class Hammer
{
    public static readonly KeyAction Swing = new("weapon.hammer", "hammer", Key.H);

    /// <summary>How far the head sits from the shoulder, along the handle.</summary>
    public const float HeadDistance = 1.5f;

    // The handle leans 40 degrees forwards of the hammer's own up axis, so the swing from 10 to -60
    // degrees carries the head from above the brawlers' heads down to their chests in front.
    private const float Lean = -40;
    private const int Order = 26;

    public static level5 Add(Scene scene, player fighter, int buttonSlot)
    {
        var body = fighter.Object.FindDescendant(Rig.Body)!;
        var shoulder = body.FindDescendant("armF")!.Transform.LocalPosition;

        var hammer = scene.Create("hammer", body);
        hammer.Layer = PhysicsLayers.Fighter;
        hammer.Transform.LocalPosition = shoulder;
        var swing = new level5();
        hammer.Transform.LocalEulerAngles = new Vector3(0, 0, swing.Z_Axis);
        // A body of its own, so the fighter is not told of what the head touches and the head's shape never changes.
        hammer.Add(new RigidBody2D { Type = BodyType.Kinematic });
        hammer.Add(new AudioSource { Clip = WeaponSounds.Thud, Volume = 0.8f });
        hammer.Add(swing);
        hammer.Add(new HammerSound());

        var grip = scene.Create("grip", hammer);
        grip.Transform.LocalEulerAngles = new Vector3(0, 0, Lean);
        var look = FighterTemplate.Look;
        Rig.Part(grip, "sleeve", new Vector2(0, 0.3f), SpriteShape.Capsule, new Vector2(0.2f, 0.7f), look.Shirt.Mix(look.Skin, 0.5f), Order);
        Rig.Part(grip, "handle", new Vector2(0, 0.95f), SpriteShape.Capsule, new Vector2(0.12f, 1.3f), Palette.Earth, Order);
        Rig.Part(grip, "fist", new Vector2(0, 0.62f), SpriteShape.Circle, new Vector2(0.25f, 0.25f), look.Skin, Order + 1);
        var head = Rig.Part(grip, "hammerHead", new Vector2(0, HeadDistance), SpriteShape.RoundedBox, new Vector2(0.8f, 0.52f),
            Palette.StoneDark, Order + 2);
        head.Layer = PhysicsLayers.Fighter;
        head.Add(new BoxCollider2D { Size = new Vector2(0.8f, 0.56f), IsTrigger = true });

        WeaponButtons.Add(scene, buttonSlot, "swingHammer", "Hammer", Swing, Palette.Orange, swing.Çekic);
        return swing;
    }
}
