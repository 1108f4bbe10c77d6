using System.Numerics;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Art;

/// <summary>
/// A runner about 1.8 units tall, standing on its root (feet at y = 0) and facing +z. Arms and
/// legs hang from pivots under "body", and the root's animation controller loops a run while
/// its bool "run" is true and stands while it is false; once its bool "die" is set it falls on
/// its back and lies there.
/// </summary>
public static class RunnerFigure
{
    public const string RunParameter = "run";
    public const string DieParameter = "die";
    public const float Height = 1.8f;
    private const float Stride = 0.5f;
    private const float Fall = 0.45f;

    public static readonly ControllerDefinition Controller = new ControllerDefinition("runner")
        .Bool(RunParameter, initial: true)
        .Bool(DieParameter)
        .Layer("base", 1, layer => layer
            .State("run", RunClip())
            .State("idle", IdleClip())
            .State("down", DownClip())
            .Transition("run", "idle", Condition.IsFalse(RunParameter))
            .Transition("idle", "run", Condition.IsTrue(RunParameter))
            .Transition(LayerBuilder.AnyState, "down", Condition.IsTrue(DieParameter)));

    public static SceneObject Add(Scene scene, string name, SceneObject? parent, RunnerLook look, bool running = true)
    {
        var root = Root(scene, name, parent);
        var body = Pivot(root, "body", new Vector3(0, 0.95f, 0));
        Shape(body, "torso", new Vector3(0, 0.32f, 0), Primitive.Capsule, new Vector3(0.46f, 0.72f, 0.3f), look.Shirt);
        Shape(body, "belt", new Vector3(0, 0.02f, 0), Primitive.Cube, new Vector3(0.44f, 0.1f, 0.28f), look.Trousers.Mix(Palette.Ink, 0.3f));

        var head = Shape(body, "head", new Vector3(0, 0.86f, 0), Primitive.Sphere, new Vector3(0.36f, 0.38f, 0.36f), look.Skin);
        Shape(head, "hair", new Vector3(0, 0.08f, -0.03f), Primitive.Sphere, new Vector3(0.38f, 0.26f, 0.36f), look.Hair);
        Shape(head, "eyeL", new Vector3(-0.08f, 0.02f, 0.16f), Primitive.Sphere, new Vector3(0.06f, 0.07f, 0.04f), Palette.Ink);
        Shape(head, "eyeR", new Vector3(0.08f, 0.02f, 0.16f), Primitive.Sphere, new Vector3(0.06f, 0.07f, 0.04f), Palette.Ink);

        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("L", -1f), ("R", 1f)])
        {
            var arm = Pivot(body, "arm" + side, new Vector3(0.3f * x, 0.6f, 0));
            Shape(arm, "sleeve", new Vector3(0, -0.22f, 0), Primitive.Capsule, new Vector3(0.15f, 0.5f, 0.15f), look.Shirt.Mix(Palette.Paper, 0.12f));
            Shape(arm, "hand", new Vector3(0, -0.5f, 0), Primitive.Sphere, new Vector3(0.13f, 0.13f, 0.13f), look.Skin);

            var leg = Pivot(body, "leg" + side, new Vector3(0.12f * x, -0.02f, 0));
            Shape(leg, "thigh", new Vector3(0, -0.22f, 0), Primitive.Capsule, new Vector3(0.18f, 0.5f, 0.18f), look.Trousers);
            var shin = Pivot(leg, "shin", new Vector3(0, -0.45f, 0));
            Shape(shin, "calf", new Vector3(0, -0.2f, 0), Primitive.Capsule, new Vector3(0.16f, 0.46f, 0.16f), look.Trousers);
            Shape(shin, "shoe", new Vector3(0, -0.44f, 0.06f), Primitive.Cube, new Vector3(0.16f, 0.1f, 0.3f), look.Shoes);
        }

        var controller = root.Add(new AnimationController { Definition = Controller });
        controller.SetBool(RunParameter, running);
        return root;
    }

    /// <summary>Legs and arms swing in opposition, knees bend on the back swing, the body bobs twice a stride.</summary>
    private static AnimationClip RunClip()
    {
        var clip = new AnimationClip("run", Stride, loop: true)
            .Euler("body", (0, new Vector3(10, 0, 0)))
            .Position("body", Bob(Stride, 0.95f, 1.02f))
            .Euler("body/legL", Swing(Stride, -45, 0, 40, 0))
            .Euler("body/legR", Swing(Stride, 40, 0, -45, 0))
            .Euler("body/legL/shin", Swing(Stride, 10, 20, 70, 40))
            .Euler("body/legR/shin", Swing(Stride, 70, 40, 10, 20))
            .Euler("body/armL", Swing(Stride, 40, 0, -40, 0))
            .Euler("body/armR", Swing(Stride, -40, 0, 40, 0));
        return clip;
    }

    /// <summary>Topples backwards onto the ground, arms thrown up, and stays there.</summary>
    private static AnimationClip DownClip() => new AnimationClip("down", Fall, loop: false)
        .Euler("body", (0, Vector3.Zero), (Fall, new Vector3(-88, 0, 0)))
        .Position("body", (0, new Vector3(0, 0.95f, 0)), (Fall, new Vector3(0, 0.2f, -0.1f)))
        .Euler("body/legL", (0, Vector3.Zero), (Fall, new Vector3(-20, 0, 0)))
        .Euler("body/legR", (0, Vector3.Zero), (Fall, new Vector3(-10, 0, 0)))
        .Euler("body/legL/shin", (0, Vector3.Zero), (Fall, new Vector3(25, 0, 0)))
        .Euler("body/legR/shin", (0, Vector3.Zero), (Fall, new Vector3(10, 0, 0)))
        .Euler("body/armL", (0, Vector3.Zero), (Fall, new Vector3(-150, 0, -20)))
        .Euler("body/armR", (0, Vector3.Zero), (Fall, new Vector3(-150, 0, 20)));

    private static AnimationClip IdleClip() => new AnimationClip("idle", 1, loop: true)
        .Euler("body", (0, Vector3.Zero))
        .Position("body", (0, new Vector3(0, 0.95f, 0)), (0.5f, new Vector3(0, 0.97f, 0)), (1, new Vector3(0, 0.95f, 0)))
        .Euler("body/legL", (0, Vector3.Zero))
        .Euler("body/legR", (0, Vector3.Zero))
        .Euler("body/legL/shin", (0, Vector3.Zero))
        .Euler("body/legR/shin", (0, Vector3.Zero))
        .Euler("body/armL", (0, new Vector3(0, 0, -6)))
        .Euler("body/armR", (0, new Vector3(0, 0, 6)));
}
