using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.Levels.Level30;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level21;

/// <summary>
/// The stage of a seesaw patrol: two seesaws side by side along x, "tattiravelli" behind and
/// "tattiravelli2" in front, a rider on each end, and the elephant pacing the lane between them
/// out past the left ends and back out past the right ones. A low end puts its rider in the
/// elephant's way; the four buttons (keys 1 to 4) lift the ends. Both start with their left ends up,
/// the elephant heading left.
/// </summary>
public static class SeesawPatrolStage
{
    public static readonly KeyAction LiftBackLeft = new("seesaw.backLeft", "lift the back seesaw's left end", Key.D1);
    public static readonly KeyAction LiftBackRight = new("seesaw.backRight", "lift the back seesaw's right end", Key.D2);
    public static readonly KeyAction LiftFrontLeft = new("seesaw.frontLeft", "lift the front seesaw's left end", Key.D3);
    public static readonly KeyAction LiftFrontRight = new("seesaw.frontRight", "lift the front seesaw's right end", Key.D4);

    /// <summary>Half the gap between the seesaws' planks: the elephant's lane runs down the middle.</summary>
    public const float LaneHalfWidth = 2.2f;

    /// <summary>How far out along x the elephant turns back, well beyond the planks' ends.</summary>
    public const float TurnX = 10.5f;

    // Once the elephant is this close to the riders ahead, those behind are out of its reach: time to lift.
    private const float WarnWithin = 2 * SeesawFigure.SeatAlong - 2.5f;

    private const float LiftLeft = 16;
    private const float LiftRight = 344;
    // The waypoints of one side sit a hair apart, each beside its own seesaw's end.
    private const float WaypointSpread = 0.05f;
    private static readonly Vector3 ElephantStart = new(2, 0, 0);

    private static readonly RunnerLook[] Looks =
    [
        RunnerLook.Hero,
        RunnerLook.Rival,
        new(Palette.Pink, Palette.Purple, Palette.Skin, Palette.Sun, Palette.Navy),
        new(Palette.Sun, Palette.GrassDark, Palette.Skin.Mix(Palette.EarthDark, 0.5f), Palette.Ink, Palette.Red),
    ];

    public static level21 Add(Scene scene, SeesawPark park)
    {
        Camera(scene, park);
        Ground(scene, park.Grass);
        var back = SeesawFigure.Add(scene, "tattiravelli", new Vector3(0, 0, LaneHalfWidth), LiftLeft, Palette.Orange);
        var front = SeesawFigure.Add(scene, "tattiravelli2", new Vector3(0, 0, -LaneHalfWidth), LiftLeft, Palette.Teal);
        foreach (var plank in (ReadOnlySpan<SceneObject>)[back, front]) plank.Add(new AudioSource { Clip = SeesawSounds.Tip, Volume = 0.8f });
        var elephant = Elephant(scene, park);
        int look = 0;
        foreach (var plank in (ReadOnlySpan<SceneObject>)[back, front])
            foreach (float end in (ReadOnlySpan<float>)[-1, 1])
                Rider.Add(scene, plank.Name + (end < 0 ? "RiderLeft" : "RiderRight"), plank, end * SeesawFigure.SeatAlong, Looks[look++])
                    .Add(new RiderAlarm { LowBelow = SeesawFigure.AxleHeight, WarnWithin = WarnWithin, Elephant = elephant.Transform });
        Controls(scene, back, front);
        Countdown(scene, elephant);
        return elephant;
    }

    private static void Camera(Scene scene, SeesawPark park)
    {
        var camera = Outdoors.Add(scene, new Vector3(0, 19, -12.5f), 0, 46, 40, 90,
            new OutdoorView { Sky = park.Sky, Sun = new Vector3(55, 25, 0), Sunlight = park.Sunlight });
        camera.Transform.LookAt(new Vector3(0, 0, 1.2f));
    }

    private static void Ground(Scene scene, Color grass)
    {
        var ground = scene.Create("ground");
        ground.Add(new Shape3D { Primitive = Primitive.Plane, Size = new Vector3(120, 1, 120), Color = grass, Checker = 2, Wireframe = false });
        var sand = Shape(ground, "sand", new Vector3(0, 0.01f, 0), Primitive.Plane, new Vector3(2 * TurnX + 6, 1, 2 * LaneHalfWidth + 5),
            Palette.Sun.Mix(Palette.Earth, 0.35f));
        sand.Get<Shape3D>()!.Wireframe = false;
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(-15, 9, 1.3f), (-6, 12, 1), (7, 11, 1.4f), (16, 7, 1.1f), (-18, -2, 1.2f), (18, -4, 1)])
            Tree(scene, new Vector3(x, 0, z), size);
    }

    private static void Tree(Scene scene, Vector3 at, float size)
    {
        var tree = Root(scene, "tree", null);
        tree.Transform.LocalPosition = at;
        tree.Transform.LocalScale = new Vector3(size);
        Shape(tree, "trunk", new Vector3(0, 0.9f, 0), Primitive.Cylinder, new Vector3(0.45f, 1.8f, 0.45f), Palette.EarthDark);
        Shape(tree, "crown", new Vector3(0, 2.6f, 0), Primitive.Sphere, new Vector3(2.4f, 2.2f, 2.4f), Palette.GrassDark);
        tree.Add(new BlobShadow { Radius = 1.3f });
    }

    /// <summary>The elephant "Elephant" and its four waypoints, the first target the left side.</summary>
    private static level21 Elephant(Scene scene, SeesawPark park)
    {
        var waypoints = new SceneObject?[4];
        for (int i = 0; i < 4; i++)
        {
            // 0 and 1 lie beside the back seesaw's ends, 2 and 3 beside the front one's; even ones on the left.
            waypoints[i] = scene.Create("waypoint" + i);
            waypoints[i]!.Transform.Position = new Vector3(i % 2 == 0 ? -TurnX : TurnX, 0, i < 2 ? WaypointSpread : -WaypointSpread);
        }

        var elephant = ElephantFigure.Add(scene, "Elephant", null, park.Hide, Palette.Paper);
        elephant.Transform.Position = ElephantStart;
        elephant.Transform.EulerAngles = new Vector3(0, 270, 0);
        elephant.Add(new RigidBody3D { Type = BodyType.Kinematic });
        // Body, ears and the swing of the trunk: a rider on a low end beside the lane is inside it.
        elephant.Add(new BoxCollider3D { IsTrigger = true, Size = new Vector3(4.1f, 2, 4.4f), Offset = new Vector3(0, 1.1f, 0.2f) });
        elephant.Add(new BlobShadow { Radius = 2.2f, Darkness = 0.35f });
        elephant.Add(new AudioSource { Clip = SeesawSounds.Stomp, Volume = 0.7f });
        return elephant.Add(new level21 { targets = waypoints, target = waypoints[0], speed = park.Speed, zaman = park.Zaman });
    }

    /// <summary>Each seesaw's two buttons on the side of the end they lift, tinted like the seesaw.</summary>
    private static void Controls(Scene scene, SceneObject back, SceneObject front)
    {
        var canvas = Ui.Canvas(scene, "controls", 20);
        var keys = scene.Runtime.Keys;
        canvas.Add(new KeyLegend([KeyUse.Of(keys, "lift the back seesaw's ends", LiftBackLeft, LiftBackRight),
            KeyUse.Of(keys, "lift the front seesaw's ends", LiftFrontLeft, LiftFrontRight)]));
        var size = new Vector2(150, 130);
        foreach (var (name, x, y, key, plank, press) in (ReadOnlySpan<(string, float, float, KeyAction, SceneObject, button21)>)
                 [
                     ("liftBackLeft", 95, 250, LiftBackLeft, back, new button21 { sol = true }),
                     ("liftBackRight", 1185, 250, LiftBackRight, back, new button21 { sag = true }),
                     ("liftFrontLeft", 95, 95, LiftFrontLeft, front, new button21 { asagı = true }),
                     ("liftFrontRight", 1185, 95, LiftFrontRight, front, new button21 { yukarı = true }),
                 ])
        {
            var tint = (plank == back ? Palette.Orange : Palette.Teal).Mix(Palette.Paper, 0.45f).WithAlpha(235);
            press.tattiravelli = back;
            press.tattiravelli2 = front;
            KeyedButton.Add(scene, canvas, name, new Vector2(x, y), "▲", key, bindKey: true, size, tint).Add(press);
        }
    }

    /// <summary>"Time left" and the whole seconds, at the top right.</summary>
    private static void Countdown(Scene scene, level21 elephant)
    {
        var hud = Ui.Canvas(scene, "hud", 10);
        var badge = Ui.Panel(scene, "timeBadge", hud, new Vector2(1150, 650), new Vector2(210, 100), Palette.Paper.WithAlpha(230), outline: 4);
        Ui.Text(scene, "timeCaption", badge, new Vector2(0, 28), new Vector2(200, 30), "Time left", 24, Palette.Ink, bold: true);
        Ui.Text(scene, "countdown", badge, new Vector2(0, -14), new Vector2(200, 60), "", 50, Palette.Crimson, bold: true)
            .Add(new CountdownLabel { Total = elephant.zaman, Elapsed = () => elephant.sure });
    }
}
