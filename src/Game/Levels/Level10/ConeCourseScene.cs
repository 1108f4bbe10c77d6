using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level10;

/// <summary>
/// Builds a traffic-cone level from its <see cref="ConeCourse"/>. The car's rules are flat: it
/// drives up +y and meets the cones' triggers in the 2D world. So the road is the x-y plane, and
/// everything drawn stands up out of it towards -z, turned upright by a pivot; the camera rides
/// behind and above the car and looks up the road.
/// </summary>
public static class ConeCourseScene
{
    public static readonly KeyAction SteerLeft = new("cones.left", "steer left", Key.A);
    public static readonly KeyAction SteerRight = new("cones.right", "steer right", Key.D);

    private const float ConeSpacing = 1.2f;
    private const float ConeRadius = 0.3f;
    private const float KerbLength = 1.5f;
    private const float RunOut = 60;
    private static readonly Vector2 CarSize = new(1.9f, 4.1f);

    /// <summary>Over the empty road between the car and the first rows of cones, which reach it only once the banner has gone.</summary>
    private static readonly Vector2 BannerAt = new(Screen.Width / 2, 323);

    public static void Build(Scene scene, ConeCourse course)
    {
        var sun = scene.Create("sun");
        sun.Transform.Rotation = Angles.LookRotation(new Vector3(0.35f, 0.45f, 0.82f));
        sun.Add(new Light { Ambient = 0.55f });

        var rig = AddCamera(scene);
        AddCar(scene, course, rig);
        AddRoad(scene, course);
        for (int row = 0; row < course.Gaps.Length; row++) AddRow(scene, course, row);
        AddFinish(scene, course);

        var hud = Ui.Canvas(scene, "hud", 10);
        ProgressBar.Add(scene, hud, "bar", "To the finish", Palette.Orange).Add(new FinishBar());
        var controls = Ui.Canvas(scene, "controls", 20);
        controls.Add(KeyLegend.Of(scene, "steer", SteerLeft, SteerRight));
        // The car reads its keys itself: the keys are printed, not bound.
        ArrowButtons.Add<ArrowButton>(scene, controls, SteerLeft, SteerRight, bindKeys: false, rightAt: ArrowButtons.FarRightAt);

        LevelFrame.Add(scene, BannerAt);
    }

    /// <summary>The car's <c>cam</c>: a rig the car keeps level with itself, holding the camera behind and above it.</summary>
    private static SceneObject AddCamera(Scene scene)
    {
        var rig = scene.Create("camRig");
        Outdoors.Add(scene, new Vector3(0, -11, -12), -56, 42, 36, 66, new OutdoorView { Parent = rig, Far = 80, Sun = null });
        return rig;
    }

    private static void AddCar(Scene scene, ConeCourse course, SceneObject rig)
    {
        var car = scene.Create("car");
        car.Tag = SceneNames.PlayerTag;
        car.Add(new RigidBody2D { GravityScale = 0 });
        car.Add(new BoxCollider2D { Size = CarSize });
        car.Add(new AudioSource { Clip = ConeSounds.Knock, Volume = 0.9f });
        car.Add(new f1_car { speed = course.Speed, yanlamaHizi = course.SideSpeed, bariyer = course.Bariyer, cam = rig });
        CarFigure.Add(scene, "figure", Upright(scene, "upright", car, Vector2.Zero), Palette.Red, Palette.SkyDeep);
    }

    private static void AddRoad(Scene scene, ConeCourse course)
    {
        float half = course.Bariyer + 1.6f;
        float length = course.FinishY + 2 * RunOut;
        float middle = course.FinishY / 2;
        Slab(scene, "road", new Vector2(0, middle), new Vector2(2 * half, length), Palette.StoneDark.Mix(Palette.Ink, 0.3f), 0);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Slab(scene, "grass", new Vector2(side * (half + 20), middle), new Vector2(40, length), Palette.Grass, 0.05f);
            for (int i = 0; i * KerbLength < length; i++)
            {
                var kerb = Slab(scene, "kerb", new Vector2(side * (half - 0.3f), -RunOut + (i + 0.5f) * KerbLength),
                    new Vector2(0.6f, KerbLength), i % 2 == 0 ? Palette.Red : Palette.Paper, 0);
                kerb.Transform.LocalPosition += new Vector3(0, 0, -0.08f);
            }
            for (float y = -RunOut + 3; y < course.FinishY + RunOut; y += 7)
            {
                float x = side * (half + 3 + MathF.Abs(MathF.Sin(y * 0.37f + side)) * 9);
                Bush(scene, new Vector2(x, y), 0.8f + MathF.Abs(MathF.Cos(y * 0.21f)) * 0.9f);
            }
        }
        Slab(scene, "startLine", new Vector2(0, 3.5f), new Vector2(2 * half - 1.2f, 0.5f), Palette.Paper, 0).Transform.LocalPosition +=
            new Vector3(0, 0, -0.01f);
    }

    /// <summary>A row of cones "op" across the corridor, open only around its gap.</summary>
    private static void AddRow(Scene scene, ConeCourse course, int row)
    {
        float y = course.RowY(row);
        float gap = course.Gaps[row];
        float edge = course.Bariyer + 0.8f;
        for (float x = gap - course.GapHalfWidth; x >= -edge; x -= ConeSpacing) AddCone(scene, new Vector2(x, y));
        for (float x = gap + course.GapHalfWidth; x <= edge; x += ConeSpacing) AddCone(scene, new Vector2(x, y));
    }

    private static void AddCone(Scene scene, Vector2 at)
    {
        var cone = scene.Create("op");
        cone.Add(new CircleCollider2D { Radius = ConeRadius, IsTrigger = true });
        cone.Add(new ConeKnock());
        cone.Transform.LocalPosition = new Vector3(at, 0);
        ConeFigure.Add(scene, "figure", Upright(scene, "upright", cone, Vector2.Zero));
    }

    /// <summary>The line "win" across the road, chequered, between two flags.</summary>
    private static void AddFinish(Scene scene, ConeCourse course)
    {
        float half = course.Bariyer + 1.6f;
        var line = scene.Create("win");
        line.Transform.LocalPosition = new Vector3(0, course.FinishY, 0);
        line.Add(new BoxCollider2D { Size = new Vector2(2 * half, 1), IsTrigger = true });
        int squares = (int)(2 * half / 0.5f);
        for (int i = 0; i < squares; i++)
            for (int j = 0; j < 2; j++)
            {
                var square = Slab(scene, "square", new Vector2(-half + (i + 0.5f) * 0.5f, (j - 0.5f) * 0.5f), new Vector2(0.5f, 0.5f),
                    (i + j) % 2 == 0 ? Palette.Ink : Palette.Paper, 0, line);
                square.Transform.LocalPosition += new Vector3(0, 0, -0.02f);
                square.Get<Shape3D>()!.Wireframe = false;
            }
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            FlagFigure.Add(scene, "flag", Upright(scene, "flagPost", line, new Vector2(side * (half + 0.6f), 0)), Palette.Stone,
                Palette.Red);
    }

    /// <summary>A pivot on the road at <paramref name="at"/> that stands a figure built on it upright, facing up the road.</summary>
    private static SceneObject Upright(Scene scene, string name, SceneObject? parent, Vector2 at)
    {
        var pivot = scene.Create(name, parent);
        pivot.Transform.LocalPosition = new Vector3(at, 0);
        pivot.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        return pivot;
    }

    /// <summary>A flat block lying in the road's plane, its top <paramref name="sunk"/> below the road's surface.</summary>
    private static SceneObject Slab(Scene scene, string name, Vector2 at, Vector2 size, Color color, float sunk, SceneObject? parent = null)
    {
        const float Thickness = 1;
        var slab = scene.Create(name, parent);
        slab.Transform.LocalPosition = new Vector3(at, sunk + Thickness / 2);
        slab.Add(new Shape3D { Primitive = Primitive.Cube, Size = new Vector3(size, Thickness), Color = color });
        return slab;
    }

    private static void Bush(Scene scene, Vector2 at, float size)
    {
        var bush = Upright(scene, "bush", null, at);
        Shape(bush, "trunk", new Vector3(0, size, 0), Primitive.Cylinder, new Vector3(0.4f, 2 * size, 0.4f) * 1.2f, Palette.EarthDark);
        Shape(bush, "crown", new Vector3(0, 2.4f * size, 0), Primitive.Sphere, new Vector3(2.4f, 2.4f, 2.4f) * size, Palette.GrassDark);
    }
}
