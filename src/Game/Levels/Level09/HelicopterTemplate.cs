using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Fighting;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level09;

/// <summary>
/// The helicopter, tagged "GameController", nose to the right: its child 0 is the main rotor
/// (two blades seen from the side and a faint disc where they sweep), under the nose hangs the
/// rocket pod whose muzzle points straight ahead, so the rockets go where the nose points.
/// </summary>
public static class HelicopterTemplate
{
    private const int Order = 40;

    public static level9_Helikopter Add(Scene scene, Vector2 at, Template rocket, int cars, float tiltRate, float speed)
    {
        var root = scene.Create("helikopter");
        root.Tag = "GameController";
        root.Transform.LocalPosition = new Vector3(at, 0);

        // Only the blades hang from the turning rotor; what must not turn sits beside it.
        var mastTop = new Vector2(0.1f, 0.78f);
        var rotor = scene.Create("rotor", root);
        rotor.Transform.LocalPosition = new Vector3(mastTop, 0);
        Blade(rotor, 0);
        Blade(rotor, 90);
        Rig.Part(root, "sweep", mastTop, SpriteShape.Circle, new Vector2(3.6f, 0.22f), Palette.Paper.WithAlpha(70), Order + 7)
            .Get<Sprite>()!.OutlineWidth = 0;
        Rig.Part(root, "hub", mastTop, SpriteShape.RoundedBox, new Vector2(0.34f, 0.16f), Palette.Ink, Order + 9);

        Rig.Part(root, "mast", new Vector2(0.1f, 0.62f), SpriteShape.Box, new Vector2(0.14f, 0.3f), Palette.StoneDark, Order);
        Rig.Part(root, "boom", new Vector2(-1.45f, 0.12f), SpriteShape.Box, new Vector2(1.9f, 0.24f), Palette.Red.Mix(Palette.Ink, 0.15f), Order);
        Rig.Part(root, "fin", new Vector2(-2.3f, 0.38f), SpriteShape.RoundedBox, new Vector2(0.34f, 0.62f), Palette.Red, Order + 1);
        Rig.Part(root, "tailRotor", new Vector2(-2.32f, 0.36f), SpriteShape.Circle, new Vector2(0.56f, 0.56f), Palette.Paper.WithAlpha(90), Order + 2);
        Skid(root);
        Rig.Part(root, "body", Vector2.Zero, SpriteShape.Capsule, new Vector2(2.3f, 1.05f), Palette.Red, Order + 3);
        Rig.Part(root, "stripe", new Vector2(-0.15f, -0.18f), SpriteShape.Box, new Vector2(1.7f, 0.12f), Palette.Paper, Order + 4);
        Rig.Part(root, "cockpit", new Vector2(0.6f, 0.12f), SpriteShape.Capsule, new Vector2(0.8f, 0.55f), Palette.Sky.Mix(Palette.Paper, 0.3f), Order + 4);
        Rig.Part(root, "pilotHead", new Vector2(0.52f, 0.12f), SpriteShape.Circle, new Vector2(0.26f, 0.26f), Palette.Skin, Order + 5);
        Rig.Part(root, "helmet", new Vector2(0.5f, 0.22f), SpriteShape.Circle, new Vector2(0.26f, 0.14f), Palette.Navy, Order + 6);
        Rig.Part(root, "pod", new Vector2(0.55f, -0.58f), SpriteShape.Capsule, new Vector2(0.9f, 0.22f), Palette.StoneDark, Order + 6);

        var muzzle = scene.Create("bazukaPos", root);
        muzzle.Transform.LocalPosition = new Vector3(1.1f, -0.58f, 0);

        return root.Add(new level9_Helikopter
        {
            speed = tiltRate,
            speed2 = speed,
            Bazuka = rocket,
            bazukaPos = muzzle.Transform,
            enemyCount = cars,
        });
    }

    private static void Blade(SceneObject rotor, float phase)
    {
        var blade = Rig.Part(rotor, "blade", Vector2.Zero, SpriteShape.Capsule, new Vector2(3.6f, 0.1f), Palette.Ink, Order + 8);
        blade.Add(new RotorBlades { Phase = phase });
    }

    private static void Skid(SceneObject root)
    {
        Rig.Part(root, "strutFront", new Vector2(0.45f, -0.62f), SpriteShape.Box, new Vector2(0.08f, 0.3f), Palette.Ink, Order + 2);
        Rig.Part(root, "strutBack", new Vector2(-0.45f, -0.62f), SpriteShape.Box, new Vector2(0.08f, 0.3f), Palette.Ink, Order + 2);
        Rig.Part(root, "skid", new Vector2(0, -0.78f), SpriteShape.Capsule, new Vector2(1.6f, 0.1f), Palette.Ink, Order + 2);
    }
}
