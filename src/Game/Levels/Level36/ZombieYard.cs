using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level36;

/// <summary>
/// The zombie levels' yard: the shooter at the world's origin facing +z, looking out over a
/// graveyard from the eye of the gun; the ground at y = -2.5; sandbags along the line the
/// zombies must not cross; the zombies-left counter, the aim's mark, the aiming joystick (arrow
/// keys) and the fire button (the shooter reads A itself).
/// </summary>
internal static class ZombieYard
{
    public static readonly KeyAction Fire = new("zombies.fire", "fire", Key.A);

    private const float CameraPitch = 13;
    private const float FieldOfView = 48;
    private static readonly Vector2 StickRest = new(190, 170);
    private static readonly Vector2 FireAt = new(1120, 130);

    public static void Build(Scene scene, int enemyCount, YardLook look)
    {
        View(scene, look);
        Ground(scene, look);
        Sandbags(scene);
        Graves(scene);

        var shooter = scene.Create("shooter");
        shooter.Tag = SceneNames.PlayerTag;
        Gun.Add(shooter);
        var gun = shooter.Add(new level36
        {
            bullet = BulletTemplate.Template, zombie_Obj = ZombieTemplate.Template, EnemyCount = enemyCount,
        });

        Hud(scene, gun);
        Controls(scene, gun);
        LevelFrame.Add(scene);
    }

    /// <summary>The main camera sits in the shooter's eye, so the line of fire meets the screen at one point, where the mark is.</summary>
    private static void View(Scene scene, YardLook look)
    {
        Outdoors.Add(scene, Vector3.Zero, CameraPitch, FieldOfView, 18, look.FogEnd,
            new OutdoorView { Sky = look.Sky, Sun = new Vector3(40, -30, 0), Sunlight = look.Sun, Ambient = look.Ambient });
    }

    private static void Ground(Scene scene, YardLook look)
    {
        var ground = scene.Create("ground");
        ground.Transform.LocalPosition = new Vector3(0, level36.GroundY - 0.5f, 30);
        ground.Add(new Shape3D { Primitive = Primitive.Cube, Size = new Vector3(90, 1, 80), Color = look.Ground, Checker = 2 });
        var path = scene.Create("path");
        path.Transform.LocalPosition = new Vector3(-0.3f, level36.GroundY + 0.01f, 9);
        path.Add(new Shape3D { Primitive = Primitive.Plane, Size = new Vector3(4.5f, 1, 16), Color = Palette.Earth, Wireframe = false });
    }

    /// <summary>A low wall of sandbags just short of the line: a zombie that reaches it fails the level.</summary>
    private static void Sandbags(Scene scene)
    {
        var wall = scene.Create("sandbags");
        wall.Transform.LocalPosition = new Vector3(0, level36.GroundY, level36.FailZ - 0.45f);
        for (int row = 0; row < 2; row++)
            for (float x = -4.2f + row * 0.35f; x <= 4.2f; x += 0.7f)
                Shape(wall, "bag", new Vector3(x, 0.18f + row * 0.3f, row * 0.08f), Primitive.Capsule,
                    new Vector3(0.34f, 0.75f, 0.42f), Palette.Earth.Mix(Palette.Sun, 0.25f + 0.15f * row))
                    .Transform.LocalEulerAngles = new Vector3(0, 0, 90);
    }

    /// <summary>Headstones and bare trees on both sides of the path the zombies come down.</summary>
    private static void Graves(Scene scene)
    {
        var random = new GameRandom(36);
        for (int i = 0; i < 26; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            var at = new Vector3(side * random.Range(3.2f, 14f), level36.GroundY, random.Range(6f, 45f));
            var stone = BoxFigure.Add(scene, "headstone", null, Palette.Stone, new Vector3(0.9f, random.Range(0.9f, 1.5f), 0.3f));
            stone.Transform.LocalPosition = at;
            stone.Transform.LocalEulerAngles = new Vector3(random.Range(-6f, 6f), random.Range(-15f, 15f), random.Range(-8f, 8f));
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-6, 14), (7, 20), (-11, 30), (12, 34), (-4.5f, 40)])
        {
            var tree = scene.Create("tree");
            tree.Transform.LocalPosition = new Vector3(x, level36.GroundY, z);
            Shape(tree, "trunk", new Vector3(0, 2.2f, 0), Primitive.Cylinder, new Vector3(0.45f, 4.4f, 0.45f), Palette.EarthDark);
            Shape(tree, "branchL", new Vector3(-0.6f, 3.6f, 0), Primitive.Cylinder, new Vector3(0.2f, 1.8f, 0.2f), Palette.EarthDark)
                .Transform.LocalEulerAngles = new Vector3(0, 0, 40);
            Shape(tree, "branchR", new Vector3(0.5f, 3.1f, 0), Primitive.Cylinder, new Vector3(0.18f, 1.5f, 0.18f), Palette.EarthDark)
                .Transform.LocalEulerAngles = new Vector3(0, 0, -50);
        }
    }

    /// <summary>The zombies-left counter at the top right and the aim's mark.</summary>
    private static void Hud(Scene scene, level36 gun)
    {
        var hud = Ui.Canvas(scene, "hud", 10);
        HudBadge.Add(scene, hud, "zombiesLeft", new Vector2(1125, 645), "Zombies left", Palette.Crimson)
            .Add(new CounterLabel { Count = () => gun.EnemyCount - gun.deadEnemy });

        var mark = UiObjects.Rect(scene, "crosshair", hud, Screen.Centre, new Vector2(60, 60));
        Ui.Panel(scene, "ring", mark, Vector2.Zero, new Vector2(56, 56), Color.Clear, ImageShape.Circle, outline: 5);
        Ui.Panel(scene, "dot", mark, Vector2.Zero, new Vector2(10, 10), Palette.Red, ImageShape.Circle, outline: 2);
        foreach (var tick in (ReadOnlySpan<Vector2>)[new(0, 1), new(1, 0), new(0, -1), new(-1, 0)])
            Ui.Panel(scene, "tick", mark, tick * 36, tick.X == 0 ? new Vector2(6, 18) : new Vector2(18, 6), Palette.Paper, ImageShape.Rect, 2);
        mark.Add(new Crosshair { OnTarget = Palette.Red, OffTarget = Palette.Paper });
    }

    private static void Controls(Scene scene, level36 gun)
    {
        var canvas = Ui.Canvas(scene, "controls", 20);
        JoystickPad.Add<level36joystick>(scene, canvas, StickRest);
        canvas.Add(KeyLegend.Of(scene, "fire", Fire));
        var fire = KeyedButton.Add(scene, canvas, "fire", FireAt, "FIRE", Fire, bindKey: false, fill: Palette.Red.WithAlpha(230));
        fire.Get<Button>()!.AddListener(gun.shot);
    }
}
