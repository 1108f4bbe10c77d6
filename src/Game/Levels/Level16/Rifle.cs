using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level16;

/// <summary>
/// Arms level 16's fighter: a rifle levelled in its front hand (the fighter's aim layer), the rifle
/// round as what it throws, and the Fire button under the right thumb, bound to its key, which throws one.
/// </summary>
public static class Rifle
{
    public static readonly KeyAction Fire = new("level16.fire", "fire", Key.F);
    public const string Button = "fire";

    /// <summary>Where the barrel ends, from the front fist, along the levelled rifle.</summary>
    public static readonly Vector2 MuzzleFromFist = new(0.95f, 0.03f);

    private const int Order = 26;
    private static readonly Vector2 ButtonAt = new(1120, 100);
    private static readonly Vector2 ButtonSize = new(260, 150);

    public static void Add(Scene scene, player fighter, SceneObject canvas)
    {
        fighter.silah_Obj = RifleRound.Template;
        fighter.Object.Get<AnimationController>()!.SetLayerWeight(FighterTemplate.AimLayer, 1);

        var fist = FighterTemplate.GunHand.Split('/').Aggregate(fighter.Object, (o, name) => o.FindDescendant(name)!);
        var rifle = scene.Create("rifle", fist);
        // The arm is raised forwards; the rifle lies level against it.
        rifle.Transform.LocalEulerAngles = new Vector3(0, 0, -FighterTemplate.GunArmDegrees);
        Draw(rifle);

        var fire = KeyedButton.Add(scene, canvas, Button, ButtonAt, "Fire!", Fire, bindKey: true, ButtonSize, Palette.Orange.WithAlpha(235));
        fire.Get<Button>()!.AddListener(fighter.silah_fırlat);
        fire.Add(KeyLegend.Of(scene, "fire", Fire));
    }

    private static void Draw(SceneObject rifle)
    {
        Rig.Part(rifle, "stock", new Vector2(-0.38f, -0.07f), SpriteShape.RoundedBox, new Vector2(0.62f, 0.28f), Palette.Earth, Order);
        Rig.Part(rifle, "barrel", new Vector2(MuzzleFromFist.X / 2 + 0.1f, MuzzleFromFist.Y), SpriteShape.Box,
            new Vector2(MuzzleFromFist.X - 0.2f, 0.13f), Palette.StoneDark, Order);
        Rig.Part(rifle, "forestock", new Vector2(0.35f, -0.04f), SpriteShape.RoundedBox, new Vector2(0.5f, 0.14f), Palette.Earth, Order + 1);
        Rig.Part(rifle, "lock", new Vector2(0.02f, 0.02f), SpriteShape.RoundedBox, new Vector2(0.3f, 0.2f), Palette.StoneDark, Order + 1);
    }
}
