using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Game.Controls;
using LittleLevels.Game.LevelFlow;
using LittleLevels.Platform;

namespace LittleLevels.Game.Levels.Level28;

/// <summary>
/// Level 28, "Piston cart": a cart rolls right along a dirt track towards the finish gate, and six
/// guards stand in its way. Holding the panel (or Space) swings the cart's hammer down into the
/// guard in front; one that stops the cart for more than two seconds loses the level.
/// </summary>
public static class Level28Scene
{
    public static readonly KeyAction Swing = new("level28.swing", "swing the hammer", Key.Space);
    public static readonly KeyAction Restart = new("level28.restart", "start again", Key.Y);

    /// <summary>The push on the cart: it settles at this over <see cref="PistonCart.Drag"/>, 4 units a second.</summary>
    public const float Push = 6;

    public const float FinishX = 86;
    private const float TrackHalfWidth = 2;
    private const float GuardSize = 1.2f;

    private static readonly float[] GuardsAt = [14, 26, 37, 50, 61, 72];

    private static readonly RunnerLook Guard = new(Palette.Crimson, Palette.Ink, Palette.Skin, Palette.Ink, Palette.EarthDark);

    public static Level Level { get; } = new(28, "Piston cart", $"{Swing} swings the piston at the guards; {Restart} restarts", Build);

    public static void Build(Scene scene)
    {
        var sun = scene.Create("sun");
        sun.Transform.LocalEulerAngles = new Vector3(45, 30, 0);
        sun.Add(new Light { Ambient = 0.55f });
        Land(scene);
        var cart = PistonCart.Add(scene, Vector3.Zero, Push);
        var guards = GuardsAt.Select(x => AddGuard(scene, x)).ToArray();
        Finish(scene);
        Controls(scene);
        Counters(scene, cart, guards);

        var camera = Outdoors.Add(scene, Vector3.Zero, 0, 50, 45, 140, new OutdoorView { Sun = null });
        camera.Add(new CartCamera { Target = cart.Object });
        LevelFrame.Add(scene);
    }

    private static void Land(Scene scene)
    {
        // Smooth going: the cart rolls at its push over its drag, with nothing rubbing.
        Slab(scene, "meadow", new Vector3(FinishX / 2, -0.5f, 20), new Vector3(FinishX + 160, 1, 120), Palette.Grass, 3)
            .Add(new BoxCollider3D { Size = new Vector3(FinishX + 160, 1, 120), Friction = 0 });
        Slab(scene, "track", new Vector3(FinishX / 2, 0.01f, 0), new Vector3(FinishX + 60, 0.02f, 2 * TrackHalfWidth),
            Palette.Earth.Mix(Palette.Sun, 0.3f), 1);
        for (float x = -10; x < FinishX + 20; x += 12)
        {
            var fence = WallFigure.Add(scene, "fence", null, Palette.Earth, 12, 0.9f, 0.25f);
            fence.Transform.LocalPosition = new Vector3(x + 6, 0, TrackHalfWidth + 5);
        }
        for (int i = 0; i < 14; i++)
        {
            var tree = TreeFigure.Add(scene, "tree", null, i % 3 == 0 ? Palette.GrassDark.Mix(Palette.Teal, 0.3f) : Palette.GrassDark,
                5 + i % 3 * 1.5f);
            tree.Transform.LocalPosition = new Vector3(-6 + i * 7.5f, 0, TrackHalfWidth + 9 + i % 4 * 3);
        }
        for (int i = 0; i < 6; i++)
        {
            var hill = scene.Create("hill");
            hill.Transform.LocalPosition = new Vector3(-20 + i * 26, 0, 70 + i % 2 * 15);
            hill.Add(new Shape3D { Primitive = Primitive.Sphere, Size = new Vector3(50, 26 + i % 3 * 8, 30),
                Color = Palette.GrassDark.Mix(Palette.Sky, 0.3f), Wireframe = false });
        }
    }

    private static SceneObject Slab(Scene scene, string name, Vector3 at, Vector3 size, Color color, float checker)
    {
        var slab = scene.Create(name);
        slab.Transform.LocalPosition = at;
        slab.Add(new Shape3D { Size = size, Color = color, Checker = checker, Wireframe = false });
        return slab;
    }

    private static PistonKnock AddGuard(Scene scene, float x)
    {
        var guard = RunnerFigure.Add(scene, "guard", null, Guard, running: false);
        guard.Tag = "enemy";
        guard.Transform.LocalPosition = new Vector3(x, 0, 0);
        guard.Transform.LocalEulerAngles = new Vector3(0, -90, 0);
        guard.Transform.LocalScale = new Vector3(GuardSize);
        guard.Add(new CapsuleCollider3D { Radius = 0.4f, Height = RunnerFigure.Height, Offset = new Vector3(0, RunnerFigure.Height / 2, 0) });
        guard.Add(new RigidBody3D { Type = BodyType.Kinematic });
        guard.Add(new BlobShadow { Radius = 0.5f * GuardSize });
        guard.Add(new AudioSource());
        return guard.Add(new PistonKnock());
    }

    /// <summary>Two flags either side of the track and, between them, the trigger that wins the level.</summary>
    private static void Finish(Scene scene)
    {
        foreach (float z in (ReadOnlySpan<float>)[-TrackHalfWidth - 0.6f, TrackHalfWidth + 0.6f])
        {
            var flag = FlagFigure.Add(scene, "finishFlag", null, Palette.Paper, Palette.Red);
            flag.Transform.LocalPosition = new Vector3(FinishX, 0, z);
        }
        var banner = scene.Create("finishBanner");
        banner.Transform.LocalPosition = new Vector3(FinishX, FlagFigure.PoleHeight - 0.4f, 0);
        banner.Add(new Shape3D { Size = new Vector3(0.1f, 0.8f, 2 * TrackHalfWidth + 1.2f), Color = Palette.Paper, Checker = 0.4f });
        var line = scene.Create("finishLine");
        line.Transform.LocalPosition = new Vector3(FinishX, 0.03f, 0);
        line.Add(new Shape3D { Size = new Vector3(0.8f, 0.02f, 2 * TrackHalfWidth), Color = Palette.Paper, Checker = 0.4f });
        var finish = scene.Create("finish");
        finish.Transform.LocalPosition = new Vector3(FinishX + 1, 2, 0);
        finish.Add(new BoxCollider3D { Size = new Vector3(1, 4, 2 * TrackHalfWidth + 2), IsTrigger = true });
    }

    private static void Controls(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "controls", 20);
        canvas.Add(new KeyLegend([KeyUse.Of(scene.Runtime.Keys, Swing.Name, Swing), KeyUse.Of(scene.Runtime.Keys, Restart.Name, Restart)]));
        var panel = KeyedButton.Add(scene, canvas, "swing", new Vector2(1120, 100), "Swing!", Swing, bindKey: true,
            new Vector2(270, 160), Palette.Orange.WithAlpha(230));
        panel.Add(new level28panel());
    }

    private static void Counters(Scene scene, level28 cart, PistonKnock[] guards)
    {
        CounterBadge.Add(scene, "guardsLeft", "Guards left", () => Standing(guards));
        var hud = scene.Find("hud")!;
        const float BarWidth = 260;
        var gauge = Ui.Panel(scene, "stuckGauge", hud, new Vector2(1090, 665), new Vector2(BarWidth + 100, 74),
            Palette.Paper.WithAlpha(230), outline: 4);
        Ui.Text(scene, "stuckCaption", gauge, new Vector2(-BarWidth / 2 + 2, 0), new Vector2(96, 60), "Stuck", 26, Palette.Ink, bold: true);
        var track = Ui.Panel(scene, "stuckTrack", gauge, new Vector2(45, 0), new Vector2(BarWidth, 34), Palette.Ink.WithAlpha(60),
            outline: 2);
        var fill = Ui.Panel(scene, "stuckBar", track, new Vector2(-BarWidth / 2, 0), new Vector2(0, 34), Palette.Red, outline: 0);
        fill.Get<UiRect>()!.Pivot = new Vector2(0, 0.5f);
        fill.Add(new StuckBar { Cart = cart, Width = BarWidth });
    }

    private static int Standing(PistonKnock[] guards)
    {
        int standing = 0;
        foreach (var guard in guards)
            if (!guard.knocked) standing++;
        return standing;
    }
}
