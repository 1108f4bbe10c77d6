using System.Numerics;
using LittleLevels.Game.Art;
using LittleLevels.Platform;
using static LittleLevels.Game.Art.FigureParts;

namespace LittleLevels.Game.Levels.Level36;

/// <summary>
/// A zombie about 1.8 units tall, standing on its root (feet at y = 0) and facing +z: green skin,
/// torn shirt, glowing eyes. The root's animation controller shambles (a lean, a sway, arms held
/// out, one stiff leg dragged) and flails while its bool "falling" is true; once "dead" is true it
/// topples backwards and lies still. Parts hang under "body", the hip, so whatever is fixed to the
/// body (a hit volume) falls with it.
/// </summary>
public static class ZombieFigure
{
    public const string FallingParameter = "falling";
    public const string DeadParameter = "dead";
    public const float HipHeight = 0.99f;
    private const float Shamble = 1.4f;
    private const float Flail = 0.45f;
    private const float Topple = 0.5f;

    public static readonly Color Skin = Palette.Grass.Mix(Palette.Paper, 0.35f);

    public static readonly ControllerDefinition Controller = new ControllerDefinition("zombie")
        .Bool(FallingParameter)
        .Bool(DeadParameter)
        .Layer("base", 1, layer => layer
            .State("walk", WalkClip())
            .State("fall", FallClip())
            .State("dead", DeadClip())
            .Transition("walk", "fall", Condition.IsTrue(FallingParameter))
            .Transition("fall", "walk", Condition.IsFalse(FallingParameter))
            .Transition(LayerBuilder.AnyState, "dead", Condition.IsTrue(DeadParameter)));

    /// <summary>Builds the zombie on <paramref name="root"/> itself, so that the object a template copies carries the controller.</summary>
    public static SceneObject Add(SceneObject root, Color shirt, Color trousers)
    {
        var body = Pivot(root, "body", new Vector3(0, HipHeight, 0));
        var rag = shirt.Mix(Palette.Ink, 0.25f);
        Shape(body, "torso", new Vector3(0, 0.32f, 0), Primitive.Capsule, new Vector3(0.5f, 0.74f, 0.32f), shirt);
        Shape(body, "tear", new Vector3(0.08f, 0.24f, 0.15f), Primitive.Cube, new Vector3(0.16f, 0.22f, 0.04f), Skin);
        Shape(body, "hem", new Vector3(0, 0.0f, 0), Primitive.Cube, new Vector3(0.5f, 0.1f, 0.32f), rag);

        var head = Shape(body, "head", new Vector3(0, 0.86f, 0.04f), Primitive.Sphere, new Vector3(0.38f, 0.4f, 0.38f), Skin);
        Shape(head, "hair", new Vector3(-0.05f, 0.15f, -0.05f), Primitive.Sphere, new Vector3(0.26f, 0.14f, 0.28f), Palette.Ink);
        Shape(head, "mouth", new Vector3(0, -0.09f, 0.17f), Primitive.Cube, new Vector3(0.16f, 0.06f, 0.04f), Palette.Crimson);
        Shape(head, "eyeL", new Vector3(-0.085f, 0.03f, 0.16f), Primitive.Sphere, new Vector3(0.09f, 0.07f, 0.05f), Palette.Sun);
        Shape(head, "eyeR", new Vector3(0.085f, 0.01f, 0.16f), Primitive.Sphere, new Vector3(0.07f, 0.07f, 0.05f), Palette.Sun);

        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("L", -1f), ("R", 1f)])
        {
            var arm = Pivot(body, "arm" + side, new Vector3(0.32f * x, 0.6f, 0));
            Shape(arm, "sleeve", new Vector3(0, -0.2f, 0), Primitive.Capsule, new Vector3(0.16f, 0.46f, 0.16f), rag);
            Shape(arm, "hand", new Vector3(0, -0.48f, 0), Primitive.Sphere, new Vector3(0.15f, 0.15f, 0.15f), Skin);

            var leg = Pivot(body, "leg" + side, new Vector3(0.13f * x, -0.02f, 0));
            Shape(leg, "thigh", new Vector3(0, -0.22f, 0), Primitive.Capsule, new Vector3(0.19f, 0.5f, 0.19f), trousers);
            var shin = Pivot(leg, "shin", new Vector3(0, -0.45f, 0));
            Shape(shin, "calf", new Vector3(0, -0.2f, 0), Primitive.Capsule, new Vector3(0.17f, 0.46f, 0.17f), trousers);
            Shape(shin, "foot", new Vector3(0, -0.44f, 0.06f), Primitive.Cube, new Vector3(0.17f, 0.1f, 0.3f), Palette.EarthDark);
        }

        root.Add(new AnimationController { Definition = Controller });
        return root;
    }

    /// <summary>Leaning forward and rolling from side to side, arms out in front, the right leg swinging stiff while the left one bends.</summary>
    private static AnimationClip WalkClip() => new AnimationClip("walk", Shamble, loop: true)
        .Euler("body", (0, new Vector3(16, 0, 7)), (Shamble / 2, new Vector3(16, 0, -7)), (Shamble, new Vector3(16, 0, 7)))
        .Position("body", Bob(Shamble, HipHeight, HipHeight - 0.03f))
        .Euler("body/head", (0, new Vector3(10, 0, -14)), (Shamble / 2, new Vector3(16, 0, -20)), (Shamble, new Vector3(10, 0, -14)))
        .Euler("body/armL", Swing(Shamble, -96, -84, -88, -100))
        .Euler("body/armR", Swing(Shamble, -80, -92, -100, -86))
        .Euler("body/legL", Swing(Shamble, -30, -10, 22, 5))
        .Euler("body/legL/shin", Swing(Shamble, 15, 45, 5, 10))
        .Euler("body/legR", Swing(Shamble, 18, 6, -24, -6))
        .Euler("body/legR/shin", Swing(Shamble, 0, 4, 0, 4));

    /// <summary>
    /// Flailing out of the sky: turned to face the shooter, head rolling, arms windmilling wide and
    /// knees drawn up and kicking, so that it reads as dropping into the crowd behind those in front,
    /// not standing on their heads. It lands already facing the shooter, as it walks.
    /// </summary>
    private static AnimationClip FallClip() => new AnimationClip("fall", Flail, loop: true)
        // Only turned: the hit volume on the body stays as upright as the walker's, so the mark that reddens on it holds a frame later.
        .Euler("body", (0, new Vector3(0, 180, 0)))
        .Position("body", (0, new Vector3(0, HipHeight, 0)))
        .Euler("body/head", (0, new Vector3(-25, 0, 20)), (Flail / 2, new Vector3(-25, 0, -20)), (Flail, new Vector3(-25, 0, 20)))
        .Euler("body/armL", (0, new Vector3(-160, 0, -35)), (Flail / 2, new Vector3(-60, 0, -80)), (Flail, new Vector3(-160, 0, -35)))
        .Euler("body/armR", (0, new Vector3(-70, 0, 80)), (Flail / 2, new Vector3(-165, 0, 30)), (Flail, new Vector3(-70, 0, 80)))
        .Euler("body/legL", Swing(Flail, -95, -45))
        .Euler("body/legL/shin", Swing(Flail, 115, 70))
        .Euler("body/legR", Swing(Flail, -45, -95))
        .Euler("body/legR/shin", Swing(Flail, 70, 115));

    /// <summary>Thrown onto its back, arms flung wide, and lying there.</summary>
    private static AnimationClip DeadClip() => new AnimationClip("dead", Topple, loop: false)
        .Euler("body", (0, new Vector3(10, 0, 0)), (Topple, new Vector3(-86, 0, 0)))
        .Position("body", (0, new Vector3(0, HipHeight, 0)), (Topple * 0.6f, new Vector3(0, 0.6f, -0.5f)),
            (Topple, new Vector3(0, 0.2f, -0.7f)))
        .Euler("body/head", (0, new Vector3(0, 0, 0)), (Topple, new Vector3(-20, 0, 25)))
        .Euler("body/armL", (0, new Vector3(-90, 0, 0)), (Topple, new Vector3(-150, 0, -40)))
        .Euler("body/armR", (0, new Vector3(-90, 0, 0)), (Topple, new Vector3(-150, 0, 40)))
        .Euler("body/legL", (0, Vector3.Zero), (Topple, new Vector3(-10, 0, -8)))
        .Euler("body/legL/shin", (0, Vector3.Zero), (Topple, new Vector3(20, 0, 0)))
        .Euler("body/legR", (0, Vector3.Zero), (Topple, new Vector3(-15, 0, 10)))
        .Euler("body/legR/shin", (0, Vector3.Zero), (Topple, new Vector3(5, 0, 0)));
}
