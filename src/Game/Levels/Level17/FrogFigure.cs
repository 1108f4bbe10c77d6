using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level17;

/// <summary>
/// A frog about 1.2 units long and 0.9 tall, sitting on its root (feet at y = 0) and facing +z,
/// with big eyes on top and a wide mouth. Its animation controller crouches while the bool "air"
/// is false and stretches out, back legs kicked behind, while it is true.
/// </summary>
public static class FrogFigure
{
    public const string AirParameter = "air";
    private const float BodyHeight = 0.34f;

    public static readonly ControllerDefinition Controller = new ControllerDefinition("frog")
        .Bool(AirParameter)
        .Layer("base", 1, layer => layer
            .State("sit", SitClip())
            .State("leap", LeapClip())
            .Transition("sit", "leap", Condition.IsTrue(AirParameter))
            .Transition("leap", "sit", Condition.IsFalse(AirParameter)));

    public static SceneObject Add(Scene scene, string name, SceneObject? parent, Color skin, Color belly)
    {
        var root = Root(scene, name, parent);
        var body = Pivot(root, "body", new Vector3(0, BodyHeight, 0));
        Shape(body, "back", new Vector3(0, 0.06f, -0.08f), Primitive.Sphere, new Vector3(0.9f, 0.55f, 1.0f), skin);
        Shape(body, "belly", new Vector3(0, -0.06f, 0.12f), Primitive.Sphere, new Vector3(0.72f, 0.42f, 0.8f), belly);
        var head = Shape(body, "head", new Vector3(0, 0.14f, 0.38f), Primitive.Sphere, new Vector3(0.8f, 0.46f, 0.6f), skin);
        Shape(head, "mouth", new Vector3(0, -0.08f, 0.26f), Primitive.Cube, new Vector3(0.5f, 0.04f, 0.06f), Palette.Crimson);
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("L", -1f), ("R", 1f)])
        {
            var eye = Shape(head, "eye" + side, new Vector3(0.22f * x, 0.24f, 0.06f), Primitive.Sphere, new Vector3(0.26f, 0.26f, 0.26f), Palette.Paper);
            Shape(eye, "pupil", new Vector3(0, 0.02f, 0.1f), Primitive.Sphere, new Vector3(0.13f, 0.15f, 0.1f), Palette.Ink);

            var hind = Pivot(body, "leg" + side, new Vector3(0.36f * x, -0.1f, -0.38f));
            Shape(hind, "thigh", new Vector3(0.06f * x, 0, 0.08f), Primitive.Capsule, new Vector3(0.2f, 0.5f, 0.2f), skin)
                .Transform.LocalEulerAngles = new Vector3(70, 0, 0);
            Shape(hind, "foot", new Vector3(0.1f * x, -0.2f, 0.22f), Primitive.Cube, new Vector3(0.22f, 0.05f, 0.34f), skin.Mix(Palette.Ink, 0.2f));

            var arm = Pivot(body, "arm" + side, new Vector3(0.24f * x, -0.08f, 0.42f));
            Shape(arm, "foreleg", new Vector3(0, -0.1f, 0), Primitive.Capsule, new Vector3(0.12f, 0.26f, 0.12f), skin);
        }
        root.Add(new AnimationController { Definition = Controller });
        return root;
    }

    private static AnimationClip SitClip() => new AnimationClip("sit", 1.2f, loop: true)
        .Euler("body", (0, Vector3.Zero))
        .Scale("body", (0, Vector3.One), (0.6f, new Vector3(1.03f, 0.97f, 1)), (1.2f, Vector3.One))
        .Euler("body/legL", (0, Vector3.Zero))
        .Euler("body/legR", (0, Vector3.Zero))
        .Euler("body/armL", (0, Vector3.Zero))
        .Euler("body/armR", (0, Vector3.Zero));

    private static AnimationClip LeapClip() => new AnimationClip("leap", 0.3f, loop: false)
        .Euler("body", (0, Vector3.Zero), (0.15f, new Vector3(-18, 0, 0)))
        .Scale("body", (0, Vector3.One), (0.15f, new Vector3(0.95f, 1, 1.1f)))
        .Euler("body/legL", (0, Vector3.Zero), (0.15f, new Vector3(-75, 0, 0)))
        .Euler("body/legR", (0, Vector3.Zero), (0.15f, new Vector3(-75, 0, 0)))
        .Euler("body/armL", (0, Vector3.Zero), (0.15f, new Vector3(-40, 0, 0)))
        .Euler("body/armR", (0, Vector3.Zero), (0.15f, new Vector3(-40, 0, 0)));
}
