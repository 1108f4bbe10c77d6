using System.Numerics;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Art;

/// <summary>
/// A dragon about 11 units long with a wingspan of 10, its body's middle at the root and its head
/// towards +z. The root's animation controller flaps the wings while its bool "dive" is false;
/// set, the dragon sweeps its wings back, lowers its head and breathes a stream of fire from the
/// mouth: "body/head/breath" grows from nothing to <see cref="BreathLength"/> along its own -y.
/// </summary>
public static class DragonFigure
{
    public const string DiveParameter = "dive";
    public const string BreathPath = "body/head/breath";
    public const float BreathLength = 32;
    private const int Fireballs = 12;
    private const float Flap = 0.8f;
    private const float Swoop = 0.3f;
    private const float Flow = 0.16f;
    private static readonly Vector3 Unlit = new(0.01f);

    public static readonly ControllerDefinition Controller = new ControllerDefinition("dragon")
        .Bool(DiveParameter)
        .Layer("base", 1, layer => layer
            .State("fly", FlyClip())
            .State("dive", DiveClip())
            .Transition("fly", "dive", Condition.IsTrue(DiveParameter))
            .Transition("dive", "fly", Condition.IsFalse(DiveParameter)));

    private static readonly ControllerDefinition BreathController = new ControllerDefinition("breath")
        .Layer("base", 1, layer => layer.State("flow", FlowClip()));

    public static SceneObject Add(Scene scene, string name, SceneObject? parent, Color hide, Color belly)
    {
        var root = Root(scene, name, parent);
        var horn = Palette.Paper;
        var body = Pivot(root, "body", Vector3.Zero);
        Lying(body, "torso", Vector3.Zero, new Vector3(1.8f, 4.6f, 1.6f), hide);
        Lying(body, "belly", new Vector3(0, -0.38f, 0.15f), new Vector3(1.3f, 3.8f, 1f), belly);
        for (int i = 0; i < 4; i++)
            Shape(body, "spike", new Vector3(0, 0.82f, 1.2f - 0.8f * i), Primitive.Cube, new Vector3(0.12f, 0.42f, 0.42f), horn)
                .Transform.LocalEulerAngles = new Vector3(45, 0, 0);
        Shape(body, "neck", new Vector3(0, 0.75f, 2.35f), Primitive.Capsule, new Vector3(0.85f, 2f, 0.85f), hide)
            .Transform.LocalEulerAngles = new Vector3(52, 0, 0);
        foreach (var (leg, x, z) in (ReadOnlySpan<(string, float, float)>)[("legFL", -0.6f, 1.2f), ("legFR", 0.6f, 1.2f),
                     ("legBL", -0.65f, -1.1f), ("legBR", 0.65f, -1.1f)])
            Shape(body, leg, new Vector3(x, -0.75f, z), Primitive.Capsule, new Vector3(0.38f, 0.95f, 0.38f), hide)
                .Transform.LocalEulerAngles = new Vector3(-60, 0, 0);

        AddHead(body, hide, belly, horn);
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("L", -1f), ("R", 1f)])
            AddWing(body, "wing" + side, x, hide);
        AddTail(body, hide);

        root.Add(new AnimationController { Definition = Controller });
        return root;
    }

    private static void AddHead(SceneObject body, Color hide, Color belly, Color horn)
    {
        var head = Pivot(body, "head", new Vector3(0, 1.45f, 3.15f));
        Shape(head, "skull", Vector3.Zero, Primitive.Sphere, new Vector3(1.15f, 1f, 1.3f), hide);
        Shape(head, "snout", new Vector3(0, -0.12f, 0.8f), Primitive.Cube, new Vector3(0.78f, 0.5f, 1f), hide);
        Shape(head, "jaw", new Vector3(0, -0.42f, 0.7f), Primitive.Cube, new Vector3(0.66f, 0.18f, 0.9f), belly);
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("L", -1f), ("R", 1f)])
        {
            var eye = Shape(head, "eye" + side, new Vector3(0.4f * x, 0.2f, 0.32f), Primitive.Sphere, new Vector3(0.26f), Palette.Sun);
            Shape(eye, "pupil", new Vector3(0.06f * x, 0, 0.08f), Primitive.Sphere, new Vector3(0.1f, 0.18f, 0.12f), Palette.Ink);
            Shape(head, "horn" + side, new Vector3(0.3f * x, 0.55f, -0.35f), Primitive.Capsule, new Vector3(0.16f, 0.9f, 0.16f), horn)
                .Transform.LocalEulerAngles = new Vector3(-55, 0, -12 * x);
            Shape(head, "nostril" + side, new Vector3(0.18f * x, 0.1f, 1.3f), Primitive.Sphere, new Vector3(0.12f), Palette.Ink);
        }
        AddBreath(head);
    }

    /// <summary>
    /// Fireballs along the breath's -y, growing and reddening away from the mouth; they flow outwards.
    /// The first is a spark at the mouth itself, and each overlaps the next, so the stream pours
    /// unbroken out of the mouth however far the flow has gone.
    /// </summary>
    private static void AddBreath(SceneObject head)
    {
        var breath = Pivot(head, "breath", new Vector3(0, -0.3f, 1.3f));
        breath.Transform.LocalScale = Unlit;
        for (int i = 0; i < Fireballs; i++)
        {
            var ball = Shape(breath, "fireball" + i, Along(i), Primitive.Sphere, new Vector3(Width(i)), FireColour(i));
            ball.Get<Shape3D>()!.Wireframe = false;
        }
        breath.Add(new AnimationController { Definition = BreathController });
    }

    // Each ball's centre lies this share of the two radii from the last one's.
    private const float Overlap = 0.8f;
    private const float FirstWidth = 0.07f;
    // The growth per ball that makes the last one end at the breath's length.
    private const float Growth = (BreathLength - FirstWidth * (1 + Overlap * (Fireballs - 1)))
        / (Overlap * (Fireballs - 1) * (Fireballs - 1) / 2 + (Fireballs - 1) / 2f);

    /// <summary>Ball i's centre: half the first ball out, then the overlapped widths of those before it.</summary>
    private static Vector3 Along(float i) => new(0, -(FirstWidth / 2 + Overlap * (FirstWidth * i + Growth * i * i / 2)), 0);

    private static float Width(float i) => FirstWidth + Growth * i;

    private static Color FireColour(int i) => i switch
    {
        < 2 => FlameFigure.Heart,
        < 5 => Palette.Sun.Mix(Palette.Orange, 0.5f).WithAlpha(225),
        < 9 => FlameFigure.Middle,
        _ => FlameFigure.Outer,
    };

    private static void AddWing(SceneObject body, string name, float x, Color hide)
    {
        var wing = Pivot(body, name, new Vector3(0.75f * x, 0.55f, 0.5f));
        var skin = hide.Mix(Palette.Paper, 0.3f);
        Shape(wing, "bone", new Vector3(1.7f * x, 0.08f, 0), Primitive.Capsule, new Vector3(0.26f, 3.4f, 0.26f), hide)
            .Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        Shape(wing, "membrane", new Vector3(1.8f * x, 0, -1f), Primitive.Cube, new Vector3(3.4f, 0.08f, 2.1f), skin);
        Shape(wing, "tip", new Vector3(4.1f * x, 0, -0.55f), Primitive.Cube, new Vector3(1.4f, 0.08f, 1.3f), skin)
            .Transform.LocalEulerAngles = new Vector3(0, -25 * x, 0);
    }

    private static void AddTail(SceneObject body, Color hide)
    {
        var tail = Pivot(body, "tail", new Vector3(0, 0.05f, -2.2f));
        Lying(tail, "base", new Vector3(0, 0, -0.85f), new Vector3(0.85f, 2f, 0.8f), hide);
        var tip = Pivot(tail, "tip", new Vector3(0, 0, -1.75f));
        Lying(tip, "end", new Vector3(0, 0, -0.75f), new Vector3(0.5f, 1.7f, 0.5f), hide);
        Shape(tip, "spade", new Vector3(0, 0, -1.7f), Primitive.Cube, new Vector3(0.75f, 0.1f, 0.75f), hide.Mix(Palette.Ink, 0.35f))
            .Transform.LocalEulerAngles = new Vector3(0, 45, 0);
    }

    /// <summary>A capsule lying along z.</summary>
    private static void Lying(SceneObject parent, string name, Vector3 at, Vector3 size, Color color) =>
        Shape(parent, name, at, Primitive.Capsule, size, color).Transform.LocalEulerAngles = new Vector3(90, 0, 0);

    /// <summary>Wings beat down and up, the body bobs against them, the tail sways; no fire.</summary>
    private static AnimationClip FlyClip() => new AnimationClip("fly", Flap, loop: true)
        .Position("body", (0, new Vector3(0, -0.15f, 0)), (Flap / 2, new Vector3(0, 0.2f, 0)), (Flap, new Vector3(0, -0.15f, 0)))
        .Euler("body/wingL", Beat(-1))
        .Euler("body/wingR", Beat(1))
        .Euler("body/tail", (0, new Vector3(0, -8, 0)), (Flap / 2, new Vector3(0, 8, 0)), (Flap, new Vector3(0, -8, 0)))
        .Euler("body/tail/tip", (0, new Vector3(0, -12, 0)), (Flap / 2, new Vector3(0, 12, 0)), (Flap, new Vector3(0, -12, 0)))
        .Euler("body/head", (0, Vector3.Zero))
        .Scale(BreathPath, (0, Unlit));

    private static (float, Vector3)[] Beat(float side) =>
        [(0, new Vector3(0, 0, 32 * side)), (Flap / 2, new Vector3(0, 0, -26 * side)), (Flap, new Vector3(0, 0, 32 * side))];

    /// <summary>Wings swept back and half raised, head down, and the fire grows out of the mouth.</summary>
    private static AnimationClip DiveClip() => new AnimationClip("dive", Swoop, loop: false)
        .Position("body", (0, Vector3.Zero))
        .Euler("body/wingL", (0, Vector3.Zero), (Swoop, new Vector3(0, -38, -18)))
        .Euler("body/wingR", (0, Vector3.Zero), (Swoop, new Vector3(0, 38, 18)))
        .Euler("body/tail", (0, Vector3.Zero))
        .Euler("body/tail/tip", (0, Vector3.Zero))
        .Euler("body/head", (0, Vector3.Zero), (Swoop, new Vector3(22, 0, 0)))
        .Scale(BreathPath, (0, Unlit), (Swoop, Vector3.One));

    /// <summary>Each fireball moves out to where the next one was and grows to its size, so the stream seems to pour out.</summary>
    private static AnimationClip FlowClip()
    {
        var clip = new AnimationClip("flow", Flow, loop: true);
        for (int i = 0; i < Fireballs; i++)
            clip.Position("fireball" + i, (0, Along(i)), (Flow, Along(i + 1)))
                .Scale("fireball" + i, (0, Vector3.One), (Flow, new Vector3(Width(i + 1) / Width(i))));
        return clip;
    }
}
