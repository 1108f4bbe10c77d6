using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level29;

/// <summary>
/// Level 29, "Laser cubes": a laser cannon out in space and twelve cubes that come at it one after
/// another from far ahead. The joystick (or the arrow keys) aims it, the fire button (or A) shoots;
/// a cube that reaches the cannon loses the level, and the last one shot down wins it.
/// </summary>
public static class Level29Scene
{
    public static readonly KeyAction Fire = new("level29.fire", "fire", Key.A);

    public const int Cubes = 12;

    /// <summary>Pixels a second the held arrow keys sweep the aiming stick, flick after flick.</summary>
    public const float AimKeySpeed = 300;

    /// <summary>
    /// How near a cube comes before it has reached the cannon. The cubes close in on the cannon
    /// from every side of the field, so fire straight ahead would meet each one near the end of
    /// its flight; this far out only the cubes that come from near the middle cross it by then.
    /// </summary>
    public const float ReachRadius = 24;
    private static readonly Vector3 Eye = new(0, 2.4f, -9);

    public static Level Level { get; } = new(29, "Laser cubes", $"Aim with the arrows, fire with {Fire}: stop every cube", Build);

    public static void Build(Scene scene)
    {
        Space(scene);
        var cannon = Cannon(scene);
        Controls(scene, cannon);
        CounterBadge.Add(scene, "cubesLeft", "Cubes left", () => cannon.EnemyCount);
        Crosshair(scene);
        LevelFrame.Add(scene);
    }

    /// <summary>The player: the camera first among its children, looking over the cannon along its aim.</summary>
    private static level29 Cannon(Scene scene)
    {
        var player = scene.Create("cannon");
        player.Tag = SceneNames.PlayerTag;
        // Tipped down just enough that the aim crosses the middle of the view a long way out.
        Outdoors.Add(scene, Eye, 1, 60, 260, 470,
            new OutdoorView { Name = level29.PlayerMark, Parent = player, Far = 600, Sky = Palette.Ink, Sun = null });
        TurretFigure.Add(scene, "turret", player, Palette.Stone, Palette.Navy);
        player.Add(new SphereCollider3D { Radius = ReachRadius });
        return player.Add(new level29 { lazer = LaserTemplate.Template, enemyCube = EnemyCubeTemplate.Template, EnemyCount = Cubes });
    }

    private static void Space(Scene scene)
    {
        var sun = scene.Create("sun");
        sun.Transform.LocalEulerAngles = new Vector3(35, -40, 0);
        sun.Add(new Light { Ambient = 0.6f });
        var stars = new GameRandom(29);
        for (int i = 0; i < 140; i++)
        {
            var way = Vector3.Normalize(new Vector3(stars.Range(-1f, 1f), stars.Range(-0.7f, 1f), stars.Range(-0.3f, 1f)));
            var star = scene.Create("star");
            star.Transform.LocalPosition = way * 320;
            star.Add(new Shape3D { Primitive = Primitive.Sphere, Size = new Vector3(stars.Range(0.8f, 2f)),
                Color = i % 5 == 0 ? Palette.Sun : Palette.Paper, Wireframe = false });
        }
        var planet = scene.Create("planet");
        planet.Transform.LocalPosition = new Vector3(-170, 75, 250);
        planet.Add(new Shape3D { Primitive = Primitive.Sphere, Size = new Vector3(80), Color = Palette.Teal, Wireframe = false });
        var ring = scene.Create("ring", planet);
        ring.Transform.LocalEulerAngles = new Vector3(20, 0, 15);
        ring.Add(new Shape3D { Primitive = Primitive.Cylinder, Size = new Vector3(150, 0.5f, 150), Color = Palette.Sun.WithAlpha(110),
            Wireframe = false });
    }

    private static void Controls(Scene scene, level29 cannon)
    {
        var canvas = Ui.Canvas(scene, "controls", 20);
        var stick = JoystickPad.Add<level29joystick>(scene, canvas, new Vector2(170, 180));
        // The aim turns with the finger's movement, not the knob's place; held keys sweep on at this speed.
        stick.Object.Get<KeyStick>()!.Speed = AimKeySpeed;
        canvas.Add(KeyLegend.Of(scene, "fire", Fire));
        var fire = KeyedButton.Add(scene, canvas, "fire", new Vector2(1110, 140), "Fire", Fire, bindKey: false, new Vector2(240, 190),
            Palette.Red.WithAlpha(235));
        fire.Get<Button>()!.AddListener(cannon.fire);
    }

    /// <summary>A ring and a dot in the middle of the view, where the lasers go.</summary>
    private static void Crosshair(Scene scene)
    {
        var hud = scene.Find("hud")!;
        var ring = UiObjects.Panel(scene, "crosshair", hud, Screen.Centre, new Vector2(56, 56), Palette.Paper.WithAlpha(0),
            ImageShape.Circle, Palette.Paper.WithAlpha(200), 3);
        ring.Get<UiRect>()!.RaycastTarget = false;
        UiObjects.Panel(scene, "crosshairDot", ring, Vector2.Zero, new Vector2(8, 8), Palette.Pink, ImageShape.Circle, Palette.Ink, 1)
            .Get<UiRect>()!.RaycastTarget = false;
    }
}
