using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level39;

/// <summary>
/// Level 39, "Kick fight": a street seen from the side. The kicker walks right by itself; eight
/// walkers come at it from the right, and a tap of the kick button (Space) kicks. The camera keeps
/// the kicker at the left so that the walkers are seen coming.
/// </summary>
public static class Level39Scene
{
    public static readonly KeyAction Kick = new("level39.kick", "kick", Key.Space);

    public const float KickerSpeed = 1f;

    private const float FootRadius = 0.15f;
    private const float WalkerDepth = 0.6f;

    /// <summary>
    /// Where, ahead of the kicker, a walker is caught by the outstretched foot: from the nearest it
    /// may come to where the foot just touches it.
    /// </summary>
    public static readonly (float Near, float Far) Within = (xbot.Reach, KickRig.FootReach + FootRadius + WalkerDepth / 2);

    /// <summary>
    /// Each walker's start along x and its speed: they reach the kicker one by one, each well after
    /// the kicker has found its feet from the kick before.
    /// </summary>
    public static readonly (float X, float Speed)[] Walkers =
        [(10.5f, 1.4f), (16, 1.4f), (20.5f, 1.1f), (26, 1), (30.5f, 1.6f), (35.5f, 1.3f), (40.5f, 1.1f), (45.5f, 1.6f)];

    private static readonly RunnerLook[] Looks =
    [
        RunnerLook.Rival,
        new(Palette.Purple, Palette.Ink, Palette.Skin, Palette.EarthDark, Palette.Ink),
        new(Palette.Crimson, Palette.StoneDark, Palette.Skin.Mix(Palette.EarthDark, 0.5f), Palette.Ink, Palette.Paper),
    ];

    public static Level Level { get; } = new(39, "Kick fight", $"Kick! ({Kick}) as a walker steps onto the yellow patch", Build);

    public static void Build(Scene scene)
    {
        var kicker = Kicker(scene);
        Camera(scene, kicker);
        Street(scene);
        for (int i = 0; i < Walkers.Length; i++) Walker(scene, i);
        Controls(scene, kicker);
        Counter(scene);
        LevelFrame.Add(scene);
    }

    private static SceneObject Kicker(Scene scene)
    {
        var kicker = RunnerFigure.Add(scene, "kicker", null, RunnerLook.Hero);
        kicker.Tag = SceneNames.PlayerTag;
        kicker.Transform.EulerAngles = new Vector3(0, 90, 0);
        kicker.Get<AnimationController>()!.Definition = KickRig.Kicker;
        kicker.Add(new BlobShadow { Radius = 0.5f });
        // The patch of pavement the kick reaches: a walker on it is within reach and not yet too close.
        var reach = Shape(kicker, "reach", new Vector3(0, 0.03f, (Within.Near + Within.Far) / 2), Primitive.Plane,
            new Vector3(1.4f, 1, Within.Far - Within.Near), Palette.Sun.WithAlpha(150));
        reach.Get<Shape3D>()!.Wireframe = false;
        kicker.Add(new yBot { rightFoot = Foot(kicker, "legR"), leftFoot = Foot(kicker, "legL") });
        return kicker;
    }

    /// <summary>A ball round the shoe of <paramref name="leg"/>, off until a kick puts the foot out.</summary>
    private static Collider3D Foot(SceneObject kicker, string leg)
    {
        var shoe = kicker.FindDescendant(leg)!.FindDescendant("shoe")!;
        return shoe.Add(new SphereCollider3D { Radius = FootRadius, Enabled = false });
    }

    private static void Walker(Scene scene, int index)
    {
        var (x, speed) = Walkers[index];
        var walker = RunnerFigure.Add(scene, "walker" + index, null, Looks[index % Looks.Length]);
        walker.Transform.Position = new Vector3(x, 0, 0);
        walker.Transform.EulerAngles = new Vector3(0, 270, 0);
        walker.Get<AnimationController>()!.Definition = KickRig.Walker;
        walker.Add(new RigidBody3D { Type = BodyType.Kinematic });
        walker.Add(new BoxCollider3D { IsTrigger = true, Size = new Vector3(1, 1.8f, WalkerDepth), Offset = new Vector3(0, 0.9f, 0) });
        walker.Add(new BlobShadow { Radius = 0.5f });
        walker.Add(new AudioSource());
        walker.Add(new xbot { speed = speed });
        walker.Add(new Tumble());
    }

    private static void Camera(Scene scene, SceneObject kicker)
    {
        var camera = Outdoors.Add(scene, new Vector3(4, 2.5f, -11.5f), 0, 40, 25, 60, new OutdoorView { Sun = new Vector3(50, 30, 0) });
        camera.Transform.LookAt(new Vector3(4, 1.3f, 0));
        camera.Add(new FollowCamera { Target = kicker.Transform });
    }

    /// <summary>A pavement along x with the road behind it and a row of houses beyond.</summary>
    private static void Street(Scene scene)
    {
        var street = scene.Create("street");
        const float from = -20, to = 70, length = to - from, middle = (from + to) / 2;
        Shape(street, "pavement", new Vector3(middle, -0.1f, 0.5f), Primitive.Cube, new Vector3(length, 0.2f, 4), Palette.Stone)
            .Get<Shape3D>()!.Checker = 1;
        Shape(street, "kerb", new Vector3(middle, -0.05f, 2.6f), Primitive.Cube, new Vector3(length, 0.3f, 0.3f), Palette.Paper);
        Shape(street, "road", new Vector3(middle, -0.15f, 5.5f), Primitive.Cube, new Vector3(length, 0.2f, 5.5f), Palette.StoneDark);
        Shape(street, "verge", new Vector3(middle, -0.12f, -4), Primitive.Cube, new Vector3(length, 0.2f, 5), Palette.Grass);
        Color[] walls = [Palette.Sun.Mix(Palette.Paper, 0.4f), Palette.Pink.Mix(Palette.Paper, 0.3f), Palette.Teal.Mix(Palette.Paper, 0.4f),
            Palette.Orange.Mix(Palette.Paper, 0.35f)];
        int n = 0;
        for (float x = from; x < to; x += 5.5f, n++)
        {
            float height = 4 + (n * 7 % 5) * 0.8f;
            var house = BoxFigure.Add(scene, "house", street, walls[n % walls.Length], new Vector3(5, height, 3));
            house.Transform.LocalPosition = new Vector3(x, 0, 11);
            Shape(house, "door", new Vector3(0, 1, -1.52f), Primitive.Cube, new Vector3(1, 2, 0.05f), Palette.EarthDark);
            for (float wy = 2.6f; wy < height - 0.8f; wy += 1.6f)
                foreach (float wx in (ReadOnlySpan<float>)[-1.5f, 1.5f])
                    Shape(house, "window", new Vector3(wx, wy, -1.52f), Primitive.Cube, new Vector3(1, 0.9f, 0.05f), Palette.SkyDeep);
        }
    }

    private static void Controls(Scene scene, SceneObject kicker)
    {
        var canvas = Ui.Canvas(scene, "controls", 20);
        canvas.Add(KeyLegend.Of(scene, "kick", Kick));
        KeyedButton.Add(scene, canvas, "kick", new Vector2(1150, 95), "Kick!", Kick, bindKey: true, new Vector2(200, 150),
                Palette.Red.Mix(Palette.Paper, 0.35f).WithAlpha(235))
            .Add(new level39 { anim = kicker.Get<AnimationController>()!, speed = KickerSpeed });
    }

    /// <summary>"Walkers left: 8" at the top left.</summary>
    private static void Counter(Scene scene)
    {
        var hud = Ui.Canvas(scene, "hud", 10);
        var badge = Ui.Panel(scene, "walkerBadge", hud, new Vector2(180, 665), new Vector2(320, 74), Palette.Paper.WithAlpha(230), outline: 4);
        Ui.Text(scene, "walkersLeft", badge, Vector2.Zero, new Vector2(310, 70), "", 40, Palette.Ink, bold: true).Add(new WalkerCounter());
    }
}
