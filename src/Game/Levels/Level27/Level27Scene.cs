using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level27;

/// <summary>
/// Level 27, "Dragon flight": a dragon over a walled village where ten villagers wander. The flight
/// stick (or the arrow keys) steers it; swooping, it breathes fire, and a villager caught in the
/// fire burns. The level is won when the last villager has burnt; it cannot be lost.
/// </summary>
public static class Level27Scene
{
    public const float DragonSpeed = 12;
    public const float VillagerSpeed = 2.2f;

    /// <summary>The keys tilt the stick half way, for a gentler turn than a full-deflection thumb.</summary>
    public const float KeyDeflection = 0.5f;

    private static readonly Vector3 DragonStart = new(0, 24, 55);
    private const float FireRadius = 4;

    /// <summary>The breath leaves the mouth pointing forwards and down, this many degrees below level.</summary>
    private const float BreathDrop = 55;
    private static readonly Vector3 SplashSize = new(5, 3.5f, 5);
    private const float VillagerSize = 1.4f;

    private static readonly Vector2[] VillagerSpots =
    [
        new(-5, -5), new(5, -4), new(-6, 5), new(5, 6), new(-16, -10),
        new(18, -5), new(-2, 17), new(10, 16), new(-17, 7), new(3, -18),
    ];

    private static readonly RunnerLook[] Looks =
    [
        new(Palette.Pink, Palette.EarthDark, Palette.Skin, Palette.Ink, Palette.EarthDark),
        new(Palette.Sun, Palette.Navy, Palette.Skin, Palette.EarthDark, Palette.Ink),
        new(Palette.Teal, Palette.StoneDark, Palette.Skin, Palette.Sun, Palette.EarthDark),
        new(Palette.Purple, Palette.Earth, Palette.Skin, Palette.Ink, Palette.Ink),
    ];

    public static Level Level { get; } = new(27, "Dragon flight", $"Arrows steer the dragon; swoop ({StickKeys.Arrows.Down}) to breathe fire", Build);

    public static void Build(Scene scene)
    {
        Sky(scene);
        Village.Add(scene);
        for (int i = 0; i < VillagerSpots.Length; i++) Villager(scene, VillagerSpots[i], Looks[i % Looks.Length]);
        var flier = Dragon(scene);
        Controls(scene);
        CounterBadge.Add(scene, "villagersLeft", "Villagers left", () => (int)flier.Get<dragon>()!.enemy);
        Camera(scene, flier);
        LevelFrame.Add(scene);
    }

    private static void Camera(Scene scene, SceneObject flier)
    {
        var camera = Outdoors.Add(scene, Vector3.Zero, 0, 60, 90, 230, new OutdoorView { Far = 400, Sun = null });
        camera.Add(new DragonCamera { Target = flier });
    }

    private static void Sky(Scene scene)
    {
        var sun = scene.Create("sun");
        sun.Transform.LocalEulerAngles = new Vector3(50, -30, 0);
        sun.Add(new Light { Ambient = 0.55f });
    }

    private static SceneObject Dragon(Scene scene)
    {
        var root = scene.Create("dragon");
        root.Tag = SceneNames.PlayerTag;
        root.Transform.LocalPosition = DragonStart;
        root.Add(new RigidBody3D { GravityScale = 0, Mass = 30, LinearDamping = 4 });
        root.Add(new BoxCollider3D { Size = new Vector3(3, 2, 8) });
        root.Add(new dragon { speed = DragonSpeed });
        // The figure looks ahead along +z; the dragon flies the other way, tail first along its own axes.
        var figure = DragonFigure.Add(scene, "figure", root, Palette.Teal, Palette.Sun);
        figure.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        var breath = figure.FindDescendant("breath")!;
        // The fire that burns lies along the breath, beside it rather than under it, so it keeps its size as the breath grows.
        var fire = FigureParts.Pivot(breath.Parent!, "fire", breath.Transform.LocalPosition);
        var burns = fire.Add(new CapsuleCollider3D
        {
            IsTrigger = true, Radius = FireRadius, Height = DragonFigure.BreathLength,
            Offset = new Vector3(0, -DragonFigure.BreathLength / 2, 0), Enabled = false,
        });
        root.Add(new BlobShadow { Radius = 3, Darkness = 0.3f });
        root.Add(new AudioSource());
        var splash = FlameFigure.Add(scene, "splash", null);
        splash.Transform.LocalScale = SplashSize;
        splash.SetActive(false);
        root.Add(new FireBreath { Breath = breath, Fire = burns, Flame = splash, Length = DragonFigure.BreathLength, Drop = BreathDrop });
        return root;
    }

    private static void Villager(Scene scene, Vector2 at, RunnerLook look)
    {
        var villager = RunnerFigure.Add(scene, "villager", null, look);
        villager.Transform.LocalPosition = new Vector3(at.X, 0, at.Y);
        villager.Transform.LocalScale = new Vector3(VillagerSize);
        villager.Add(new CapsuleCollider3D { Radius = 0.35f, Height = RunnerFigure.Height, Offset = new Vector3(0, RunnerFigure.Height / 2, 0) });
        villager.Add(new RigidBody3D());
        villager.Add(new BlobShadow { Radius = 0.45f * VillagerSize });
        var fire = FlameFigure.Add(scene, "fire", villager);
        fire.Transform.LocalScale = new Vector3(1.3f);
        fire.SetActive(false);
        villager.Add(new villagePeople { speed = VillagerSpeed, fire = fire });
        villager.Add(new AudioSource { Volume = 0.5f });
        villager.Add(new VillagerScream());
    }

    private static void Controls(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "controls", 20);
        var stick = JoystickPad.Add<level27Joystick>(scene, canvas, new Vector2(170, 180));
        stick.Object.Get<KeyStick>()!.Range = stick.Range * KeyDeflection / KeyStick.Overshoot;
    }
}
