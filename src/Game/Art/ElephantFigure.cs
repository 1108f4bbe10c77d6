using System.Numerics;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Art;

/// <summary>
/// An elephant about 3 units tall and 4.4 long, standing on its root (feet at y = 0) and facing
/// +z, with big ears, tusks and a trunk. The root's animation controller loops a walk: the legs
/// step in diagonal pairs, the trunk sways and the ears flap.
/// </summary>
public static class ElephantFigure
{
    public const float Height = 3f;
    private const float Step = 0.9f;
    private const float HipHeight = 1.35f;

    public static readonly ControllerDefinition Controller = new ControllerDefinition("elephant")
        .Layer("base", 1, layer => layer.State("walk", WalkClip()));

    public static SceneObject Add(Scene scene, string name, SceneObject? parent, Color hide, Color tusk)
    {
        var root = Root(scene, name, parent);
        var darker = hide.Mix(Palette.Ink, 0.2f);
        var body = Pivot(root, "body", new Vector3(0, HipHeight, 0));
        Shape(body, "belly", new Vector3(0, 0.55f, -0.1f), Primitive.Capsule, new Vector3(2, 3.4f, 2.2f), hide)
            .Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        Shape(body, "tail", new Vector3(0, 0.6f, -1.85f), Primitive.Cylinder, new Vector3(0.1f, 0.9f, 0.1f), darker)
            .Transform.LocalEulerAngles = new Vector3(-30, 0, 0);

        var head = Shape(body, "head", new Vector3(0, 1.1f, 1.7f), Primitive.Sphere, new Vector3(1.3f, 1.3f, 1.3f), hide);
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("L", -1f), ("R", 1f)])
        {
            var ear = Pivot(head, "ear" + side, new Vector3(0.55f * x, 0.1f, -0.1f));
            Shape(ear, "flap", new Vector3(0.45f * x, -0.05f, -0.05f), Primitive.Sphere, new Vector3(0.95f, 1.15f, 0.14f), darker)
                .Transform.LocalEulerAngles = new Vector3(0, 20 * x, 0);
            Shape(head, "eye" + side, new Vector3(0.36f * x, 0.18f, 0.5f), Primitive.Sphere, new Vector3(0.12f, 0.14f, 0.08f), Palette.Ink);
            Shape(head, "tusk" + side, new Vector3(0.32f * x, -0.42f, 0.52f), Primitive.Capsule, new Vector3(0.12f, 0.6f, 0.12f), tusk)
                .Transform.LocalEulerAngles = new Vector3(60, 0, 0);
        }
        var trunk = Pivot(head, "trunk", new Vector3(0, -0.15f, 0.58f));
        Shape(trunk, "upper", new Vector3(0, -0.35f, 0.05f), Primitive.Capsule, new Vector3(0.34f, 0.9f, 0.34f), hide);
        var tip = Pivot(trunk, "tip", new Vector3(0, -0.75f, 0.05f));
        Shape(tip, "lower", new Vector3(0, -0.3f, 0), Primitive.Capsule, new Vector3(0.26f, 0.75f, 0.26f), hide);

        foreach (var (leg, x, z) in (ReadOnlySpan<(string, float, float)>)
                 [("legFL", -0.6f, 1f), ("legFR", 0.6f, 1f), ("legBL", -0.6f, -1.1f), ("legBR", 0.6f, -1.1f)])
        {
            var hip = Pivot(body, leg, new Vector3(x, 0.2f, z));
            Shape(hip, "column", new Vector3(0, -0.72f, 0), Primitive.Cylinder, new Vector3(0.62f, 1.5f, 0.62f), hide);
            Shape(hip, "foot", new Vector3(0, -1.48f, 0.02f), Primitive.Cylinder, new Vector3(0.7f, 0.14f, 0.7f), tusk.Mix(hide, 0.5f));
        }

        root.Add(new AnimationController { Definition = Controller });
        return root;
    }

    private static AnimationClip WalkClip() => new AnimationClip("walk", Step, loop: true)
        .Position("body", Bob(Step, HipHeight, HipHeight + 0.06f))
        .Euler("body/legFL", Swing(Step, -22, 0, 22, 0))
        .Euler("body/legBR", Swing(Step, -22, 0, 22, 0))
        .Euler("body/legFR", Swing(Step, 22, 0, -22, 0))
        .Euler("body/legBL", Swing(Step, 22, 0, -22, 0))
        .Euler("body/head/trunk", Swing(Step, -12, 4, -12, 4))
        .Euler("body/head/trunk/tip", Swing(Step, -25, -5, -25, -5))
        .Euler("body/head/earL", (0, Vector3.Zero), (Step / 2, new Vector3(0, -18, 0)), (Step, Vector3.Zero))
        .Euler("body/head/earR", (0, Vector3.Zero), (Step / 2, new Vector3(0, 18, 0)), (Step, Vector3.Zero));
}
