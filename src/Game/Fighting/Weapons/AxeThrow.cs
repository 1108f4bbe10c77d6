using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting.Weapons;

/// <summary>Arms the fighter of an axe level: an axe in its throwing hand, the throw on "level7" and its button.</summary>
public static class AxeThrow
{
    public static readonly KeyAction Throw = new("weapon.axe", "throw axe", Key.F);

    public static level7 Add(Scene scene, player fighter, int buttonSlot)
    {
        fighter.silah_Obj = AxeTemplate.Template;
        var hand = FighterTemplate.ThrowingHand.Split('/').Aggregate(fighter.Object, (o, name) => o.FindDescendant(name)!);
        var held = scene.Create(FighterTemplate.HeldWeapon, hand);
        // Hanging from the fist, the blade facing forwards.
        held.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        held.Transform.LocalScale = new Vector3(-0.8f, 0.8f, 1);
        held.Transform.LocalPosition = new Vector3(0, -0.3f, 0);
        AxeTemplate.Draw(held, 21);

        var throwing = scene.Create("level7").Add(new level7 { silah = held });
        WeaponButtons.Add(scene, buttonSlot, "throwAxe", "Axe", Throw, Palette.Teal, throwing.silah_fırlat_buton);
        return throwing;
    }
}
